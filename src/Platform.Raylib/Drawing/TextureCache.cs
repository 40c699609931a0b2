/*
 * Maps each Texture2D to one GPU texture, remembering the version uploaded and the frame of last
 * use. Get loads or refreshes the copy and stamps it with the frame; Trim compares those stamps
 * with the current frame to unload idle entries, so both need the same frame counter. Dispose
 * unloads whatever remains.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>GPU copies of the game's textures, uploaded on first use and again after each <c>Apply</c>; unused ones are let go.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, Entry> _entries = new();

    private sealed class Entry
    {
        public RlTexture Gpu;
        public int Version;
        public int LastUsed;
    }

    public RlTexture Get(Texture2D texture, int frame)
    {
        if (!_entries.TryGetValue(texture, out var e))
        {
            e = new Entry { Gpu = Load(texture), Version = texture.Version };
            _entries[texture] = e;
        }
        else if (e.Version != texture.Version)
        {
            // Overwrites the pixels of the existing GPU texture, so its handle stays the same;
            // wrap and filter are set only in Load.
            fixed (byte* p = texture.Pixels) UpdateTexture(e.Gpu, p);
            e.Version = texture.Version;
        }
        e.LastUsed = frame;
        return e.Gpu;
    }

    private static RlTexture Load(Texture2D texture)
    {
        RlTexture gpu;
        fixed (byte* p = texture.Pixels)
        {
            // The image borrows the pinned managed array, so it is used only inside the fixed
            // block and is not passed to UnloadImage.
            var image = new RlImage { Data = p, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = LoadTextureFromImage(image);
        }
        SetTextureWrap(gpu, texture.wrapMode == TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        SetTextureFilter(gpu, texture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        return gpu;
    }

    /// <summary>Unloads textures not drawn for <paramref name="idleFrames"/> frames.</summary>
    public void Trim(int frame, int idleFrames)
    {
        foreach (var (key, e) in _entries)
        {
            // With idleFrames 60, a texture last used in frame 100 survives frame 160 (60 <= 60)
            // and goes in frame 161.
            if (frame - e.LastUsed <= idleFrames) continue;
            UnloadTexture(e.Gpu);
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) UnloadTexture(e.Gpu);
        _entries.Clear();
    }
}
