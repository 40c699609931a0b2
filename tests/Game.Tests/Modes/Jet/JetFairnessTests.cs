/*
 * Plays the jet level scene under a simulated host and checks what spares a new pilot: the shield,
 * the boss's health bar, the room under the HUD strip and the boss's late entrance. A test opens
 * its own world through Level, moves time on with Run or RunUntil, and reads the outcome from the
 * GameController singleton or from objects found by name. Hits come from a tagged trigger laid on
 * the jet, so they pass through the jet's own collision handling. The world has to be open before
 * C is read.
 */
using RoboShift.Core;
using RoboShift.Game.Tests.Flow;
using RoboShift.Modes.Jetshooter.Craft;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;
using RoboShift.Scenes;
using RoboShift.Scenes.Jet;
using GameManager = RoboShift.Modes.Jetshooter.ShopUpgradeSystem.GameManager;

namespace RoboShift.Game.Tests.Modes.Jet;

/// <summary>What keeps a level fair to a new pilot: the shield, the boss's entrance and its health bar.</summary>
public sealed class JetFairnessTests
{
    private static GameController C => GameController.Instance!;

    /// <summary>
    /// The level number goes in through the callback handed to MenuWorld, so that the scene finds
    /// it when it starts.
    /// </summary>
    private static MenuWorld Level(int level) => new(SceneNames.JetGameplay, () => GameManager.Instance.currentLevelNo = level);

    /// <summary>
    /// Takes up to 0.1 s of game time, 0.05 s on the jet and 0.05 s after, which also runs down a
    /// shield that is on.
    /// </summary>
    private static void Touch(MenuWorld world) => JetContact.Touch(world, "Enemy_Bullet", 0.05f);

    [Fact]
    public void The_jet_appears_with_its_afterburner_and_shield_and_after_a_hit_blinks_and_shrugs_off_the_next_one()
    {
        using var world = Level(1);
        world.Run(0.1f);
        var jet = C.Player_Ref!;
        Assert.True(jet.Booster_Off!.activeInHierarchy && jet.Enemy_off!.activeInHierarchy);
        // This hit lands while the appearing shield is on, so health has to stay at its full 10.
        Touch(world);
        Assert.Equal(10f, jet.Player_Health);

        // The shield's own length is the time limit: RunUntil gives false if the shield is still
        // on when it runs out.
        Assert.True(world.Host.RunUntil(() => !jet.Shielded, jet.shieldOnAppear));
        world.Run(0.05f);
        Assert.False(jet.Enemy_off.activeSelf);
        Assert.True(jet.Booster_Off.activeSelf && jet.model!.activeSelf);

        Touch(world);
        // One hit takes 5 of 10 health, so the bar stands at 5 / 10 = 0.5.
        Assert.Equal((5f, 0.5f), (jet.Player_Health, C.Healthbar!.fillAmount));
        Assert.True(jet.Shielded && jet.Enemy_off.activeSelf);
        // Counting both states over 30 frames proves the blinking without tying the test to its
        // rhythm or to the frame it starts on.
        int hidden = 0, shown = 0;
        for (int i = 0; i < 30; i++)
        {
            world.Host.Step();
            if (jet.model.activeSelf) shown++; else hidden++;
        }
        Assert.True(hidden > 5 && shown > 5, $"hidden {hidden}, shown {shown} frames of 30");
        Touch(world);
        Assert.Equal(5f, jet.Player_Health);

        Assert.True(world.Host.RunUntil(() => !jet.Shielded, jet.shieldAfterHit));
        world.Run(0.05f);
        // Blinking could stop on a hidden frame, so the model must be shown again once the shield
        // is gone.
        Assert.True(jet.model.activeSelf);
        Touch(world);
        Assert.True(C.gamefail);
    }

    [Fact]
    public void A_boss_level_shows_the_bosses_health_emptying_as_it_takes_hits_and_hides_it_with_the_boss()
    {
        using var world = Level(5);
        world.Run(0.1f);
        var row = GameObject.Find("BossRow")!;
        var bar = row.GetComponent<BossHealthBar>()!;
        Assert.True(row.activeInHierarchy);
        Assert.Equal(1f, bar.fill!.fillAmount);
        // Boss_Enemy_Health counts hits taken, upwards: a quarter of DeathHits leaves the bar at 1
        // - 0.25 = 0.75.
        bar.boss!.Boss_Enemy_Health = Boss_Enemy.DeathHits / 4;
        world.Run(0.05f);
        Assert.Equal(0.75f, bar.fill.fillAmount, 3);
        // The bar outlives its boss, so it has to notice the loss itself and hide its row.
        Object.Destroy(bar.boss.gameObject);
        world.Run(0.05f);
        Assert.False(row.activeSelf);
    }

    /// <summary>World z of a canvas height in the portrait view, the 1280-high canvas spanning the camera's view.</summary>
    private static float WorldZ(float canvasY) => canvasY / (JetUi.Reference.Y * 0.5f) * JetGameplayScene.ViewHalfHeight;

    [Fact]
    public void The_boss_and_the_top_row_of_invaders_stay_below_the_shaded_hud_strip()
    {
        using var world = Level(5);
        var bar = GameObject.Find("BossRow")!.GetComponent<BossHealthBar>()!;
        world.Run(4f);
        var hull = bar.boss!.GetComponent<BoxCollider>()!;
        // The lower bound of 0 also fails a boss that has sunk below the middle of the view.
        Assert.InRange(hull.bounds.max.Z, 0f, WorldZ(JetPlayHud.BossBandBottom));
        var band = GameObject.Find("HudBand")!.GetComponent<Image>()!.rectTransform;
        // Canvas heights count from the middle, so the band runs from BossBandBottom up to 1280 *
        // 0.5 = 640.
        Assert.Equal(JetUi.Reference.Y * 0.5f - JetPlayHud.BossBandBottom, band.sizeDelta.Y, 1);

        var waves = (RoboShift.Modes.Jetshooter.Waves.JetWaves)C.Waves!;
        // Rows count from the bottom, so the last index is the top row; 0.3 is added to reach
        // above the slot's own point.
        float top = waves.InvaderSlot(0, waves.numberOfRows - 1).Z + 0.3f;
        Assert.InRange(top, 0f, WorldZ(JetPlayHud.BandBottom));
    }

    [Fact]
    public void Other_levels_have_no_boss_bar()
    {
        using var world = Level(4);
        world.Run(0.1f);
        Assert.Null(GameObject.Find("BossRow"));
    }

    [Fact]
    public void On_the_last_level_a_jet_that_never_moves_outlives_the_bosses_entrance_and_first_volleys()
    {
        // The boss glides in quiet, its volleys are slow enough to see, and each hit shields the jet for a moment:
        // even a pilot who does not yet move lasts beyond the first few seconds.
        using var world = Level(15);
        Assert.False(world.Host.RunUntil(() => C.gamefail, 12f), "the jet went down in the first 12 s");
    }

    [Fact]
    public void On_the_last_level_the_boss_waits_above_the_screen_while_the_opening_wave_comes_in()
    {
        using var world = Level(15);
        var boss = GameObject.Find("BossRow")!.GetComponent<BossHealthBar>()!.boss!;
        // Stops half a second before the wait ends, when the boss must still be out of view and
        // switched off.
        world.Run(JetPlayWaves.LastBossWait - 0.5f);
        Assert.True(boss.transform.position.Z > JetGameplayScene.ViewHalfHeight, $"the boss is at z {boss.transform.position.Z}");
        Assert.False(boss.enabled);
        // The rest of the wait, the whole glide and 0.1 s to spare. The parent carries BossArrival
        // and does the moving, so its z is the one compared below.
        world.Run(0.5f + boss.transform.parent!.GetComponent<BossArrival>()!.duration + 0.1f);
        Assert.True(boss.enabled);
        Assert.Equal(RoboShift.Prefabs.JetWavePrefabs.BossZ, boss.transform.parent!.position.Z, 3);
    }
}
