using System.Globalization;

namespace RoboShift.Core;

/// <summary>
/// Counts shown on labels: invariant digits written into the label's own characters, so a counter that
/// changes at every kill or pickup builds no string; a missing label is simply skipped.
/// </summary>
public static class NumberText
{
    public static void Set(Text? text, int value)
    {
        if (text is null) return;
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out int length, default, CultureInfo.InvariantCulture);
        text.SetChars(digits[..length]);
    }

    /// <summary>Writes the number only when it differs from <paramref name="shown"/>, so a label refreshed
    /// every frame does no work while the count stands still.</summary>
    public static void Show(Text? text, int value, ref int shown)
    {
        if (text is null || value == shown) return;
        shown = value;
        Set(text, value);
    }
}
