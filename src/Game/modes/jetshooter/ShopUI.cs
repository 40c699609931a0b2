/*
 * Runs the hangar screen, where jets are browsed, bought, selected and upgraded. Start comes
 * first: it brings the catalogue and the jet record into line and restores the stored selection.
 * After that the button handlers work on the catalogue jet at currentIndex, pay with the coins of
 * Progress.Record, and call JetProgress.SaveBoth whether or not the press changed anything.
 */
using RoboShift.Core;

namespace RoboShift.Modes.Jetshooter;

/// <summary>
/// The jet catalogue of the scene. On its first frame it fills a fresh jet record with one entry per catalogue
/// jet, or takes the owned flags, prices and upgrade levels back from a record that has them. Its own buttons
/// change the catalogue, not the record.
/// </summary>
public sealed class ShopUI : Behaviour
{
    public const string SelectedItemKey = "SelectedItem";
    public const string BackScene = Scenes.SceneNames.MainMenuAlias;

    public ShopData shopData = new();
    public int currentIndex;
    public int selectedIndex;

    protected override void Start()
    {
        if (SaveDatajet.Instance is null)
        {
            SaveDatajet.Instance = new SaveDatajet();
            Plix_SaveLoadjet.LoadProgress();
        }
        var record = SaveDatajet.Instance;
        // A new SaveDatajet holds exactly one blank entry, so a length of 1 marks a record not yet
        // filled; an empty array goes to TakeBackFrom, which then copies nothing.
        if (record.shopData.Length == 1) record.shopData = EntriesFromCatalogue();
        else TakeBackFrom(record.shopData);
        currentIndex = selectedIndex = PlayerPrefs.GetInt(SelectedItemKey, 0);
        JetProgress.SaveBoth();
    }

    private ShopSaveDatajet[] EntriesFromCatalogue()
    {
        var items = shopData.shopItems;
        var entries = new ShopSaveDatajet[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            var levels = new JetLevelDatajet[item.carLevelsData.Length];
            for (int l = 0; l < levels.Length; l++)
            {
                var data = item.carLevelsData[l];
                levels[l] = new JetLevelDatajet { unlockPrice = data.unlockCost, damage = data.Damage, health = data.Health };
            }
            entries[i] = new ShopSaveDatajet
            {
                jetName = item.carName,
                isLocked = item.isUnlocked,
                jetPrice = item.unlockCost,
                unlockLevel = item.unlockedLevel,
                jetLevels = levels,
            };
        }
        return entries;
    }

    private void TakeBackFrom(ShopSaveDatajet[] entries)
    {
        var items = shopData.shopItems;
        // Stops at the shorter list: with 3 saved entries and 5 catalogue jets, the last two keep
        // the scene's values.
        for (int i = 0; i < entries.Length && i < items.Length; i++)
        {
            items[i].carName = entries[i].jetName;
            items[i].isUnlocked = entries[i].isLocked;
            items[i].unlockCost = entries[i].jetPrice;
            items[i].unlockedLevel = entries[i].unlockLevel;
        }
    }

    /// <summary>
    /// Null for an index outside the catalogue, such as a stored selection past its end, so buying
    /// and upgrading then only save.
    /// </summary>
    private ShopItem? Current => currentIndex >= 0 && currentIndex < shopData.shopItems.Length ? shopData.shopItems[currentIndex] : null;

    public void NextButton()
    {
        if (currentIndex < shopData.shopItems.Length - 1) currentIndex++;
        JetProgress.SaveBoth();
    }

    public void PreviousButton()
    {
        if (currentIndex > 0) currentIndex--;
        JetProgress.SaveBoth();
    }

    public void UnlockSelectButton()
    {
        if (Current is { } item)
        {
            var record = Progress.Record;
            if (!item.isUnlocked && record.Coins >= item.unlockCost)
            {
                record.Coins -= item.unlockCost;
                item.isUnlocked = true;
            }
            // Tested again after the purchase, so one press both buys and selects: 700 coins and a
            // cost of 500 leave 200 and a selected jet, while 300 coins change nothing.
            if (item.isUnlocked)
            {
                selectedIndex = currentIndex;
                PlayerPrefs.SetInt(SelectedItemKey, selectedIndex);
            }
        }
        JetProgress.SaveBoth();
    }

    public void UpgradeButton()
    {
        // The bound keeps unlockedLevel + 1 in range: with three levels, level 1 pays the price at
        // index 2, and level 2 is the last.
        if (Current is { } item && item.unlockedLevel < item.carLevelsData.Length - 1)
        {
            var record = Progress.Record;
            int price = item.carLevelsData[item.unlockedLevel + 1].unlockCost;
            if (record.Coins >= price)
            {
                record.Coins -= price;
                item.unlockedLevel++;
            }
        }
        JetProgress.SaveBoth();
    }

    public void Backmenu()
    {
        JetProgress.SaveBoth();
        SceneManager.LoadScene(BackScene);
    }
}
