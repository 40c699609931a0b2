using static Raylib_cs.Raylib;
using RlAudioStream = Raylib_cs.AudioStream;

namespace RoboShift.Platform.Raylib.Sound;

/// <summary>
/// A long clip (a tune) played from its 16-bit samples through a raylib audio stream, a chunk at a time. A raylib
/// sound would hold the whole tune converted to the card's format: stereo floats at its rate, several times the size.
/// </summary>
internal sealed unsafe class TuneStream : IDisposable
{
    /// <summary>Frames per chunk, two of them queued: a second each at 22 050 Hz, so the music carries on through
    /// a long frame (a scene loading); far above a card's period, which raylib would otherwise round the chunk up to.</summary>
    public const int ChunkFrames = 22050;

    private readonly short[] _pcm;
    private readonly int _channels;
    private readonly int _frames;
    private readonly bool _loop;
    private readonly short[] _chunk;
    private RlAudioStream _stream;
    private int _cursor;
    private int _silentChunks;

    public TuneStream(short[] pcm, int channels, int frequency, int fromFrame, bool loop)
    {
        _pcm = pcm;
        _channels = channels;
        _frames = pcm.Length / channels;
        _loop = loop;
        _cursor = Math.Clamp(fromFrame, 0, _frames);
        _chunk = new short[ChunkFrames * channels];
        SetAudioStreamBufferSizeDefault(ChunkFrames);
        _stream = LoadAudioStream((uint)frequency, 16, (uint)channels);
        SetAudioStreamBufferSizeDefault(0);
        if (!Valid) return;
        Fill();
        PlayAudioStream(_stream);
    }

    public bool Valid => IsAudioStreamValid(_stream);

    /// <summary>True once a clip that does not loop has played out.</summary>
    public bool Ended => _silentChunks >= 2;

    /// <summary>Queues the next chunks as the stream takes them (once a frame).</summary>
    public void Fill()
    {
        while (!Ended && IsAudioStreamProcessed(_stream)) WriteChunk();
    }

    private void WriteChunk()
    {
        if (_frames - _cursor >= ChunkFrames)
        {
            fixed (short* p = &_pcm[_cursor * _channels]) UpdateAudioStream(_stream, p, ChunkFrames);
            _cursor += ChunkFrames;
            if (_cursor == _frames && _loop) _cursor = 0;
            return;
        }
        // The clip ends inside this chunk: a loop carries on from its start, anything else is followed by
        // silence until both queued chunks have played.
        if (_cursor == _frames && !_loop) _silentChunks++;
        int filled = 0;
        while (filled < ChunkFrames && _cursor < _frames)
        {
            int n = Math.Min(ChunkFrames - filled, _frames - _cursor);
            Array.Copy(_pcm, _cursor * _channels, _chunk, filled * _channels, n * _channels);
            filled += n;
            _cursor += n;
            if (_cursor == _frames && _loop && _frames > 0) _cursor = 0;
        }
        Array.Clear(_chunk, filled * _channels, (ChunkFrames - filled) * _channels);
        fixed (short* p = _chunk) UpdateAudioStream(_stream, p, ChunkFrames);
    }

    public void Pause() => PauseAudioStream(_stream);
    public void Resume() => ResumeAudioStream(_stream);
    public void SetGain(float gain) => SetAudioStreamVolume(_stream, gain);
    public void SetPitch(float pitch) => SetAudioStreamPitch(_stream, pitch);

    public void Dispose()
    {
        if (!Valid) return;
        StopAudioStream(_stream);
        UnloadAudioStream(_stream);
        _stream = default;
    }
}
