namespace RoboShift.Components;

/// <summary>Shows the text of another label, for a value the screen shows in two places.</summary>
public sealed class TextMirror : Behaviour
{
    public Text? Source;
    public Text? Target;

    protected override void LateUpdate()
    {
        if (Source is null || Target is null) return;
        if (!ReferenceEquals(Target.text, Source.text)) Target.text = Source.text;
    }
}
