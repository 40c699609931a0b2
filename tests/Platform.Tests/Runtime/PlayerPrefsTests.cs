/*
 * Checks that PlayerPrefs values keep their type across hosts, reach the disk unasked and survive
 * a damaged file. A host given a folder keeps its preferences there, so two hosts in turn on one
 * folder play the part of a restart.
 */
namespace RoboShift.Platform.Tests.Runtime;

public class PlayerPrefsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and theory case, so each gets its own folder and
    /// Dispose removes it.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "roboshift-prefs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void Values_survive_a_new_host_on_the_same_folder_with_their_types()
    {
        // The block disposes the first host before the second one opens the folder.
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
            Assert.Equal(7, PlayerPrefs.GetInt("missing", 7));
            Assert.Equal(0, PlayerPrefs.GetInt("volume")); // a float key is not an int
        }
    }

    [Fact]
    public void Changes_reach_the_file_within_a_second_without_an_explicit_save()
    {
        using var host = HeadlessHost.WithScene(_ => { }, _folder);
        PlayerPrefs.SetInt("Mod1", 1);
        // No Save call is made; 1.1 s is just past the one second allowed.
        host.RunFor(1.1f);
        Assert.Contains("\"Mod1\": 1", File.ReadAllText(Path.Combine(_folder, DataFolder.PreferencesFile)));
    }

    [Theory]
    [InlineData("{ this is not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"ints\": {\"a\": \"text\"}}")]
    [InlineData("")]
    public void A_damaged_file_reads_as_empty_with_a_warning_and_is_kept_aside(string damaged)
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, DataFolder.PreferencesFile);
        File.WriteAllText(path, damaged);
        using var host = HeadlessHost.WithScene(_ => { }, _folder);
        // In the third case "a" is present but holds text where an int belongs, and it still
        // counts as missing.
        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.True(host.Log.Contains("could not be read", LogLevel.Warning));
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
        PlayerPrefs.SetInt("fresh", 1);
        PlayerPrefs.Save();
        Assert.True(File.Exists(path));
        // A save must leave no temporary file behind.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }
}
