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
    private double _lastWrite;
    private double _writeInterval = MinWriteInterval;
    private bool _failing;

    private const double MinWriteInterval = 1.0;
    private const double MaxWriteInterval = 60.0;

    public PrefsStore(string path)
    {
        _path = path;
        Load();
    }

    public bool Dirty { get; private set; }

    private void Load()
    {
        if (!File.Exists(_path)) return;
        var damage = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(_path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("the file does not hold a JSON object");
            // Entries are read one by one: a duplicate key takes its last value, an entry that does not fit its
            // section is skipped, so one bad value never costs the others.
            foreach (var section in doc.RootElement.EnumerateObject())
            {
                if (section.Value.ValueKind != JsonValueKind.Object)
                {
                    damage.Add($"section '{section.Name}' is not an object");
                    continue;
                }
                foreach (var entry in section.Value.EnumerateObject())
                {
                    if (!TryRead(section.Name, entry.Name, entry.Value)) damage.Add($"unreadable {section.Name}.{entry.Name}");
                    else if (!seen.Add(entry.Name)) damage.Add($"'{entry.Name}' given twice, the last value kept");
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _ints.Clear();
            _floats.Clear();
            _strings.Clear();
            var moved = AtomicFile.MoveAside(_path);
            Debug.LogWarning($"Stored preferences at {_path} could not be read ({e.Message}); starting empty. The damaged file was kept as {moved ?? "(not moved)"}");
            return;
        }
        if (damage.Count == 0) return;
        // What could be read is kept; the file as it was stays beside it, and the next save writes a clean one.
        var copy = AtomicFile.CopyAside(_path);
        Dirty = true;
        Debug.LogWarning($"Stored preferences at {_path} were damaged ({string.Join("; ", damage)}). The damaged file was kept as {copy ?? "(not copied)"}");
    }

    private bool TryRead(string section, string key, JsonElement value)
    {
        switch (section)
        {
            case "ints" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i):
                Put(key, i, _ints);
                return true;
            case "floats" when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f):
                Put(key, f, _floats);
                return true;
            case "strings" when value.ValueKind == JsonValueKind.String:
                Put(key, value.GetString()!, _strings);
                return true;
            default:
                return false;
        }
    }

    // A key lives in one section only; a later section's value replaces an earlier one's.
    private void Put<T>(string key, T value, Dictionary<string, T> into)
    {
        _ints.Remove(key);
        _floats.Remove(key);
        _strings.Remove(key);
        into[key] = value;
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

    /// <summary>
    /// Called by the loop at the end of a frame: writes pending changes, at most once a second of real time,
    /// and less and less often while the file cannot be written.
    /// </summary>
    public void AutoSave()
    {
        if (!Dirty || Time.UnscaledTimeD - _lastWrite < _writeInterval) return;
        Save();
    }

    public void Save()
    {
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
            // Told once; the retries go on quietly, each waiting twice as long as the last.
            if (!_failing) Debug.LogError($"Stored preferences could not be written to {_path}: {e.Message}. Retrying quietly.");
            _failing = true;
            _writeInterval = Math.Min(_writeInterval * 2.0, MaxWriteInterval);
            return;
        }
        if (_failing) Debug.Log($"Stored preferences written to {_path} again");
        _failing = false;
        _writeInterval = MinWriteInterval;
    }

    private static JsonObject Section<T>(Dictionary<string, T> values, Func<T, JsonNode?> make)
    {
        var obj = new JsonObject();
        // Sorted keys make the file's order independent of the order in which values were set.
        foreach (var key in values.Keys.Order(StringComparer.Ordinal)) obj[key] = make(values[key]);
        return obj;
    }
}
