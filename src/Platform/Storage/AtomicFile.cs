using System.Text;

namespace RoboShift.Platform.Storage;

/// <summary>Writes files so that a crash mid-write never leaves half a file: a temporary file, then a rename.</summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding Utf8NoBom = new(false);

    public static void WriteAllText(string path, string contents) => WriteAllBytes(path, Utf8NoBom.GetBytes(contents));

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var temp = Path.Combine(dir, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A write that cannot land (the target is a folder, or locked) leaves no half-made copy behind.
            TryDelete(temp);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not remove the temporary file {path}: {e.Message}");
        }
    }

    /// <summary>Copies a damaged file aside (like <see cref="MoveAside"/>) and leaves it in place; null if nothing was copied.</summary>
    public static string? CopyAside(string path)
    {
        if (!File.Exists(path)) return null;
        var target = AsideName(path);
        try
        {
            File.Copy(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not copy damaged file {path} aside: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Moves a damaged file aside (to "name.damaged", or "name.damaged.N" if that exists) so it is not lost
    /// when a fresh one replaces it. Returns the new path, or null if nothing was moved.
    /// </summary>
    public static string? MoveAside(string path)
    {
        if (!File.Exists(path)) return null;
        var target = AsideName(path);
        try
        {
            File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not move damaged file {path} aside: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Deletes the temporary files a killed run left in <paramref name="folder"/> (".NAME.PID.tmp" of a process
    /// that no longer runs or is now another program, or of this one before it wrote anything). Returns how many were removed.
    /// </summary>
    public static int RemoveStaleTemporaries(string folder)
    {
        if (!Directory.Exists(folder)) return 0;
        int removed = 0;
        foreach (var temp in Directory.EnumerateFiles(folder, ".*.tmp"))
        {
            if (!TryOwnerOf(Path.GetFileName(temp), out int pid)) continue;
            if (pid != Environment.ProcessId && IsThisProgramRunning(pid)) continue;
            try
            {
                File.Delete(temp);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"Could not remove the stale temporary file {temp}: {e.Message}");
            }
        }
        return removed;
    }

    // ".SavedGame.json.1234.tmp" -> 1234
    private static bool TryOwnerOf(string fileName, out int pid)
    {
        pid = 0;
        var stem = fileName[..^".tmp".Length];
        int dot = stem.LastIndexOf('.');
        return dot > 1 && int.TryParse(stem.AsSpan(dot + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out pid);
    }

    // Another copy of the game may be writing that file now; a process of another program got the id of a run
    // that was killed, and its temporaries are stale.
    private static bool IsThisProgramRunning(int pid)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            return !process.HasExited && process.ProcessName == self.ProcessName;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static string AsideName(string path)
    {
        var target = path + ".damaged";
        for (int n = 1; File.Exists(target); n++) target = $"{path}.damaged.{n}";
        return target;
    }
}
