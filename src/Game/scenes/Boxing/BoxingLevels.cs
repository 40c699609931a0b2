using RoboShift.Art;
using RoboShift.Kits.Brawler;
using RoboShift.Modes.Boxing;
using RoboShift.Prefabs;

namespace RoboShift.Scenes.Boxing;

/// <summary>
/// The 25 boxing levels, each from its number by one rule: level n has 2 + (13(n − 1) + 12) / 24 enemies
/// (2 at the start, 15 at the end), and every enemy must be beaten. From level 4 every second enemy is a quick
/// one, from level 8 every third a heavy one, from level 12 every fourth carries a pipe. A bat lies in the ring
/// from level 2 and a pipe from level 6; coins grow with the level, health crosses come from level 3.
/// </summary>
public static class BoxingLevels
{
    public const int Count = 25;
    public const float SpawnRadius = 9f;

    public static int EnemyCount(int n) => 2 + (13 * (n - 1) + 12) / 24;

    public static float WaitRadius(int enemies) => 5f + 0.12f * enemies;

    /// <summary>Two enemies may strike at once from level 10 on; one before.</summary>
    public static int MaxAttackers(int n) => n >= 10 ? 2 : 1;

    public static BrawlerKind KindOf(int n, int i) =>
        n >= 12 && i % 4 == 3 ? BrawlerPrefabs.Armed
        : n >= 8 && i % 3 == 2 ? BrawlerPrefabs.Heavy
        : n >= 4 && i % 2 == 1 ? BrawlerPrefabs.Quick
        : BrawlerPrefabs.Brawler;

    /// <summary>The level objects; no enemy wears the colour of the fighter (<paramref name="fighter"/>).</summary>
    public static Level[] Create(Transform parent, BrawlArena arena, Color fighter)
    {
        var levels = new Level[Count];
        for (int n = 1; n <= Count; n++)
        {
            var content = Shapes.Group("Level " + n, parent, active: false);
            int enemies = EnemyCount(n);
            for (int i = 0; i < enemies; i++)
            {
                float angle = MathF.Tau * i / enemies + 0.4f;
                var at = new Vector3(MathF.Sin(angle) * SpawnRadius, 0f, MathF.Cos(angle) * SpawnRadius);
                var enemy = BrawlerPrefabs.Build(KindOf(n, i), at, circleSide: i % 2 == 0 ? 1f : -1f, arena, content.transform, apartFrom: fighter);
                // A bigger crowd waits on a wider ring, so it stays a ring.
                enemy.GetComponent<EnemyBrawler>()!.waitRadius = WaitRadius(enemies);
            }
            Pickups(n, content.transform);
            if (n >= 2) WeaponPrefabs.Bat(content.transform, lying: true).transform.localPosition = new Vector3(-3.5f, 0.15f, 2.5f);
            if (n >= 6) WeaponPrefabs.Pipe(content.transform, lying: true).transform.localPosition = new Vector3(4f, 0.15f, 2f);
            levels[n - 1] = new Level { LevelObj = content, TotalTarget = enemies };
        }
        return levels;
    }

    private static void Pickups(int n, Transform content)
    {
        int coins = 2 + n / 5;
        for (int k = 0; k < coins; k++)
        {
            float angle = MathF.Tau * k / coins + 1.1f;
            BoxingPickups.Coin(new Vector3(MathF.Sin(angle) * 5f, 0f, MathF.Cos(angle) * 5f), content);
        }
        if (n >= 3) BoxingPickups.PowerUp(new Vector3(-8.5f, 0f, 8.5f), content);
        if (n >= 15) BoxingPickups.PowerUp(new Vector3(8.5f, 0f, -8.5f), content);
    }

    public static int[] Rewards()
    {
        var rewards = new int[Count];
        for (int n = 1; n <= Count; n++) rewards[n - 1] = BoxingRewards.For(n);
        return rewards;
    }
}
