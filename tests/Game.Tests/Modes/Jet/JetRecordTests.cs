/*
 * Checks how the jet mode's own record is written, reloaded, rejected and replaced. Every test
 * works in a private folder, and each MenuWorld opened on that folder stands for one run of the
 * game. Most tests open a world, look at the file or change it, then open another world on the
 * same folder to see what the load makes of it. The outcome is read from the host's log, the files
 * on disk and the live SaveDatajet instance.
 */
using System.Text.Json.Nodes;
using RoboShift.Core;
using RoboShift.Game.Tests.Flow;
using RoboShift.Modes.Jetshooter;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Modes.Jet;

public sealed class JetRecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each case its own folder
    /// and no record leaks into the next.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "roboshift-tests", "jet-" + Guid.NewGuid().ToString("N"));

    private string JetPath => Path.Combine(_dir, Plix_SaveLoadjet.FileName);

    private MenuWorld Menu() => new(SceneNames.JetMenu, folder: _dir);

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void A_first_start_writes_its_own_indented_file_in_key_order_and_the_catalogue_fills_one_entry_per_jet()
    {
        Directory.CreateDirectory(_dir);
        // The braces end the first run before the second begins; both use the same folder, so the
        // second one loads what the first wrote.
        using (var world = Menu())
        {
            Assert.NotEqual(Plix_SaveLoad.FileName, Plix_SaveLoadjet.FileName);
            Assert.True(world.Host.Log.Contains("New Game Creation Successful --> " + JetPath));
            // Line endings are evened out because the indentation check below searches for "\n"
            // followed by two spaces.
            var text = File.ReadAllText(JetPath).ReplaceLineEndings("\n");
            var doc = JsonNode.Parse(text)!.AsObject();
            // Sequence equality also compares order, so moving a key fails the test even if no
            // data is lost.
            Assert.Equal(["playerName", "completeLevel", "playerSelected", "Coins", "shopData", "hashOfSaveData"], doc.Select(p => p.Key));
            var jet = doc["shopData"]![0]!.AsObject();
            Assert.Equal(["jetName", "isLocked", "jetPrice", "unlockLevel", "jetLevels"], jet.Select(p => p.Key));
            Assert.Equal(["unlockPrice", "damage", "health"], jet["jetLevels"]![0]!.AsObject().Select(p => p.Key));
            Assert.Contains("\n  \"completeLevel\": 1,", text);
            Assert.Equal(5, doc["shopData"]!.AsArray().Count);
            var live = SaveDatajet.Instance!;
            Assert.Matches("^[0-9a-f]{64}$", live.hashOfSaveData);
            // Hashing the live record again must give the stored value; a field changed without a
            // new hash would break this.
            Assert.Equal(Plix_SaveLoadjet.HashGenerator(Plix_SaveLoadjet.SaveObjectJSON()), live.hashOfSaveData);
            Assert.Equal((SaveDatajet.DefaultPilotName, 1, 0), (live.playerName, live.completeLevel, live.playerSelected));
        }
        using (var again = Menu())
        {
            Assert.True(again.Host.Log.Contains("Game Load Successful --> " + JetPath));
            // A clean reload logs no warning, which shows that the hash written at first start is
            // accepted.
            Assert.Equal(0, again.Host.Log.Warnings);
        }
    }

    /// <summary>
    /// Each edit changes one value and leaves hashOfSaveData as it was, so the content no longer
    /// matches it. The last one, 1e12, is also far above the int limit of 2,147,483,647.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>> Tampering => new()
    {
        { "level raised by hand", d => d["completeLevel"] = 15 },
        { "pilot renamed", d => d["playerName"] = "Cheater" },
        { "jet owned by hand", d => d["shopData"]![3]!["isLocked"] = true },
        { "upgrade stats raised", d => d["shopData"]![0]!["jetLevels"]![0]!["damage"] = 100 },
        { "level beyond a whole number's range", d => d["completeLevel"] = 1e12 },
    };

    [Theory]
    [MemberData(nameof(Tampering))]
    public void A_tampered_record_is_kept_aside_and_the_mode_starts_anew_but_the_coins_stay(string what, Action<JsonObject> edit)
    {
        Directory.CreateDirectory(_dir);
        using (var world = Menu())
        {
            Progress.Record.Coins = 777;
            SaveDatajet.Instance!.completeLevel = 3;
            SaveDatajet.Instance.playerName = "Ace";
            // Saves level 3 and the name "Ace" before the run ends, so the later return to the
            // defaults is a real change.
            JetProgress.SaveBoth();
        }
        var doc = JsonNode.Parse(File.ReadAllText(JetPath))!.AsObject();
        edit(doc);
        File.WriteAllText(JetPath, doc.ToJsonString());

        using var again = Menu();
        Assert.True(again.Host.Log.Contains(Plix_SaveLoadjet.TamperWarning), what);
        Assert.True(File.Exists(JetPath + ".damaged"));
        var record = SaveDatajet.Instance!;
        Assert.Equal((SaveDatajet.DefaultPilotName, 1, 0), (record.playerName, record.completeLevel, record.playerSelected));
        // The edit touched only the jet file, and the coins are read from Progress.Record, so 777
        // must survive the reset.
        Assert.Equal(777, Progress.Record.Coins);
        Assert.Equal(5, record.shopData.Length);
        // The "jet owned by hand" case writes true to isLocked, so false here means the jet is not
        // owned.
        Assert.False(record.shopData[3].isLocked);
    }

    [Fact]
    public void A_file_that_is_not_json_is_kept_aside_with_a_warning_and_replaced()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(JetPath, "{ half a record");
        using var world = Menu();
        Assert.True(world.Host.Log.Contains(Plix_SaveLoadjet.TamperWarning));
        // The set-aside copy must hold the exact text that failed to parse, not a rewritten
        // version.
        Assert.Equal("{ half a record", File.ReadAllText(JetPath + ".damaged"));
        Assert.Equal(1, SaveDatajet.Instance!.completeLevel);
        // A broken file is an expected case: it may log a warning but no error.
        Assert.Equal(0, world.Host.Log.Errors);
    }

    [Fact]
    public void The_record_is_loaded_once_in_a_run_from_the_privacy_panel_through_the_menu_and_back()
    {
        Directory.CreateDirectory(_dir);
        using var world = new MenuWorld(SceneNames.SplashScreen, folder: _dir);
        world.Run(1f);
        // The splash scene has already loaded the record, so both later visits to the menu must
        // leave the count at 1.
        Assert.Equal(1, Plix_SaveLoadjet.LoadsThisRun);
        world.Host.LoadScene(SceneNames.JetMenu);
        world.Run(1f);
        world.Host.LoadScene(SceneNames.JetMenu);
        world.Run(1f);
        Assert.Equal(1, Plix_SaveLoadjet.LoadsThisRun);
        Assert.Equal(5, SaveDatajet.Instance!.shopData.Length);
    }
}
