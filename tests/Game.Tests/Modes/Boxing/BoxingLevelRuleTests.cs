/*
 * Checks the level data that a started boxing hall holds: how many enemies each level object
 * contains, which kinds appear, what a win pays, and that no enemy's chest colour can be mistaken
 * for the fighter's. The tests search inactive objects too, since just the chosen level is
 * switched on. For the colours, Hsv turns a chest's colour into hue, saturation and value, and
 * TellApart decides on those.
 */
using RoboShift.Kits.Brawler;
using RoboShift.Scenes.Boxing;

namespace RoboShift.Game.Tests.Modes.Boxing;

/// <summary>The 25 level objects of the hall, from the level rule.</summary>
public sealed class BoxingLevelRuleTests
{
    [Fact]
    public void Levels_grow_from_two_to_fifteen_enemies_each_to_be_beaten_and_mix_tougher_kinds_later()
    {
        using var hall = BoxingHall.Start(1);
        var levels = hall.Controller.level;
        Assert.Equal(25, levels.Length);
        var counts = levels.Select(l => l.LevelObj!.GetComponentsInChildren<EnemyBrawler>(includeInactive: true).Length).ToArray();
        Assert.Equal(levels.Select(l => l.TotalTarget), counts);
        Assert.Equal((2, 15), (counts[0], counts[24]));
        // Pairs each count with the next one, so neighbours may be equal but a drop fails.
        Assert.True(counts.Zip(counts.Skip(1)).All(p => p.Second >= p.First), string.Join(",", counts));

        string Kinds(int n) => string.Join(",", levels[n - 1].LevelObj!.GetComponentsInChildren<EnemyBrawler>(includeInactive: true).Select(e => e.name).Distinct().Order());
        Assert.Equal("Brawler", Kinds(1));
        Assert.Equal("Brawler,Quick", Kinds(5));
        Assert.Equal("Armed,Brawler,Heavy,Quick", Kinds(20));
        // The index counts from 0: level 1 pays 150, level 2 pays 200 and level 25 pays 1350.
        Assert.Equal(levels.Select((_, i) => 150 + 50 * i), hall.Controller.winReward);
        Assert.Equal((1, 2), (BoxingLevels.MaxAttackers(9), BoxingLevels.MaxAttackers(10)));
    }

    /// <summary>
    /// Runs from -1, which stands for no colour picked, to the last palette index; Range takes a
    /// count, hence Length + 1.
    /// </summary>
    public static TheoryData<int> BodyColours() => new(Enumerable.Range(-1, RoboShift.Art.Palette.BodyColors.Length + 1));

    /// <summary>Every colour the player selection offers (and none picked): no enemy of any level wears the fighter's.</summary>
    [Theory]
    [MemberData(nameof(BodyColours))]
    public void No_enemy_wears_a_colour_near_the_one_picked_for_the_fighter(int picked)
    {
        using var hall = BoxingHall.Start(20, _ =>
        {
            if (picked >= 0) RoboShift.Flow.Plix_PlayerSelection.playerColor = RoboShift.Art.Palette.BodyColors[picked];
        });
        Color ChestOf(GameObject robot) => robot.GetComponentsInChildren<Renderer>(includeInactive: true).First(r => r.name == "Chest").sharedMaterial!.color;
        var fighter = ChestOf(hall.Fighter.gameObject);
        var enemies = hall.Controller.level.SelectMany(l => l.LevelObj!.GetComponentsInChildren<EnemyBrawler>(includeInactive: true)).ToArray();
        // Shows that the search found all four kinds, since the loop below would also pass on an
        // empty array.
        Assert.Equal(4, enemies.Select(e => e.name).Distinct().Count());
        foreach (var enemy in enemies)
        {
            var chest = ChestOf(enemy.gameObject);
            Assert.True(TellApart(fighter, chest), $"{enemy.name} {chest} next to the fighter's {fighter}");
        }
    }

    /// <summary>Two vivid colours apart in hue, or a vivid one and a grey, or two far apart in lightness.</summary>
    private static bool TellApart(Color a, Color b)
    {
        var (hueA, satA, valA) = Hsv(a);
        var (hueB, satB, valB) = Hsv(b);
        if (satA >= 0.3f && satB >= 0.3f)
        {
            float hue = MathF.Abs(hueA - hueB);
            // Hue is an angle, so the shorter way round counts: 350 and 10 are 20 apart, not 340.
            return MathF.Min(hue, 360f - hue) >= 35f;
        }
        return MathF.Abs(satA - satB) >= 0.3f || MathF.Abs(valA - valB) >= 0.25f;
    }

    private static (float Hue, float Saturation, float Value) Hsv(Color c)
    {
        float max = MathF.Max(c.r, MathF.Max(c.g, c.b)), min = MathF.Min(c.r, MathF.Min(c.g, c.b)), span = max - min;
        // A grey has no span and gets hue 0 without a division by zero. The red case can turn
        // negative: (1, 0, 0.5) gives -30, which the return lifts to 330.
        float hue = span <= 0f ? 0f
            : max == c.r ? 60f * ((c.g - c.b) / span % 6f)
            : max == c.g ? 60f * ((c.b - c.r) / span + 2f)
            : 60f * ((c.r - c.g) / span + 4f);
        return (hue < 0f ? hue + 360f : hue, max > 0f ? span / max : 0f, max);
    }
}
