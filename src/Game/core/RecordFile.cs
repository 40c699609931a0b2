using System.Text.Json;

namespace RoboShift.Core;

/// <summary>
/// Reading and removing the game's record files (the progress record and the jet shooter's record): a document is
/// read key by key into the live record, so a key the file lacks leaves its field as it is, and anything that
/// cannot be read, from broken JSON to a number beyond its field's range, is reported as a problem, never thrown.
/// </summary>
public static class RecordFile
{
    public static bool TryReadInto<T>(T into, string path, IReadOnlyDictionary<string, Action<T, JsonElement>> readers, out string problem)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "the document is not a JSON object";
                return false;
            }
            foreach (var property in doc.RootElement.EnumerateObject())
                if (readers.TryGetValue(property.Name, out var read)) read(into, property.Value);
            problem = "";
            return true;
        }
        // A number beyond its field's range surfaces as a format or overflow error: damaged like any other value.
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException
                                       or NotSupportedException or FormatException or OverflowException or ArgumentException)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>Deletes the file if it is there; a file that cannot be deleted is logged as <paramref name="what"/>.</summary>
    public static void Delete(string path, string what)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{what} {path} could not be deleted: {e.Message}");
        }
    }
}
