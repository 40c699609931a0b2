using System.Text;
using System.Text.Json;

namespace RoboShift.Core;

/// <summary>
/// Writes the progress record to "SavedGame.json" with a digest of its covered values, and reads it back.
/// A file whose values no longer match the digest, or that cannot be read at all, starts a new game.
/// </summary>
public static class Plix_SaveLoad
{
    public const string FileName = "SavedGame.json";

    /// <summary>
    /// SaveData keeps its values in public fields, which the serialiser skips unless IncludeFields
    /// is set. These options also shape the hashed text, so changing them, even the indentation,
    /// makes the digests of existing files mismatch.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
    };

    // One reader per key of the document: a present key overwrites its field, an absent one leaves it.
    private static readonly Dictionary<string, Action<SaveData, JsonElement>> Readers = new(StringComparer.Ordinal)
    {
        ["TargetInLevel"] = (s, v) => s.TargetInLevel = ReadFinite(v),
        ["Level"] = (s, v) => s.Level = Read<int>(v),
        ["Levelflying"] = (s, v) => s.Levelflying = Read<int>(v),
        ["LevelBox"] = (s, v) => s.LevelBox = Read<int>(v),
        ["EndlessLevel"] = (s, v) => s.EndlessLevel = Read<int>(v),
        ["JetshooterLevel"] = (s, v) => s.JetshooterLevel = Read<int>(v),
        ["Coins"] = (s, v) => s.Coins = Read<int>(v),
        ["Germs"] = (s, v) => s.Germs = Read<int>(v),
        ["SpinCounts"] = (s, v) => s.SpinCounts = Read<int>(v),
        ["BoxingLevelsUnlocked"] = (s, v) => s.BoxingLevelsUnlocked = Read<int>(v),
        ["MapsVideoCount1"] = (s, v) => s.MapsVideoCount1 = Read<int>(v),
        ["Tutorial"] = (s, v) => s.Tutorial = Read<bool>(v),
        ["players"] = (s, v) => s.players = Read<PlayerSaveableAttributes[]?>(v),
        ["hashOfSaveData"] = (s, v) => s.hashOfSaveData = Read<string?>(v) ?? "",
        ["dailyRewardsData"] = (s, v) => s.dailyRewardsData = Read<Plix_DailyRewardsSaveableData?>(v),
    };

    /// <summary>
    /// A JSON null for a number or bool throws JsonException here, which TryReadInto turns into an
    /// unreadable file.
    /// </summary>
    private static T Read<T>(JsonElement value) => value.Deserialize<T>(Json)!;

    // A number too large for a float reads as infinity, which the writer then refuses: damaged like any other value.
    private static float ReadFinite(JsonElement value)
    {
        float read = Read<float>(value);
        return float.IsFinite(read) ? read : throw new FormatException($"{value.GetRawText()} is beyond the range of a float");
    }

    static Plix_SaveLoad() => Engine.StaticsReset += static () => Writes.Reset();

    private static readonly RetriedSave Writes = new("Progress");

    /// <summary>True while the last write of the save file failed; the next save tries again.</summary>
    public static bool Failing => Writes.Failing;

    /// <summary>How many times writing started to fail in this run (a run of failures counts once), for the player's notice.</summary>
    public static int FailuresReported => Writes.FailuresReported;

    public static string GetSavePath() => Path.Combine(Application.persistentDataPath, FileName);

    /// <summary>The hashed form: only the covered values, the rest at their defaults.</summary>
    public static SaveData SaveObjectCreator()
    {
        // hashOfSaveData stays empty in the copy, so the digest does not depend on itself.
        // JetshooterLevel, SpinCounts and BoxingLevelsUnlocked are left out too but still
        // serialised with their defaults, so a changed default or a new field in SaveData alters
        // the hashed text and existing saves no longer match.
        var s = SaveData.Instance ?? new SaveData();
        return new SaveData(s.Level, s.LevelBox, s.Levelflying, s.EndlessLevel, s.TargetInLevel, s.Coins, s.Germs,
            s.MapsVideoCount1, s.players, s.dailyRewardsData, s.Tutorial);
    }

    public static string SaveObjectJSON() => ToJson(SaveObjectCreator());

    public static string HashGenerator(string text) =>
        Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes(text ?? "")));

    public static void SaveProgress()
    {
        var live = SaveData.Instance ??= new SaveData();
        live.hashOfSaveData = HashGenerator(SaveObjectJSON());
        var path = GetSavePath();
        Writes.Write(path, ToJson(live));
    }

    public static void LoadProgress()
    {
        if (SaveData.Instance is null)
        {
            Debug.LogWarning("LoadProgress called without a progress record; starting from the defaults");
            SaveData.Instance = new SaveData();
        }
        var path = GetSavePath();
        if (!File.Exists(path))
        {
            Debug.Log("New Game Creation Successful --> " + path);
            SaveProgress();
            return;
        }

        bool readable = RecordFile.TryReadInto(SaveData.Instance, path, Readers, out var problem);
        if (!readable)
        {
            var moved = AtomicFile.MoveAside(path);
            Debug.LogWarning($"Save file {path} could not be read ({problem}); the damaged copy was kept as {moved ?? "(not moved)"}");
        }
        if (!readable || HashGenerator(SaveObjectJSON()) != SaveData.Instance.hashOfSaveData)
        {
            SaveData.Instance = new SaveData();
            DeleteProgress();
            SaveProgress();
            Debug.LogWarning("Save file modification detected, Resetting your progress !");
        }
        Debug.Log("Game Load Successful --> " + path);
    }

    public static void DeleteProgress() => RecordFile.Delete(GetSavePath(), "Save file");

    private static string ToJson(SaveData record) => JsonSerializer.Serialize(record, Json);
}
