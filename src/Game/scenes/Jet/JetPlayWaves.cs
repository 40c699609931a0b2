using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;
using RoboShift.Prefabs;

namespace RoboShift.Scenes.Jet;

/// <summary>The level's enemy waves, their pick-ups and, on every fifth level, the boss, under the play group.</summary>
public static class JetPlayWaves
{
    public static void Add(GameController c, int level)
    {
        var play = c.activegameplayobjects!.transform;
        c.Waves = JetWavePrefabs.Add(play, c);
        // The last level's boss also fires from its side pods.
        if (level % 5 == 0) JetPlayHud.AddBossBar(c, JetWavePrefabs.AddBoss(play, podGuns: level == 15));
        c.booster = JetCraftPrefabs.Booster;
        c.player_Booster = JetCraftPrefabs.PlayerBooster;
        c.player_Booster2 = JetCraftPrefabs.PlayerBooster2;
        c.boosterPosition = JetCraftPrefabs.BoosterPosition;
        c.boosterRotation = JetCraftPrefabs.FacingPlayer;
    }
}
