namespace RoboShift.Story;

// Small helpers for the level's read-outs, which a scene may leave unset.
public sealed partial class Plix_GameController
{
    private static readonly Color WarningColor = Color.red;

    private static void SetText(Text? target, string value)
    {
        if (target is not null) target.text = value;
    }

    private static void SetTextColor(Text? target, Color color)
    {
        if (target is not null) target.color = color;
    }

    /// <summary>The text on a descendant of <paramref name="panel"/> with this name, inactive ones included.</summary>
    private static Text? FindText(GameObject panel, string name)
    {
        var texts = panel.GetComponentsInChildren<Text>(includeInactive: true);
        for (int i = 0; i < texts.Length; i++)
            if (texts[i].gameObject.name == name) return texts[i];
        return null;
    }
}
