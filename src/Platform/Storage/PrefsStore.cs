/*
 * Keeps preferences in three dictionaries, one per value type, filled from the file once by the
 * constructor; later reads are answered from memory. Setters and deletions change the dictionaries
 * and raise Dirty, which AutoSave checks before calling Save. Save rewrites the whole file through
 * AtomicFile, and a failed write leaves the changes pending for another attempt. A file that
 * cannot be read is moved aside and the store starts empty.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RoboShift.Platform.Storage;

/// <summary>
/// The stored preferences behind <see cref="PlayerPrefs"/>: integers, floats and texts in one JSON file.
/// Changes are written at the next <see cref="Save"/>, at most once a second by the loop, and when the host closes.
/// </summary>
internal sealed class PrefsStore
{
    private readonly string _path;
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    /// <summary>
    /// Unscaled time of the last write attempt, whether or not it succeeded.
    /// </summary>
    private double _lastWrite;

    public PrefsStore(string path)
    {
        _path = path;
        Load();
    }

    public bool Dirty { get; private set; }

    private void Load()
    {
        // No file is the normal first run: the store stays empty and nothing is logged.
        if (!File.Exists(_path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(_path)) as JsonObject
                ?? throw new JsonException("the file does not hold a JSON object");
            ReadSection(root, "ints", n => n.GetValue<int>(), _ints);
            ReadSection(root, "floats", n => n.GetValue<float>(), _floats);
            ReadSection(root, "strings", n => n.GetValue<string>(), _strings);
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or FormatException or UnauthorizedAccessException)
        {
            // An error in a later section can leave earlier ones already filled, so all three are
            // emptied rather than keeping half the preferences.
            _ints.Clear();
            _floats.Clear();
            _strings.Clear();
            var moved = AtomicFile.MoveAside(_path);
            Debug.LogWarning($"Stored preferences at {_path} could not be read ({e.Message}); starting empty. The damaged file was kept as {moved ?? "(not moved)"}");
        }
    }

    private static void ReadSection<T>(JsonObject root, string key, Func<JsonNode, T> read, Dictionary<string, T> into)
    {
        // A section that is missing or is not an object is skipped and leaves its dictionary
        // empty, while a value of the wrong type inside a section throws and rejects the whole
        // file.
        if (root[key] is not JsonObject section) return;
        foreach (var (name, node) in section)
            if (node is not null) into[name] = read(node);
    }

    public int GetInt(string key, int fallback) => _ints.TryGetValue(key, out var v) ? v : fallback;
    public float GetFloat(string key, float fallback) => _floats.TryGetValue(key, out var v) ? v : fallback;
    public string GetString(string key, string fallback) => _strings.TryGetValue(key, out var v) ? v : fallback;

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        // A key has one type at a time, so setting it drops any value stored under another type.
        // The other setters do the same.
        _floats.Remove(key);
        _strings.Remove(key);
        // Storing the same value again does not raise Dirty, so repeated sets cause no disk
        // writes.
        if (_ints.TryGetValue(key, out var old) && old == value) return;
        _ints[key] = value;
        Dirty = true;
    }

    public void SetFloat(string key, float value)
    {
        _ints.Remove(key);
        _strings.Remove(key);
        if (_floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        _floats[key] = value;
        Dirty = true;
    }

    public void SetString(string key, string value)
    {
        _ints.Remove(key);
        _floats.Remove(key);
        // Null is stored as an empty text, so HasKey still reports the key afterwards.
        value ??= "";
        if (_strings.TryGetValue(key, out var old) && old == value) return;
        _strings[key] = value;
        Dirty = true;
    }

    public void DeleteKey(string key)
    {
        // The single | matters: || would stop at the first successful removal and skip the
        // remaining dictionaries.
        Dirty |= _ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key);
    }

    public void DeleteAll()
    {
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        Dirty = true;
    }

    /// <summary>Called by the loop at the end of a frame: writes pending changes, at most once a second of real time.</summary>
    public void AutoSave()
    {
        // With a write at 10.0 s, a change at 10.3 s waits until 11.0 s. Unscaled time keeps this
        // working while the game is paused.
        if (!Dirty || Time.UnscaledTimeD - _lastWrite < 1.0) return;
        Save();
    }

    public void Save()
    {
        // Cleared before writing and raised again on failure. Since the time is stamped either
        // way, AutoSave retries a failing disk about once a second, not every frame.
        Dirty = false;
        _lastWrite = Time.UnscaledTimeD;
        var root = new JsonObject
        {
            ["ints"] = Section(_ints, static v => JsonValue.Create(v)),
            ["floats"] = Section(_floats, static v => JsonValue.Create(v)),
            ["strings"] = Section(_strings, static v => JsonValue.Create(v)),
        };
        try
        {
            AtomicFile.WriteAllText(_path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Dirty = true;
            Debug.LogError($"Stored preferences could not be written to {_path}: {e.Message}");
        }
    }

    private static JsonObject Section<T>(Dictionary<string, T> values, Func<T, JsonNode?> make)
    {
        var obj = new JsonObject();
        // Sorted keys make the file's order independent of the order in which values were set.
        foreach (var key in values.Keys.Order(StringComparer.Ordinal)) obj[key] = make(values[key]);
        return obj;
    }
}
