using RoboShift.Platform.Services;

namespace RoboShift.Platform.Hosting;

/// <summary>
/// Random play that can be replayed: taps, drags and key presses drawn from one seed, so the same seed on the
/// same scene gives the same run. Each <see cref="Play"/> does one action and lets a few frames pass.
/// </summary>
public sealed class MonkeyPlayer
{
    /// <summary>Frames between two actions.</summary>
    public const int FramesPerAction = 3;

    private readonly HeadlessHost _host;
    private readonly System.Random _random;
    private readonly KeyCode[] _keys;

    public MonkeyPlayer(HeadlessHost host, int seed, KeyCode[] keys)
    {
        _host = host;
        _random = new System.Random(seed);
        _keys = keys;
        Seed = seed;
    }

    public int Seed { get; }

    /// <summary>One random action (a tap, a key, a drag or nothing), then <see cref="FramesPerAction"/> frames.</summary>
    public void Play()
    {
        switch (_random.Next(4))
        {
            case 0: _host.Tap(_random.Next(Screen.width), _random.Next(Screen.height)); break;
            case 1: _host.Press(_keys[_random.Next(_keys.Length)]); break;
            case 2:
                _host.Drag(new Vector2(_random.Next(Screen.width), _random.Next(Screen.height)),
                           new Vector2(_random.Next(Screen.width), _random.Next(Screen.height)), frames: 4);
                break;
        }
        for (int i = 0; i < FramesPerAction; i++)
        {
            _host.Step();
            // Service workers (ad loads, remote fetches) finish within their frame, so a seed replays exactly.
            _host.Engine.FindSystem<OutsideServices>()?.WaitForWorkers();
        }
    }

    /// <summary>Plays for about <paramref name="seconds"/> of stepped time, stopping early if the game quits.</summary>
    public void PlayFor(float seconds)
    {
        int actions = (int)MathF.Ceiling(seconds / (_host.FrameSeconds * FramesPerAction));
        for (int i = 0; i < actions && !_host.QuitRequested; i++) Play();
    }

    /// <summary>A seed that stays the same from process to process (string hashes do not).</summary>
    public static int StableSeed(string text)
    {
        unchecked
        {
            uint hash = 2166136261;
            foreach (char c in text) hash = (hash ^ c) * 16777619;
            return (int)(hash & 0x7FFFFFFF);
        }
    }
}
