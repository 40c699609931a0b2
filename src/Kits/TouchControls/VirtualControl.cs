namespace RoboShift.Kits.TouchControls;

/// <summary>
/// One virtual button or virtual key: held while an on-screen control holds it or a bound physical key is
/// down. Edges are taken once a frame against the previous frame, so down and up are each seen for exactly
/// one frame; a press and release within one frame shows both.
/// </summary>
internal sealed class VirtualControl
{
    private readonly List<KeyCode> _keys = new(4);
    private int _screenHolds;
    private bool _previous;

    public bool Held { get; private set; }
    public bool Down { get; private set; }
    public bool Up { get; private set; }

    public void Bind(KeyCode[] keys)
    {
        foreach (var k in keys)
            if (!_keys.Contains(k)) _keys.Add(k);
    }

    /// <summary>Start of a frame: take this frame's state and its edges.</summary>
    public void Refresh()
    {
        _previous = Held;
        Held = _screenHolds > 0 || KeysHeld();
        Down = Held && !_previous;
        Up = !Held && _previous;
    }

    public void ScreenPress()
    {
        _screenHolds++;
        if (Held) return;
        Held = true;
        Down = !_previous;
    }

    public void ScreenRelease()
    {
        if (_screenHolds == 0) return;
        _screenHolds--;
        if (_screenHolds > 0 || !Held || KeysHeld()) return;
        Held = false;
        Up = true;
    }

    private bool KeysHeld()
    {
        for (int i = 0; i < _keys.Count; i++)
            if (PhysicalKey.Held(_keys[i])) return true;
        return false;
    }
}
