/*
 * Plays the real jet level inside a MenuWorld and judges it by the controller's counters and
 * panels and by the saved record. The scene callback sets currentLevelNo, which decides the waves
 * that open. Pilot reads tagged objects, holds at most one key and steps the host once, so the
 * winning run is a loop of Pilot calls; the losing run sends no input. The wave theory picks a
 * level that opens nothing, so any craft seen comes from its own OpenWave call.
 */
using RoboShift.Core;
using RoboShift.Game.Tests.Flow;
using RoboShift.Modes.Jetshooter;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;
using RoboShift.Scenes;
using GameManager = RoboShift.Modes.Jetshooter.ShopUpgradeSystem.GameManager;

namespace RoboShift.Game.Tests.Modes.Jet;

/// <summary>Whole levels with the real waves: a pilot script that aims and dodges, and one that never moves.</summary>
public sealed class JetPlaythroughTests
{
    /// <summary>
    /// Read afresh at each use, so nothing holds on to a controller from an earlier scene.
    /// </summary>
    private static GameController C => GameController.Instance!;

    /// <summary>
    /// Each frame: steer under the lowest craft to shoot it, unless an enemy bullet or craft is about to reach
    /// the jet's column, then step aside. Holds one movement key at a time, as a player would.
    /// </summary>
    private static void Pilot(MenuWorld world)
    {
        // With no craft above and no threat near, target stays at the jet's own X and no key is
        // pressed.
        var jet = C.Player_Ref!.transform.position;
        float target = jet.X, danger = float.MaxValue;
        float lowest = float.MaxValue;
        foreach (var enemy in GameObject.FindGameObjectsWithTag("Enemy"))
        {
            var p = enemy.transform.position;
            // Only craft above the jet count, and the smallest Z wins; its X becomes the column to
            // shoot from.
            if (p.Z > jet.Z && p.Z < lowest) (lowest, target) = (p.Z, p.X);
            // Among several threats danger keeps the leftmost X, not the nearest: threats at -0.5
            // and 0.6 give -0.5.
            if (p.Z > jet.Z - 0.5f && p.Z < jet.Z + 2.2f && MathF.Abs(p.X - jet.X) < 0.9f) danger = Math.Min(danger, p.X);
        }
        foreach (var bullet in GameObject.FindGameObjectsWithTag("Enemy_Bullet"))
        {
            var p = bullet.transform.position;
            if (p.Z > jet.Z - 0.5f && p.Z < jet.Z + 2.5f && MathF.Abs(p.X - jet.X) < 0.8f) danger = Math.Min(danger, p.X);
        }
        // Sidesteps away from the threat, and to the right when it is dead centre. With the jet at
        // 2.0 and danger at 1.8 the target is 3.5, which the clamp brings back to 2.8.
        if (danger != float.MaxValue) target = danger > jet.X ? jet.X - 1.5f : jet.X + 1.5f;
        target = Math.Clamp(target, -2.8f, 2.8f);
        // Both keys go up first, so a change of direction cannot leave A and D held together.
        world.Host.KeyUp(KeyCode.A);
        world.Host.KeyUp(KeyCode.D);
        // The 0.1 dead band stops the jet from twitching left and right around its target.
        if (target < jet.X - 0.1f) world.Host.KeyDown(KeyCode.A);
        else if (target > jet.X + 0.1f) world.Host.KeyDown(KeyCode.D);
        world.Host.Step();
    }

    [Fact]
    public void Level_one_played_to_its_end_pays_the_reward_and_unlocks_level_two()
    {
        using var world = new MenuWorld(SceneNames.JetGameplay, () => GameManager.Instance.currentLevelNo = 1);
        Progress.Record.Coins = 40;
        // Counts Pilot calls, each one host step; 60 * 240 of them are the 240 s named in the
        // failure text.
        int frames = 0;
        while (!C.Game_Complete_panel!.activeSelf && !C.gamefail && frames++ < 60 * 240) Pilot(world);
        Assert.False(C.gamefail, $"the jet went down: jets {C.enemyCount}, invaders {C.Invader_Count}, circles {C.Circul_Count}");
        Assert.True(C.Game_Complete_panel.activeSelf, $"not complete after 240 s: jets {C.enemyCount}, invaders {C.Invader_Count}, circles {C.Circul_Count}");
        // A win in under 900 steps also fails, since the waves could not have been played through.
        Assert.InRange(frames, 60 * 15, 60 * 240);
        Assert.Equal(10, C.Circul_Count);
        // From 40 coins to 540: the level pays 500.
        Assert.Equal((540, 2), (Progress.Record.Coins, SaveDatajet.Instance!.completeLevel));
        Assert.Contains("\"completeLevel\": 2", File.ReadAllText(Path.Combine(world.Folder, Plix_SaveLoadjet.FileName)));
    }

    [Fact]
    public void A_jet_that_never_moves_goes_down_and_a_declined_revive_ends_in_game_over()
    {
        using var world = new MenuWorld(SceneNames.JetGameplay, () => GameManager.Instance.currentLevelNo = 1);
        Assert.True(world.Host.RunUntil(() => C.gamefail, 180f), "the jet was never destroyed");
        Assert.True(C.Revive_Panel!.activeSelf);
        // Nobody answers the revive panel; waiting it out is how this test declines.
        world.Run(8.2f);
        Assert.True(C.Game_Over_Panel!.activeSelf);
        Assert.False(C.Revive_Panel.activeSelf || C.activegameplayobjects!.activeSelf);
        Assert.Equal(0, SaveDatajet.Instance!.completeLevel - 1);
    }

    [Theory]
    [InlineData(EnemyType.circle)]
    [InlineData(EnemyType.triangle)]
    [InlineData(EnemyType.invader)]
    [InlineData(EnemyType.enemyJet)]
    [InlineData(EnemyType.enemyJet2)]
    [InlineData(EnemyType.enemyJet3)]
    [InlineData(EnemyType.UFO)]
    [InlineData(EnemyType.Spiral)]
    [InlineData(EnemyType.Insect)]
    [InlineData(EnemyType.stone)]
    [InlineData(EnemyType.SpaceShip1)]
    [InlineData(EnemyType.SpaceShip2)]
    [InlineData(EnemyType.SpaceShip3)]
    [InlineData(EnemyType.SpaceShip4)]
    [InlineData(EnemyType.SpaceShip5)]
    [InlineData(EnemyType.BifAlian)]
    public void Each_opening_wave_brings_its_craft_on_screen_and_a_ufo_opening_none(EnemyType kind)
    {
        // A level without a table entry opens nothing by itself.
        using var world = new MenuWorld(SceneNames.JetGameplay, () => GameManager.Instance.currentLevelNo = 99);
        C.OpenWave(kind);
        bool arrived = world.Host.RunUntil(() => GameObject.FindGameObjectsWithTag("Enemy").Length > 0, 8f);
        // For the UFO the full 8 s must pass without a craft, so false is the expected result
        // there.
        Assert.Equal(kind != EnemyType.UFO, arrived);
    }
}
