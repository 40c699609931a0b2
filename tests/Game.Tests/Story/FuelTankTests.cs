using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Prefabs;
using RoboShift.Scenes;
using RoboShift.Story;
using RoboShift.Story.World;
using RoboShift.Game.Tests.Scenes;

namespace RoboShift.Game.Tests.Story;

/// <summary>The fuel tanks by each district: the blast, its slow motion, and where the story puts them.</summary>
public sealed class FuelTankTests
{
    /// <summary>
    /// These layers become bits in the mask given to each tank. Props are included so that a blast
    /// can also reach a neighbouring tank.
    /// </summary>
    private const int PropsLayer = StoryCity.PropsLayer;
    private const int EnemyLayer = StoryCity.EnemyLayer;

    /// <summary>Stands in for a fighter of two limbs: it takes only the direct call, as the real ones do.</summary>
    private sealed class Foe : Behaviour, IAgentDamage
    {
        /// <summary>
        /// Keeps each blow with its amount, so one comparison with a list of one proves both how
        /// often and how hard the foe was struck.
        /// </summary>
        public readonly List<int> Blows = new();
        public void GetDamage(int damage, Transform? source) => Blows.Add(damage);
    }

    private static Foe MakeFoe(Vector3 at)
    {
        var go = new GameObject("Foe") { layer = EnemyLayer };
        go.transform.position = at;
        // Two colliders belong to one foe, so a blast that dealt damage per collider would record
        // two blows.
        foreach (float y in new[] { 0.6f, 1.6f })
        {
            var limb = new GameObject("Limb") { layer = EnemyLayer };
            limb.transform.SetParent(go.transform, false);
            limb.transform.localPosition = new Vector3(0f, y, 0f);
            limb.AddComponent<BoxCollider>();
        }
        // The component sits on the root while the colliders sit on the limbs, so the tank has to
        // look up from what it hit to find the foe.
        return go.AddComponent<Foe>();
    }

    private static FuelTank MakeTank(Vector3 at) =>
        Object.Instantiate(WorldPrefabs.FuelTank(PropsLayer, (1 << EnemyLayer) | (1 << PropsLayer)), at, Quaternion.Identity).GetComponent<FuelTank>()!;

    [Fact]
    public void A_blow_sets_the_tank_off_once_striking_each_foe_in_reach_once_throwing_its_pieces_and_slowing_the_game_a_moment()
    {
        FuelTank? tank = null, neighbour = null;
        Foe? near = null, far = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Shapes.Solid("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f), Palette.Go);
            tank = MakeTank(Vector3.Zero);
            // From the first tank the near foe stands about 3.2 m away and the far one 9 m. The
            // neighbour is about 7.6 m from the near foe, so its own blast must not add a second
            // blow.
            neighbour = MakeTank(new Vector3(-4.5f, 0f, 0f));
            near = MakeFoe(new Vector3(3f, 0f, 1f));
            far = MakeFoe(new Vector3(9f, 0f, 0f));
        });
        host.Step(2);
        // The shell and the starting places of its pieces are taken before the blast, to measure
        // afterwards how far they flew and when they vanish.
        var shell = tank!.shell!;
        var pieces = shell.GetComponentsInChildren<MeshRenderer>().Select(r => r.transform).ToArray();
        var before = pieces.Select(p => p.position).ToArray();

        tank.RecieveDamage(20f);
        // A second blow in the same frame, on a tank that has already gone off.
        tank.RecieveDamage(20f);
        Assert.True(tank.exploded);
        Assert.Equal(new[] { FuelTank.DefaultDamage }, near!.Blows);
        Assert.Empty(far!.Blows);
        // The tank next to it goes up in the same blast.
        Assert.True(neighbour!.exploded);
        Assert.Equal(SlowMotion.Slow, Time.timeScale);

        host.Step(20);
        Assert.All(pieces, p => Assert.NotNull(p.GetComponent<Rigidbody>()));
        float moved = pieces.Select((p, i) => Vector3.Distance(p.position, before[i])).Max();
        Assert.True(moved > 1f, $"the pieces moved at most {moved} m");
        // The moment lasts under two seconds of real time, and the game is back at full pace.
        Assert.True(host.RunUntil(() => Time.timeScale == 1f, 2f));
        // Checked again after time has passed, since a late or repeated blast would only show now.
        Assert.Equal(new[] { FuelTank.DefaultDamage }, near.Blows);
        // The pieces are gone 2.5 s of game time after the blast.
        Assert.True(host.RunUntil(() => !Object.IsAlive(shell), 3f));
        Assert.Equal(0, host.Engine.Exceptions);
    }

    /// <summary>
    /// The zone sets fixed values and does not scale the pace it finds: from 0.5 it still gives
    /// 0.35, and switching it off gives 1, not 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void The_slow_motion_zone_runs_the_game_at_a_third_while_on_and_at_full_pace_once_off(float before)
    {
        GameObject? zone = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            zone = new GameObject("Slow Motion");
            // Switched off before the component is added, so the zone acts only after the starting
            // pace has been set below.
            zone.SetActive(false);
            zone.AddComponent<SlowMotion>();
        });
        Time.timeScale = before;
        zone!.SetActive(true);
        Assert.Equal(0.35f, Time.timeScale);
        zone.SetActive(false);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Each_level_s_two_tanks_stand_off_the_roads_and_clear_of_the_pads(int level)
    {
        var spots = StoryWorld.TankSpots(StoryLevelPlan.For(level));
        Assert.Equal(2, spots.Length);
        Vector3[] pads = [StoryFormPads.GunnerPad, StoryCreatures.CreaturePad, StoryCreatures.DragonPad, StoryCreatures.BikePad, StoryCreatures.DogSpot];
        foreach (var spot in spots)
        {
            // The roads are 10 m wide; the tank reaches about a metre either way.
            Assert.True(MathF.Abs(spot.X) > 6f && MathF.Abs(spot.Z) > 6f, $"level {level}: a tank at {spot} stands on a road");
            Assert.All(pads, pad => Assert.True(Vector3.Distance(pad, spot) > 5f, $"level {level}: a tank at {spot} by {pad}"));
        }
    }

    [Fact]
    public void In_the_story_a_punch_sets_off_one_of_the_level_s_two_tanks()
    {
        using var host = OpenStory.Quiet(1);
        var tanks = Object.FindObjectsOfType<FuelTank>();
        Assert.Equal(2, tanks.Length);
        var tank = tanks[0];
        var robot = Handler.Instance!.RobotPlayers[0].transform;
        // Puts the robot 2.2 m from the tank on its -Z side, close enough for the punch to land.
        var at = tank.transform.position + new Vector3(0f, 0f, -2.2f);
        OpenStory.Place(robot, at, 0f);
        host.Step(5);
        host.Press(KeyCode.F);
        Assert.True(host.RunUntil(() => tank.exploded, 1.5f), $"the punch from {robot.position} missed the tank at {tank.transform.position}");
        // The level's other tank must stand outside this blast, unlike the neighbour in the test
        // above.
        Assert.False(tanks[1].exploded);
        host.RunFor(2f);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, host.Engine.Exceptions);
    }
}
