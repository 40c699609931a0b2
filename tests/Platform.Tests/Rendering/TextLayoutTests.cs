/*
 * Checks how text is split into lines, when an existing layout can be reused, and that a changing
 * label can be laid out again without allocating. The callers' pattern is to ask Matches first and
 * call Build only when it says no. Fixed-width advances make each expected width simple
 * arithmetic.
 */
using RoboShift.Platform.Raylib.Interface;

namespace RoboShift.Platform.Tests.Rendering;

public class TextLayoutTests
{
    // Every character is as wide as the font size: a line of n characters at size 10 is 10n pixels wide.
    private static readonly GlyphAdvances Monospace = new(_ => 1f);

    private static string[] Lines(string text, float width, bool wrap = true)
    {
        var layout = new TextLayout();
        layout.Build(text, 10f, width, wrap, Monospace);
        // Each line is a Start and Count into the shared Codepoints; the cast to char suits the
        // plain text used here, not characters beyond 16 bits.
        return layout.Lines.Select(l => new string(layout.Codepoints.Skip(l.Start).Take(l.Count).Select(c => (char)c).ToArray())).ToArray();
    }

    /// <summary>
    /// At width 85, "one two" takes 70 and adding " three" would take 130, so it breaks there and
    /// drops the space. At 45, four letters fit (40) and a fifth does not (50). Empty text still
    /// yields one empty line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 85f, new[] { "one two", "three" })]
    [InlineData("one two three", 200f, new[] { "one two three" })]
    [InlineData("first\nsecond line", 200f, new[] { "first", "second line" })]
    [InlineData("abcdefghij", 45f, new[] { "abcd", "efgh", "ij" })]
    [InlineData("", 50f, new[] { "" })]
    public void Words_wrap_at_spaces_and_long_words_break(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(text, width));
    }

    [Fact]
    public void Without_wrapping_only_line_breaks_split_and_widths_are_measured()
    {
        Assert.Equal(new[] { "a long line that overflows" }, Lines("a long line that overflows", 30f, wrap: false));
        var layout = new TextLayout();
        layout.Build("abc\nde", 10f, 100f, false, Monospace);
        Assert.Equal(new[] { 30f, 20f }, layout.Lines.Select(l => l.Width));
        Assert.True(layout.Matches(layout.Source, 10f, 500f, false, Monospace), "unwrapped text does not depend on the width");
        Assert.True(layout.Matches(new string("abc\nde".AsSpan()), 10f, 100f, false, Monospace), "the same words in a new string need no new layout");
        Assert.False(layout.Matches("abc\ndf", 10f, 100f, false, Monospace));
    }

    [Fact]
    public void A_label_rewriting_its_own_characters_shows_each_count_and_builds_no_string()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var label = new GameObject("Score").AddComponent<Text>();
        var layout = new TextLayout();
        // Eleven characters hold the longest int, "-2147483648".
        Span<char> digits = stackalloc char[11];
        for (int score = 98; score <= 101; score++)
        {
            score.TryFormat(digits, out int n);
            long before = GC.GetAllocatedBytesForCurrentThread();
            label.SetChars(digits[..n]);
            if (!layout.Matches(label.chars, 10f, 100f, false, Monospace)) layout.Build(label.chars, 10f, 100f, false, Monospace);
            // Read before the asserts, since they create strings of their own that would be
            // counted.
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            // The layout keeps a copy: the label's next count is seen as a change.
            Assert.Equal(score.ToString(System.Globalization.CultureInfo.InvariantCulture), new string(layout.Source));
            // The first round may allocate while buffers are set up; after that even the step from
            // 99 to 100, which adds a digit, must cost nothing.
            if (score > 98) Assert.Equal(0, made);
        }
        Assert.Equal("101", label.text);
        label.text = "done";
        // Assigning text must also replace the characters set earlier through SetChars.
        Assert.Equal("done", new string(label.chars));
    }
}
