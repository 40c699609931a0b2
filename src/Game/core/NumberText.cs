using System.Globalization;

namespace RoboShift.Core;

/// <summary>Counts shown on labels: invariant digits, and a missing label is simply skipped.</summary>
public static class NumberText
{
    public static void Set(Text? text, int value)
    {
        if (text is not null) text.text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Writes the number only when it differs from <paramref name="shown"/>, so a label refreshed
    /// every frame builds no text while the count stands still.</summary>
    public static void Show(Text? text, int value, ref int shown)
    {
        if (text is null || value == shown) return;
        shown = value;
        text.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
