using System.Text;
using System.Text.Json;
using RoboShift.Core;

namespace RoboShift.Modes.Jetshooter;

/// <summary>
/// Writes the jet record to its own file with a digest of its values, and reads it back. A file that no longer
/// matches its digest, or cannot be read, is kept aside and the mode starts anew; the progress record (and so
/// the player's coins) is not touched.
/// </summary>
public static class Plix_SaveLoadjet
{
    public const string FileName = "JetShooter.json";
    public const string TamperWarning = "Save file modification detected, Resetting your progress !";

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
    };

    // A present key overwrites its field, an absent one leaves the live value.
    private static readonly Dictionary<string, Action<SaveDatajet, JsonElement>> Readers = new(StringComparer.Ordinal)
    {
        ["playerName"] = (s, v) => s.playerName = Read<string?>(v) ?? "",
        ["completeLevel"] = (s, v) => s.completeLevel = Read<int>(v),
        ["playerSelected"] = (s, v) => s.playerSelected = Read<int>(v),
        ["Coins"] = (s, v) => s.Coins = Read<int>(v),
        ["shopData"] = (s, v) => s.shopData = Complete(Read<ShopSaveDatajet?[]?>(v)),
        ["hashOfSaveData"] = (s, v) => s.hashOfSaveData = Read<string?>(v) ?? "",
    };

    /// <summary>How many times the record was loaded in this run (the splash, the menu and the catalogue at most).</summary>
    public static int LoadsThisRun { get; private set; }

    private static readonly RetriedSave Writes = new("The jet record");

    /// <summary>True while the last write of the record failed; the next save tries again.</summary>
    public static bool Failing => Writes.Failing;

    /// <summary>How many times writing started to fail in this run (a run of failures counts once), for the player's notice.</summary>
    public static int FailuresReported => Writes.FailuresReported;

    static Plix_SaveLoadjet()
    {
        Engine.StaticsReset += static () =>
        {
            LoadsThisRun = 0;
            Writes.Reset();
        };
    }

    private static T Read<T>(JsonElement value) => value.Deserialize<T>(Json)!;

    // A null entry or level list in a hand-edited file would fail the digest anyway; this keeps the reader safe.
    private static ShopSaveDatajet[] Complete(ShopSaveDatajet?[]? entries)
    {
        if (entries is null) return [];
        var jets = new ShopSaveDatajet[entries.Length];
        for (int i = 0; i < jets.Length; i++)
        {
            jets[i] = entries[i] ?? new ShopSaveDatajet();
            jets[i].jetName ??= "";
            jets[i].jetLevels ??= [];
        }
        return jets;
    }

    public static string GetSavePath() => Path.Combine(Application.persistentDataPath, FileName);

    public static string HashGenerator(string text) =>
        Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes(text ?? "")));

    /// <summary>The hashed form: the live values with an empty digest.</summary>
    public static SaveDatajet SaveObjectCreator()
    {
        var s = SaveDatajet.Instance ?? new SaveDatajet();
        return new SaveDatajet
        {
            playerName = s.playerName,
            completeLevel = s.completeLevel,
            playerSelected = s.playerSelected,
            Coins = s.Coins,
            shopData = s.shopData,
        };
    }

    public static string SaveObjectJSON() => ToJson(SaveObjectCreator());

    public static void SaveProgress()
    {
        var live = SaveDatajet.Instance ??= new SaveDatajet();
        live.hashOfSaveData = HashGenerator(SaveObjectJSON());
        var path = GetSavePath();
        Writes.Write(path, ToJson(live));
    }

    public static void LoadProgress()
    {
        LoadsThisRun++;
        var live = SaveDatajet.Instance ??= new SaveDatajet();
        var path = GetSavePath();
        if (!File.Exists(path))
        {
            Debug.Log("New Game Creation Successful --> " + path);
            SaveProgress();
            return;
        }

        bool readable = RecordFile.TryReadInto(live, path, Readers, out var problem);
        if (!readable || HashGenerator(SaveObjectJSON()) != live.hashOfSaveData)
        {
            // Kept aside rather than deleted, so a damaged file can still be looked at.
            var moved = AtomicFile.MoveAside(path);
            if (!readable) Debug.LogWarning($"Jet record {path} could not be read ({problem}); the damaged copy was kept as {moved ?? "(not moved)"}");
            SaveDatajet.Instance = new SaveDatajet();
            DeleteProgress();
            SaveProgress();
            Debug.LogWarning(TamperWarning);
        }
        Debug.Log("Game Load Successful --> " + path);
    }

    public static void DeleteProgress() => RecordFile.Delete(GetSavePath(), "Jet record");

    private static string ToJson(SaveDatajet record) => JsonSerializer.Serialize(record, Json);
}
