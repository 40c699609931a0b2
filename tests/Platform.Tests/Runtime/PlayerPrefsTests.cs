/*
 * Checks that preferences survive restarts, damaged files, failed writes and killed runs.
 * PlayerPrefs is static and works on the folder of the current host, so a restart is played by
 * disposing one host and starting another on the same folder. Tests that need a bad starting state
 * write it to disk before the host starts, because loading and clean-up happen then.
 */
namespace RoboShift.Platform.Tests.Runtime;

public class PlayerPrefsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the random name gives every case its own
    /// folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "roboshift-prefs-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after the test method has returned, when its hosts are already disposed and can no
    /// longer write to the folder.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void Values_survive_a_new_host_on_the_same_folder_with_their_types()
    {
        using (var host = HeadlessHost.WithScene(_ => { }, _folder))
        {
            PlayerPrefs.SetInt("flylvl", 4);
            PlayerPrefs.SetFloat("volume", 0.25f);
            PlayerPrefs.SetString("name", "Robo \"One\"");
            PlayerPrefs.SetInt("gone", 1);
            PlayerPrefs.DeleteKey("gone");
            host.Step(1);
        }
        using (var host = HeadlessHost.WithScene(_ => { }, _folder))
        {
            Assert.Equal(4, PlayerPrefs.GetInt("flylvl"));
            Assert.Equal(0.25f, PlayerPrefs.GetFloat("volume"));
            Assert.Equal("Robo \"One\"", PlayerPrefs.GetString("name"));
            Assert.False(PlayerPrefs.HasKey("gone"));
            // A missing key returns the caller's default.
            Assert.Equal(7, PlayerPrefs.GetInt("missing", 7));
            Assert.Equal(0, PlayerPrefs.GetInt("volume")); // a float key is not an int
        }
    }

    [Fact]
    public void Changes_reach_the_file_within_a_second_without_an_explicit_save()
    {
        using var host = HeadlessHost.WithScene(_ => { }, _folder);
        PlayerPrefs.SetInt("Mod1", 1);
        // Just over a second of simulated time, with no call to Save.
        host.RunFor(1.1f);
        Assert.Contains("\"Mod1\": 1", File.ReadAllText(Path.Combine(_folder, DataFolder.PreferencesFile)));
    }

    [Theory]
    [InlineData("{ this is not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_damaged_file_reads_as_empty_with_a_warning_and_is_kept_aside(string damaged)
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, DataFolder.PreferencesFile);
        File.WriteAllText(path, damaged);
        using var host = HeadlessHost.WithScene(_ => { }, _folder);
        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.True(host.Log.Contains("could not be read", LogLevel.Warning));
        // The copy must hold the damaged text unchanged, so that nothing the user had is lost when
        // a new file is written.
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
        PlayerPrefs.SetInt("fresh", 1);
        PlayerPrefs.Save();
        Assert.True(File.Exists(path));
        // No temporary may remain once a save has succeeded.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    // Each file holds a good key "ok" = 5 beside its damage; "a" must read as given (or be absent).
    [Theory]
    [InlineData("duplicate key in one section", """{"ints": {"ok": 5, "a": 1, "a": 2}}""", 2)]
    [InlineData("key in two sections", """{"ints": {"ok": 5, "a": 1}, "strings": {"a": "x"}, "floats": {"a": 3.5}}""", null)]
    [InlineData("section twice", """{"ints": {"a": 1}, "ints": {"ok": 5, "a": 3}}""", 3)]
    [InlineData("huge int", """{"ints": {"ok": 5, "a": 1e309}}""", null)]
    [InlineData("int beyond 32 bits", """{"ints": {"ok": 5, "a": 4294967296}}""", null)]
    [InlineData("huge float", """{"ints": {"ok": 5}, "floats": {"a": 1e309}}""", null)]
    [InlineData("wrong type", """{"ints": {"ok": 5, "a": "text"}}""", null)]
    [InlineData("section not an object", """{"ints": {"ok": 5}, "floats": [1, 2]}""", null)]
    public void A_partly_damaged_file_keeps_what_it_can_with_a_warning_and_a_copy_aside(string damage, string contents, int? a)
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, DataFolder.PreferencesFile);
        File.WriteAllText(path, contents);
        using (var host = HeadlessHost.WithScene(_ => { }, _folder))
        {
            Assert.Equal(0, host.Engine.Exceptions);
            Assert.Equal(5, PlayerPrefs.GetInt("ok"));
            // The last duplicate wins: 2 for the repeated key, 3 for the repeated section. The
            // default of -1 differs from both, so a lost key cannot pass.
            if (a is { } value) Assert.Equal(value, PlayerPrefs.GetInt("a", -1));
            Assert.True(host.Log.Contains("were damaged", LogLevel.Warning), damage);
            // Checked even though part of the file was usable, because the next save writes only
            // what was understood.
            Assert.Equal(contents, File.ReadAllText(path + ".damaged"));
        }
        // The clean file written on the way out reads without a warning.
        using (var host = HeadlessHost.WithScene(_ => { }, _folder))
        {
            // Disposing the first host rewrote the file, so the damage must not be reported a
            // second time.
            Assert.Equal(0, host.Log.Warnings);
            Assert.Equal(5, PlayerPrefs.GetInt("ok"));
        }
    }

    [Fact]
    public void An_unwritable_file_is_reported_once_and_retried_less_and_less_often_until_it_works()
    {
        var path = Path.Combine(_folder, DataFolder.PreferencesFile);
        Directory.CreateDirectory(path); // a folder where the file should be
        using var host = HeadlessHost.WithScene(_ => { }, _folder);
        // A new value every simulated second keeps a write pending throughout, giving many chances
        // for a repeated error.
        for (int second = 0; second < 60; second++)
        {
            PlayerPrefs.SetInt("tick", second);
            host.RunFor(1f);
        }
        // One error for the whole minute, however many attempts failed.
        Assert.Equal(1, host.Log.Entries.Count(e => e.Level == LogLevel.Error));
        Assert.True(Directory.GetFiles(_folder, "*.tmp").Length == 0, "failed writes leave no temporaries behind");

        // Removing the folder frees the path, so the next attempt can succeed; this overload
        // deletes only an empty folder, so nothing may have been written inside it.
        Directory.Delete(path);
        // No value is set from here on, so the write has to come from the retry alone. The 61
        // seconds leave room for the longer gap reached after a minute of failures.
        host.RunFor(61f);
        // 59 is the last value the loop set, so the retry must write the latest state and not the
        // one that first failed.
        Assert.Contains("\"tick\": 59", File.ReadAllText(path));
        Assert.True(host.Log.Contains("written to " + path + " again"));
        // Recovery is logged, but not as a further error.
        Assert.Equal(1, host.Log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void Temporaries_left_by_a_killed_run_are_removed_at_start()
    {
        Directory.CreateDirectory(_folder);
        // Process ids that no longer run (the highest ids are never handed out), this process's own, and process 1:
        // it runs, but it is another program, which got the id after the run that wrote the file was killed.
        var stale = new[]
        {
            ".SavedGame.json.2147483646.tmp", ".preferences.json.2147483645.tmp", $".preferences.json.{Environment.ProcessId}.tmp",
            ".analytics.jsonl.1.tmp",
        };
        foreach (var name in stale) File.WriteAllText(Path.Combine(_folder, name), "half");
        // This name has neither the leading dot nor a process id, so the clean-up must leave it
        // alone.
        File.WriteAllText(Path.Combine(_folder, "notes.tmp"), "someone else's");

        using var host = HeadlessHost.WithScene(_ => { }, _folder);
        // The host has not been stepped, so the removal has to be finished by the time it has
        // started.
        foreach (var name in stale) Assert.False(File.Exists(Path.Combine(_folder, name)), name);
        Assert.True(File.Exists(Path.Combine(_folder, "notes.tmp")));
    }
}
