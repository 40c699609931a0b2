/*
 * Checks what ends an enemy craft and how often it is counted: shots, the border and the player's
 * jet. Each test places a craft from a named recipe in a JetWaveRig with its movers off, brings
 * the other body to the same point and steps the physics. The result is read from activeSelf,
 * because a dead craft goes back to the pool, and from the recording level's counters. The last
 * test takes the same craft out of the pool again.
 */
using RoboShift.Modes.Jetshooter.Craft;
using RoboShift.Modes.Jetshooter.Waves;
using RoboShift.Prefabs;

namespace RoboShift.Game.Tests.Modes.Jetshooter;

public class CraftContactTests
{
    /// <summary>
    /// Placing the craft and firing the shots at one shared point guarantees contact without any
    /// flight.
    /// </summary>
    private static readonly Vector3 At = new(0f, 0.7f, 2f);

    /// <summary>
    /// Hit points and killing shots are separate columns because they differ for the triangle,
    /// which goes when one point is left: 3 points take 2 shots, 2 points take 1.
    /// </summary>
    public static TheoryData<string, int, int, CraftCounter> Healths => new()
    {
        // recipe, hit points set, shots that kill, counter raised
        { nameof(JetCraftPrefabs.CircleCraft), 3, 3, CraftCounter.Circle },
        { nameof(JetCraftPrefabs.TriangleCraft), 3, 2, CraftCounter.Triangle },
        { nameof(JetCraftPrefabs.TriangleCraft), 2, 1, CraftCounter.Triangle },
        { nameof(JetCraftPrefabs.Invader), 2, 2, CraftCounter.Invader },
        { nameof(JetCraftPrefabs.EnemyJet), 1, 1, CraftCounter.EnemyJet },
        { nameof(JetCraftPrefabs.Ufo), 2, 2, CraftCounter.Ufo },
        { nameof(JetCraftPrefabs.BigAlien), 4, 4, CraftCounter.BigAlian },
        { nameof(JetCraftPrefabs.Stone), 2, 2, CraftCounter.Stone },
        { nameof(JetCraftPrefabs.SpaceShipB), 3, 3, CraftCounter.Space },
        { nameof(JetCraftPrefabs.JetFighter), 2, 2, CraftCounter.JetAI },
        { nameof(JetCraftPrefabs.Insect1), 3, 3, CraftCounter.Spiral },
    };

    /// <summary>
    /// Throws if no public static field has that name, so a misspelt recipe fails at once.
    /// </summary>
    private static Prefab Recipe(string name) =>
        (Prefab)typeof(JetCraftPrefabs).GetField(name)!.GetValue(null)!;

    private static void SetHealth(JetCraft craft, int health)
    {
        switch (craft)
        {
            case Circul_AI c: c.invader_health = health; break;
            case Invader_Ai i: i.invader_health = health; break;
            case Triagle_AI t: t.Triangle_health = health; break;
            // The remaining kinds are set by reflection through a public field named Enemy_health;
            // a craft without one would throw here.
            default: craft.GetType().GetField("Enemy_health")!.SetValue(craft, health); break;
        }
    }

    [Theory]
    [MemberData(nameof(Healths))]
    public void A_craft_dies_on_its_last_shot_removes_every_shot_and_counts_once(string recipe, int health, int shotsToKill, CraftCounter counter)
    {
        using var rig = new JetWaveRig();
        var go = rig.Place(Recipe(recipe), At);
        var craft = go.GetComponent<JetCraft>()!;
        // Has to come after Place, since spawning gives a craft its full health back and would
        // overwrite the value.
        SetHealth(craft, health);

        for (int shot = 1; shot <= shotsToKill; shot++)
        {
            // Checked before every shot, so a craft that dies too early fails just as one that
            // dies too late.
            Assert.True(go.activeSelf, $"alive before shot {shot}");
            var bullet = rig.ShootAt(At);
            Assert.True(bullet.IsDestroyed, $"shot {shot} is removed by the craft");
        }
        Assert.False(go.activeSelf);
        Assert.Equal(1, rig.Level[counter]);
        // The craft's own pRTICLE prefab names the effect, so exactly one copy of it must be live.
        Assert.Equal(1, rig.Live(craft.pRTICLE!.name));

        // One more shot through the empty spot must not raise the counter again.
        rig.ShootAt(At);
        Assert.Equal(1, rig.Level[counter]);
    }

    [Theory]
    [InlineData(nameof(JetCraftPrefabs.Ufo), true, CraftCounter.Ufo)]
    [InlineData(nameof(JetCraftPrefabs.Stone), true, CraftCounter.Stone)]
    [InlineData(nameof(JetCraftPrefabs.SpaceShipA), true, CraftCounter.Space)]
    [InlineData(nameof(JetCraftPrefabs.JetFighter), true, CraftCounter.JetAI)]
    [InlineData(nameof(JetCraftPrefabs.BigAlien), true, CraftCounter.BigAlian)]
    [InlineData(nameof(JetCraftPrefabs.Invader), false, CraftCounter.Invader)]
    [InlineData(nameof(JetCraftPrefabs.CircleCraft), false, CraftCounter.Circle)]
    public void Only_the_stream_kinds_end_and_count_at_the_border(string recipe, bool borderEndsIt, CraftCounter counter)
    {
        using var rig = new JetWaveRig();
        var go = rig.Place(Recipe(recipe), new Vector3(0f, 0.8f, JetWavePrefabs.BorderZ));
        rig.Host.Step(3);
        Assert.Equal(!borderEndsIt, go.activeSelf);
        Assert.Equal(borderEndsIt ? 1 : 0, rig.Level[counter]);
        // Leaving at the border is silent: the craft may be counted, but no explosion appears.
        Assert.Equal(0, rig.Live(nameof(JetCraftPrefabs.Explosion)));
    }

    [Theory]
    [InlineData(nameof(JetCraftPrefabs.Ufo), CraftCounter.Ufo, true)]
    [InlineData(nameof(JetCraftPrefabs.Stone), CraftCounter.Stone, true)]
    [InlineData(nameof(JetCraftPrefabs.Invader), CraftCounter.Invader, true)]
    [InlineData(nameof(JetCraftPrefabs.TriangleCraft), CraftCounter.Triangle, false)]
    public void Ramming_the_player_ends_and_counts_the_craft_except_a_triangle(string recipe, CraftCounter counter, bool rams)
    {
        using var rig = new JetWaveRig();
        var go = rig.Place(Recipe(recipe), new Vector3(0f, 0.8f, -3f));
        // The jet is set down on the craft's own position, so they overlap from the first step.
        JetWaveRig.Jet(new Vector3(0f, 0.8f, -3f));
        rig.Host.Step(3);
        // The triangle must survive the contact and stay uncounted; the other kinds go and count
        // once.
        Assert.Equal(!rams, go.activeSelf);
        Assert.Equal(rams ? 1 : 0, rig.Level[counter]);
    }

    [Fact]
    public void A_craft_back_from_the_pool_has_its_full_health_again()
    {
        using var rig = new JetWaveRig();
        var first = rig.Place(JetCraftPrefabs.TriangleCraft, At);
        rig.ShootAt(At);
        rig.ShootAt(At);
        Assert.False(first.activeSelf);

        var again = rig.Place(JetCraftPrefabs.TriangleCraft, At);
        // The pool hands back the very same object, so its health of 3 and its cleared collision
        // flag must come from a reset on spawning.
        Assert.Same(first, again);
        Assert.Equal((3, false), (again.GetComponent<Triagle_AI>()!.Triangle_health, again.GetComponent<Triagle_AI>()!.alreadyCollided));
    }
}
