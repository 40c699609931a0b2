namespace RoboShift.Components;

/// <summary>Presses its button when <see cref="key"/> goes down, while the button is shown and can be pressed.</summary>
public sealed class KeyShortcut : Behaviour
{
    public KeyCode key = KeyCode.None;

    private Button? _button;

    protected override void Awake() => _button = GetComponent<Button>();

    protected override void Update()
    {
        if (key != KeyCode.None && Input.GetKeyDown(key) && _button is { } b && b.IsInteractable()) b.onClick.Invoke();
    }
}
