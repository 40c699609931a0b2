/*
 * Maps names and key codes to their axis and control objects, creating each on first request. The
 * constructor binds through the same lookups, so several bindings of one name gather on one
 * object, and an unbound name simply gets an object with no keys. VirtualInput calls EnsureFresh
 * before it hands the state out, so edges are current when read.
 */
namespace RoboShift.Kits.TouchControls;

/// <summary>The virtual axes, buttons and keys of one running game, refreshed once a frame.</summary>
internal sealed class VirtualInputState
{
    private readonly Dictionary<string, VirtualAxis> _axes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, VirtualControl> _buttons = new(StringComparer.Ordinal);
    private readonly Dictionary<KeyCode, VirtualControl> _keys = new();
    private readonly List<VirtualControl> _all = new(32);
    private int _frame = -1;

    public VirtualInputState(InputBindings bindings)
    {
        foreach (var a in bindings.Axes) Axis(a.Axis).Bind(a);
        foreach (var b in bindings.Buttons) Button(b.Button).Bind(b.Keys);
        foreach (var k in bindings.Keys) Key(k.VirtualKey).Bind(k.Keys);
    }

    public void EnsureFresh()
    {
        // A second refresh in the same frame would take Held as the previous state and wipe the
        // Down edge.
        if (_frame == Time.frameCount) return;
        _frame = Time.frameCount;
        for (int i = 0; i < _all.Count; i++) _all[i].Refresh();
    }

    public VirtualAxis Axis(string name)
    {
        if (!_axes.TryGetValue(name, out var axis))
        {
            axis = new VirtualAxis(name);
            _axes[name] = axis;
        }
        return axis;
    }

    public VirtualControl Button(string name)
    {
        if (!_buttons.TryGetValue(name, out var c))
        {
            c = NewControl();
            _buttons[name] = c;
        }
        return c;
    }

    public VirtualControl Key(KeyCode key)
    {
        if (!_keys.TryGetValue(key, out var c))
        {
            c = NewControl();
            _keys[key] = c;
        }
        return c;
    }

    private VirtualControl NewControl()
    {
        var c = new VirtualControl();
        // Buttons and keys share this list so one loop refreshes both; axes stay out because they
        // compute on read.
        _all.Add(c);
        // A control made mid-frame still takes this frame's state.
        if (_frame == Time.frameCount) c.Refresh();
        return c;
    }
}
