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
        Assert.True(counts.Zip(counts.Skip(1)).All(p => p.Second >= p.First), string.Join(",", counts));

        string Kinds(int n) => string.Join(",", levels[n - 1].LevelObj!.GetComponentsInChildren<EnemyBrawler>(includeInactive: true).Select(e => e.name).Distinct().Order());
        Assert.Equal("Brawler", Kinds(1));
        Assert.Equal("Brawler,Quick", Kinds(5));
        Assert.Equal("Armed,Brawler,Heavy,Quick", Kinds(20));
        Assert.Equal(levels.Select((_, i) => 150 + 50 * i), hall.Controller.winReward);
        Assert.Equal((1, 2), (BoxingLevels.MaxAttackers(9), BoxingLevels.MaxAttackers(10)));
    }
}
