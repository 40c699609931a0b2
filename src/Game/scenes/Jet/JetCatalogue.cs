/*
 * Turns a fixed table of jets into the ShopData the shop works from, building new items on each
 * call of Create. A jet's row number is its identity: it also picks the name from JetModels.Names,
 * so both lists must keep the same order.
 */
using RoboShift.Art.Jet;
using RoboShift.Modes.Jetshooter;

namespace RoboShift.Scenes.Jet;

/// <summary>The hangar's five jets: prices, upgrade prices and the damage and health of each level (of 100).</summary>
public static class JetCatalogue
{
    /// <summary>
    /// Row 1 reads as a jet priced 1500 whose three levels cost 0, 900 and 2000.
    /// </summary>
    private static readonly (int Price, (int Cost, int Damage, int Health)[] Levels)[] Jets =
    [
        (0, [(0, 30, 35), (600, 45, 50), (1500, 60, 65)]),
        (1500, [(0, 40, 40), (900, 55, 55), (2000, 70, 70)]),
        (3000, [(0, 50, 45), (1200, 65, 60), (2600, 80, 75)]),
        (5000, [(0, 55, 60), (1600, 70, 75), (3200, 85, 88)]),
        (8000, [(0, 65, 65), (2200, 80, 80), (4000, 100, 100)]),
    ];

    public static ShopData Create()
    {
        var items = new ShopItem[Jets.Length];
        for (int i = 0; i < items.Length; i++)
        {
            var (price, levels) = Jets[i];
            var data = new CarLevelData[levels.Length];
            for (int l = 0; l < data.Length; l++)
                data[l] = new CarLevelData { unlockCost = levels[l].Cost, Damage = levels[l].Damage, Health = levels[l].Health };
            // Only row 0 starts unlocked, which agrees with its price of 0.
            items[i] = new ShopItem
            {
                carName = JetModels.Names[i], isUnlocked = i == 0, unlockCost = price, unlockedLevel = 0, carLevelsData = data,
            };
        }
        return new ShopData { shopItems = items };
    }
}
