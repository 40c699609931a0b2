/*
 * Checks the save file from first start to reload: its layout, its digest, and what happens when
 * it is edited, damaged or cannot be written. Boot stands for one run of the game on the test's
 * folder, and a test usually disposes one host before booting the next, so that only the file
 * links the two runs. Between runs the file is altered, through EditFile or as plain text.
 * Outcomes are read from the progress record, the log and the file itself.
 */
using System.Text.Json.Nodes;
using RoboShift.Core;

namespace RoboShift.Game.Tests.Core;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// A new folder for each test instance, so test cases cannot see each other's saves.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "roboshift-tests", "save-" + Guid.NewGuid().ToString("N"));

    private string SavePath => Path.Combine(_dir, "SavedGame.json");

    /// <summary>A new run on the test's data folder whose first scene runs the usual start-up.</summary>
    private HeadlessHost Boot()
    {
        var host = HeadlessHost.WithScene(_ => new GameObject("Boot").AddComponent<StartupProbe>(), _dir);
        host.Step();
        return host;
    }

    /// <summary>
    /// Changes the file without renewing its digest, as someone with a text editor would.
    /// ToJsonString writes without indentation, so the layout changes as well and the loader has to
    /// accept that.
    /// </summary>
    private void EditFile(Action<JsonObject> edit)
    {
        var doc = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        edit(doc);
        File.WriteAllText(SavePath, doc.ToJsonString());
    }


    [Fact]
    public void First_start_writes_the_defaults_in_key_order_and_the_next_run_accepts_them()
    {
        using (var host = Boot())
        {
            Assert.True(host.Log.Contains("New Game Creation Successful --> " + SavePath));
            // JsonObject keeps the order of the text, so this compares the order of the keys as
            // well as their names.
            var keys = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject().Select(p => p.Key).ToArray();
            Assert.Equal(new[]
            {
                "TargetInLevel", "Level", "Levelflying", "LevelBox", "EndlessLevel", "JetshooterLevel", "Coins", "Germs",
                "SpinCounts", "BoxingLevelsUnlocked", "MapsVideoCount1", "Tutorial", "players", "hashOfSaveData", "dailyRewardsData",
            }, keys);
            // 64 lowercase hex digits, that is, a digest of 32 bytes.
            Assert.Matches("^[0-9a-f]{64}$", Progress.Record.hashOfSaveData);
            // Pins the indented layout, on which the text replacements in the damage cases depend.
            // Line endings are evened out so that the check holds on every platform.
            Assert.Contains("\n  \"Level\": 1,", File.ReadAllText(SavePath).ReplaceLineEndings("\n"));
        }
        using (var host = Boot())
        {
            Assert.True(host.Log.Contains("Game Load Successful --> " + SavePath));
            // No warning means that the digest written by the first run matched when the second
            // one worked it out again.
            Assert.Equal(0, host.Log.Warnings);
            Assert.Equal(200f, Progress.Record.TargetInLevel);
            Assert.Equal(1, Progress.Record.SpinCounts);
        }
    }

    [Fact]
    public void Every_field_survives_a_save_and_a_load()
    {
        using (Boot())
        {
            // The values differ from the defaults, so a field left out of the save or the load
            // would come back changed.
            var s = Progress.Record;
            s.TargetInLevel = 123.5f; s.Level = 7; s.Levelflying = 3; s.LevelBox = 4; s.EndlessLevel = 5; s.JetshooterLevel = 6;
            s.Coins = 1500; s.Germs = 42; s.SpinCounts = 9; s.BoxingLevelsUnlocked = 2; s.MapsVideoCount1 = 3; s.Tutorial = true;
            s.players = new[]
            {
                new PlayerSaveableAttributes { Name = "Titan", colors = new[] { true, false }, SelectedColor = 1, Locked = false },
                new PlayerSaveableAttributes { Name = "Nova", colors = Array.Empty<bool>(), SelectedColor = 0, Locked = true },
            };
            s.dailyRewardsData = new Plix_DailyRewardsSaveableData
            {
                rewards = new[] { new Plix_DailyRewardSaveableAttributes { name = "Day 1", isClaimed = true } },
                lastRewardClaimTime = "12/22/2026 10:00:00",
            };
            Plix_SaveLoad.SaveProgress();
        }
        using (var host = Boot())
        {
            Assert.Equal(0, host.Log.Warnings);
            var s = Progress.Record;
            // Exact comparison is fine for 123.5, which binary floating point holds without
            // rounding.
            Assert.Equal((123.5f, 7, 3, 4, 5, 6), (s.TargetInLevel, s.Level, s.Levelflying, s.LevelBox, s.EndlessLevel, s.JetshooterLevel));
            Assert.Equal((1500, 42, 9, 2, 3, true), (s.Coins, s.Germs, s.SpinCounts, s.BoxingLevelsUnlocked, s.MapsVideoCount1, s.Tutorial));
            Assert.Equal(2, s.players!.Length);
            Assert.Equal(("Titan", 1, false), (s.players[0].Name, s.players[0].SelectedColor, s.players[0].Locked));
            Assert.Equal(new[] { true, false }, s.players[0].colors);
            // An empty array has to come back as an empty array, not as null.
            Assert.Equal(("Nova", 0, true), (s.players[1].Name, s.players[1].colors.Length, s.players[1].Locked));
            Assert.Equal("Day 1", s.dailyRewardsData!.rewards!.Single().name);
            Assert.True(s.dailyRewardsData.rewards![0].isClaimed);
            Assert.Equal("12/22/2026 10:00:00", s.dailyRewardsData.lastRewardClaimTime);
        }
    }

    /// <summary>
    /// Each row holds a name, an edit and whether it must reset the progress. Coins, germs and the
    /// players' locks are covered by the digest; spin counts, jet shooter level and unlocked boxing
    /// levels are not. Unknown keys and a new key order are harmless because the digest depends on
    /// values, not on the file's text.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, bool> Edits => new()
    {
        { "Coins raised", d => d["Coins"] = 999999, true },
        { "Germs raised", d => d["Germs"] = 5, true },
        { "a player unlocked", d => d["players"]![0]!["Locked"] = false, true },
        { "digest removed", d => d.Remove("hashOfSaveData"), true },
        { "digest altered", d => d["hashOfSaveData"] = new string('0', 64), true },
        { "SpinCounts raised", d => d["SpinCounts"] = 77, false },
        { "JetshooterLevel raised", d => d["JetshooterLevel"] = 12, false },
        { "BoxingLevelsUnlocked raised", d => d["BoxingLevelsUnlocked"] = 8, false },
        { "unknown key added", d => d["Cheat"] = true, false },
        { "keys reordered", d => { var c = d["Coins"]!.DeepClone(); d.Remove("Coins"); d["Coins"] = c; }, false },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void Editing_the_file_resets_only_when_a_covered_value_changes(string edit, Action<JsonObject> change, bool resets)
    {
        using (Boot())
        {
            // Gives the edits something to act on: coins to raise and a locked player to unlock.
            Progress.Record.Coins = 250;
            Progress.Record.players = new[] { new PlayerSaveableAttributes { Name = "Titan", colors = Array.Empty<bool>(), Locked = true } };
            Plix_SaveLoad.SaveProgress();
        }
        EditFile(change);
        // Read before the boot, which rewrites the file when it resets.
        var edited = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();

        using var host = Boot();
        // The load is reported as successful in both cases, since the digest is a separate matter
        // from whether the file can be read.
        Assert.True(host.Log.Contains("Game Load Successful --> " + SavePath), edit);
        Assert.Equal(resets, host.Log.Contains("Save file modification detected, Resetting your progress !", LogLevel.Warning));
        if (resets)
        {
            Assert.Equal(0, Progress.Record.Coins);
            Assert.Null(Progress.Record.players);
            // The reset also reaches the disk with a matching digest; otherwise the next start
            // would find the old edit and reset again.
            var rewritten = JsonNode.Parse(File.ReadAllText(SavePath))!;
            Assert.Equal(0, (int)rewritten["Coins"]!);
            Assert.Equal(Progress.Record.hashOfSaveData, (string)rewritten["hashOfSaveData"]!);
        }
        else
        {
            Assert.Equal(250, Progress.Record.Coins);
            // Edits to uncovered values are kept: the row that raises SpinCounts must give 77, and
            // the other rows the value that was saved.
            Assert.Equal((int?)edited["SpinCounts"], Progress.Record.SpinCounts);
            Assert.Equal((int?)edited["JetshooterLevel"], Progress.Record.JetshooterLevel);
            Assert.Equal((int?)edited["BoxingLevelsUnlocked"], Progress.Record.BoxingLevelsUnlocked);
        }
    }

    /// <summary>
    /// Each row turns a good save into a bad one. 1e309 is too large even for a double, 3.5e38 fits
    /// a double but not a float, whose limit is about 3.4e38, and 3000000000 passes the int limit
    /// of 2147483647. The last row shows that a value outside the digest still has to fit its type.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Damage => new()
    {
        { "garbage", _ => "this is not a save file" },
        { "empty", _ => "" },
        { "truncated", good => good[..(good.Length / 2)] },
        { "wrong-typed value", good => good.Replace("\"Coins\": 250", "\"Coins\": \"lots\"") },
        { "not an object", _ => "[1, 2, 3]" },
        { "float beyond its range", good => good.Replace("\"TargetInLevel\": 200", "\"TargetInLevel\": 1e309") },
        { "float overflowing to infinity", good => good.Replace("\"TargetInLevel\": 200", "\"TargetInLevel\": 3.5e38") },
        { "int beyond 32 bits", good => good.Replace("\"Level\": 1,", "\"Level\": 3000000000,") },
        { "int with a fraction", good => good.Replace("\"Coins\": 250", "\"Coins\": 250.5") },
        { "NaN spelled as text", good => good.Replace("\"TargetInLevel\": 200", "\"TargetInLevel\": \"NaN\"") },
        { "uncovered int beyond 32 bits", good => good.Replace("\"SpinCounts\": 1", "\"SpinCounts\": 1e12") },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_kept_aside_and_a_new_game_begins(string damage, Func<string, string> spoil)
    {
        using (Boot())
        {
            Progress.Record.Coins = 250;
            Plix_SaveLoad.SaveProgress();
        }
        var spoiled = spoil(File.ReadAllText(SavePath));
        // Guards the replacements: if the save's layout or defaults changed, Replace would find
        // nothing and the case would test an intact file.
        Assert.NotEqual(File.ReadAllText(SavePath), spoiled);
        File.WriteAllText(SavePath, spoiled);

        using (var host = Boot())
        {
            Assert.Equal(0, host.Engine.Exceptions);
            Assert.True(host.Log.Contains(SavePath + ".damaged", LogLevel.Warning), damage);
            // The copy must hold the spoiled text unchanged, so that nothing of the player's file
            // is lost.
            Assert.Equal(spoiled, File.ReadAllText(SavePath + ".damaged"));
            Assert.Equal(0, Progress.Record.Coins);
        }
        using (var host = Boot())
        {
            // The run before has to leave a valid new save in place, so this one starts without a
            // warning.
            Assert.Equal(0, host.Log.Warnings);
            Assert.Equal(0, Progress.Record.Coins);
        }
    }

    // A key given twice takes its last value; the digest then decides, as for any edit.
    [Theory]
    [InlineData("\"Coins\": 999999,\n  \"Coins\": 250", false)]
    [InlineData("\"Coins\": 250,\n  \"Coins\": 999999", true)]
    public void A_key_given_twice_is_read_as_its_last_value(string coins, bool resets)
    {
        using (Boot())
        {
            Progress.Record.Coins = 250;
            Plix_SaveLoad.SaveProgress();
        }
        // Puts two Coins lines where one was. With 250 last the value matches the saved digest and
        // stays; with 999999 last it does not, and the progress is reset.
        File.WriteAllText(SavePath, File.ReadAllText(SavePath).ReplaceLineEndings("\n").Replace("\"Coins\": 250", coins));

        using var host = Boot();
        Assert.Equal(0, host.Engine.Exceptions);
        Assert.Equal(resets ? 0 : 250, Progress.Record.Coins);
        Assert.Equal(resets, host.Log.Contains("Save file modification detected, Resetting your progress !", LogLevel.Warning));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_once_and_retried_on_the_next_save()
    {
        using var host = Boot();
        File.Delete(SavePath);
        Directory.CreateDirectory(SavePath); // a folder where the file should be
        Progress.Record.Coins = 10;
        // Two failed saves in a row must give a single report, so a lasting fault does not fill
        // the log with the same error.
        Plix_SaveLoad.SaveProgress();
        Plix_SaveLoad.SaveProgress();
        Assert.True(Plix_SaveLoad.Failing);
        Assert.Equal(1, Plix_SaveLoad.FailuresReported);
        Assert.Equal(1, host.Log.Entries.Count(e => e.Level == LogLevel.Error));

        // With the folder gone the next save goes through, clears Failing and writes the newest
        // coins, 20, not the 10 that failed.
        Directory.Delete(SavePath);
        Progress.Record.Coins = 20;
        Plix_SaveLoad.SaveProgress();
        Assert.False(Plix_SaveLoad.Failing);
        Assert.Equal(20, (int)JsonNode.Parse(File.ReadAllText(SavePath))!["Coins"]!);
    }

    [Fact]
    public void Only_the_first_scene_of_a_run_loads_and_a_new_run_starts_clean()
    {
        // Both scenes run the same start-up, so the second would load again if nothing remembered
        // that the run had already done so.
        var catalogue = new SceneCatalogue()
            .Add("First", _ => new GameObject("Boot").AddComponent<StartupProbe>())
            .Add("Second", _ => new GameObject("Boot").AddComponent<StartupProbe>());
        using (var host = new HeadlessHost(catalogue, _dir))
        {
            host.LoadScene("First");
            host.Step();
            Progress.Record.Coins = 77; // changed in memory, not saved
            // The new scene is not active at once, so a few frames are run before it is checked. A
            // reload would have lost the unsaved 77.
            SceneManager.LoadScene("Second");
            host.Step(3);
            Assert.Equal("Second", host.ActiveScene.name);
            Assert.Equal(77, Progress.Record.Coins);
            Assert.Equal(1, host.Log.Entries.Count(e => e.Message.StartsWith("New Game Creation Successful", StringComparison.Ordinal)));
            // Left behind on purpose: the next host must begin with level 1 again, although the
            // manager is reached through a static property.
            GameManager.Instance.CurrentLevel = 9;
        }
        using (HeadlessHost.WithScene(_ => { }, _dir))
        {
            // This run has no probe in its scene, so nothing has loaded a save yet.
            Assert.Null(SaveData.Instance);
            Assert.False(GameManager.Instance.Initialized);
            Assert.Equal(1, GameManager.Instance.CurrentLevel);
        }
    }

    public void Dispose()
    {
        // Clean-up is best effort: a missing folder or a file still in use raises an IOException,
        // which must not fail a test that passed.
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Stands in a scene to run the game's start-up from an ordinary Start, at the moment a real
    /// scene object would.
    /// </summary>
    private sealed class StartupProbe : Behaviour
    {
        protected override void Start() => ProgressStartup.InitializeGame();
    }
}
