using System.Globalization;

namespace RoboShift.Modes.Endless;

/// <summary>
/// A number with one decimal and a unit, shown on a label that changes every frame. The labels for a range of
/// values are made once beforehand, so a running frame only picks one; values past the range are formatted.
/// </summary>
public sealed class TenthsText
{
    /// <summary>Enough for the longest runs players make; farther values are formatted as they come.</summary>
    private const int MaxLabels = 100_000;

    private readonly string _unit;
    private string[] _labels = Array.Empty<string>();
    private int _shown = int.MinValue;

    public TenthsText(string unit) => _unit = unit;

    /// <summary>Makes the labels from 0 up to <paramref name="maxValue"/>.</summary>
    public void Prepare(float maxValue)
    {
        int count = Math.Clamp((int)MathF.Ceiling(maxValue * 10f) + 1, 1, MaxLabels);
        if (_labels.Length >= count) return;
        var labels = new string[count];
        Array.Copy(_labels, labels, _labels.Length);
        for (int i = _labels.Length; i < count; i++) labels[i] = Format(i / 10f, _unit);
        _labels = labels;
    }

    public void Show(Text? text, float value)
    {
        if (text is null) return;
        int tenths = (int)MathF.Round(Math.Max(0f, value) * 10f);
        if (tenths == _shown) return;
        _shown = tenths;
        text.text = tenths < _labels.Length ? _labels[tenths] : Format(tenths / 10f, _unit);
    }

    public static string Format(float value, string unit) =>
        MathF.Round(value, 1).ToString("0.0", CultureInfo.InvariantCulture) + unit;
}
