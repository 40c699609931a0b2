/*
 * Checks how LevelGridMarking turns a zero-based button index and progress numbers into what a
 * level button shows: its number, its value, and whether it is open, pressable or marked. The
 * static methods are called directly, without a scene or a host. The markings differ mainly in
 * what limits the open buttons and in whether a closed button can still be pressed.
 */
using RoboShift.Flow;

namespace RoboShift.Game.Tests.Flow;

public class LevelGridMarkingTests
{
    // reached, playable, button count → open button numbers, selected button number (0 = none)
    [Theory]
    [InlineData(3, 6, 8, new[] { 1, 2, 3 }, 3)]
    [InlineData(10, 6, 8, new[] { 1, 2, 3, 4, 5, 6 }, 0)]
    [InlineData(1, 6, 4, new[] { 1 }, 1)]
    [InlineData(6, 6, 8, new[] { 1, 2, 3, 4, 5, 6 }, 6)]
    public void Progress_opens_reached_and_playable_levels_and_marks_the_highest(int reached, int playable, int count, int[] open, int selected)
    {
        var opened = new List<int>();
        int marked = 0;
        for (int i = 0; i < count; i++)
        {
            // The lower of reached and playable decides what opens. With 10 reached and 6
            // playable, buttons 1 to 6 open and none is marked, because the highest reached level
            // is not among them.
            var m = LevelGridMarking.ByProgress(i, reached, playable, 500f, markHighest: true);
            Assert.Equal(m.IsOpen, m.Interactable);
            Assert.Equal(m.IsOpen, m.NumberShown);
            if (m.IsOpen) opened.Add(m.Number);
            // The zero check fails as soon as a second button claims the marker.
            if (m.Selected) { Assert.Equal(0, marked); marked = m.Number; }
        }
        Assert.Equal(open, opened);
        Assert.Equal(selected, marked);
    }

    [Fact]
    public void Flying_grid_by_progress_never_carries_the_marker()
    {
        for (int i = 0; i < 12; i++) Assert.False(LevelGridMarking.ByProgress(i, 3, 6, 500f, markHighest: false).Selected);
    }

    [Fact]
    public void Playable_count_alone_opens_the_first_buttons_and_keeps_them_all_pressable()
    {
        var marks = Enumerable.Range(0, 8).Select(i => LevelGridMarking.ByPlayableCount(i, 6, 500f)).ToArray();
        Assert.Equal(new[] { true, true, true, true, true, true, false, false }, marks.Select(m => m.IsOpen));
        // Unlike the other markings, closed buttons 7 and 8 remain pressable and keep their
        // numbers.
        Assert.All(marks, m => Assert.True(m.Interactable && m.NumberShown));
    }

    [Fact]
    public void Reached_level_lists_lock_and_disable_the_rest()
    {
        var marks = Enumerable.Range(0, 5).Select(i => LevelGridMarking.ByReachedLevel(i, 2, 100f)).ToArray();
        Assert.Equal(new[] { true, true, false, false, false }, marks.Select(m => m.Interactable));
        Assert.Equal(marks.Select(m => m.Interactable), marks.Select(m => m.IsOpen));
    }

    [Fact]
    public void Button_values_follow_the_level_in_every_marking()
    {
        foreach (var mark in new[]
        {
            LevelGridMarking.ByPlayableCount(0, 6, 500f), LevelGridMarking.ByProgress(0, 0, 6, 500f, true),
            LevelGridMarking.ByReachedLevel(0, 9, 500f),
        })
            Assert.Equal((1, 3500f), (mark.Number, mark.Value));
        // The value is 3000 plus the step times the level: 3000 + 500 × 2 = 4000 for index 1. It
        // doesn't depend on the button being open, as the next line shows with no playable levels.
        Assert.Equal(4000f, LevelGridMarking.ByProgress(1, 0, 6, 500f, true).Value);
        Assert.Equal(4000f, LevelGridMarking.ByPlayableCount(1, 0, 500f).Value);
        var endless = LevelGridMarking.ByEndlessLevel(2, 1, 1000f);
        // Endless levels have no 3000 base: index 2 is level 3, and 3 × 1000 gives 3000.
        Assert.Equal((3, 3000f, " m"), (endless.Number, endless.Value, endless.Unit));
    }
}
