using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;
using RoboShift.Modes.Jetshooter.Craft;
using RoboShift.Prefabs;

namespace RoboShift.Scenes.Jet;

/// <summary>The level's enemy waves, their pick-ups and, on every fifth level, the boss, under the play group.</summary>
public static class JetPlayWaves
{
    public const float LastBossWait = 8f;

    public static void Add(GameController c, int level)
    {
        var play = c.activegameplayobjects!.transform;
        c.Waves = JetWavePrefabs.Add(play, c);
        // The last level's boss also fires from its side pods.
        if (level % 5 == 0)
        {
            var boss = JetWavePrefabs.AddBoss(play, podGuns: level == 15);
            // The last level opens with a jet wave of its own: the boss waits for the pilot to meet it first.
            if (level == 15) boss.transform.parent!.GetComponent<BossArrival>()!.wait = LastBossWait;
            JetPlayHud.AddBossBar(c, boss);
        }
        c.booster = JetCraftPrefabs.Booster;
        c.player_Booster = JetCraftPrefabs.PlayerBooster;
        c.player_Booster2 = JetCraftPrefabs.PlayerBooster2;
        c.boosterPosition = JetCraftPrefabs.BoosterPosition;
        c.boosterRotation = JetCraftPrefabs.FacingPlayer;
    }
}
