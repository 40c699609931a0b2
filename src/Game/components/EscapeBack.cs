namespace RoboShift.Components;

/// <summary>
/// Escape (or <see cref="key"/>) presses the way back of the topmost open panel, so a menu's panels close one at a
/// time; with none open it presses <see cref="fallback"/> (if any). Panels are added in the order they stack, the
/// topmost last; a panel added without a way back (a loading screen) handles the key itself, and the key is left
/// to it while it is open. Set to Enter, it presses the main answer of the topmost panel only, never one under it.
/// </summary>
public sealed class EscapeBack : Behaviour
{
    public Button? fallback;
    public KeyCode key = KeyCode.Escape;

    private readonly List<(GameObject Panel, Button? Back)> _panels = new();

    public void Add(GameObject panel, Button? back) => _panels.Add((panel, back));

    protected override void Update()
    {
        if (!Input.GetKeyDown(key)) return;
        for (int i = _panels.Count - 1; i >= 0; i--)
        {
            var (panel, back) = _panels[i];
            if (!panel.activeInHierarchy) continue;
            // A busy panel (a wheel still turning) keeps its back button off; Escape waits with it.
            if (back is not null && back.IsInteractable()) back.onClick.Invoke();
            return;
        }
        if (fallback is { } f && f.isActiveAndEnabled && f.IsInteractable()) f.onClick.Invoke();
    }
}
