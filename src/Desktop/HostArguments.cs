/*
 * Turns the command line into one options object that the headless and window runs read. Parse
 * walks the arguments from left to right, taking an option's value from the slot after it, and
 * stops at the first bad one through Fail, which sets the message and yields null. The setters are
 * private, so callers can read the result but not change it. An option left out keeps its default
 * or stays null, and for a null scene or data folder the runs choose their own fallback.
 */
using System.Globalization;

namespace RoboShift.Desktop;

/// <summary>The desktop program's options. They configure the host, never the game's rules.</summary>
public sealed class HostArguments
{
    public bool Headless { get; private set; }
    public float Seconds { get; private set; } = 10f;
    /// <summary>
    /// Any name is accepted here; a window run looks it up in the scene catalogue before it opens.
    /// </summary>
    public string? Scene { get; private set; }
    public string? DataDir { get; private set; }
    public bool Fullscreen { get; private set; }
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public string? Screenshot { get; private set; }
    /// <summary>
    /// Gives 120 when --frames is absent, while FramesGiven stays null, so a caller can tell the
    /// default from a typed 120.
    /// </summary>
    public int Frames => FramesGiven ?? 120;

    /// <summary>The frame count given with --frames: without a screenshot, a window run stops after that many.</summary>
    public int? FramesGiven { get; private set; }
    public bool Stats { get; private set; }
    public bool Help { get; private set; }

    /// <summary>Seed of the game's random numbers; without it a window run takes one from the wall clock.</summary>
    public int? Seed { get; private set; }

    /// <summary>Draw the 3D world at this share of the view's size instead of the quality preset's.</summary>
    public float? RenderScale { get; private set; }

    /// <summary>With --headless: play random taps, drags and keys drawn from this seed.</summary>
    public int? Monkey { get; private set; }

    /// <summary>
    /// The defaults and limits quoted in this text are typed by hand: change them together with the
    /// property initialisers and the range tests in Parse.
    /// </summary>
    public const string Usage = """
        Usage: dotnet run --project src/Desktop -- [options]
          --scene NAME          start in scene NAME instead of the splash
          --data-dir DIR        keep saves, preferences and logs in DIR
          --fullscreen          start full screen (F11 toggles)
          --size WxH            window size in pixels (default 1280x720)
          --screenshot FILE     draw --frames N frames, save the last one to FILE, exit
          --frames N            frames to draw before the screenshot (default 120); without one, stop after N frames
          --stats               print frame-time percentiles and peak memory on exit
          --render-scale S      draw the 3D world at S (0.25 to 1) of the window's size, the interface at full size
          --headless            run without a window
          --seconds N           with --headless: seconds of game to run (default 10)
          --seed N              seed the game's random numbers with N (a window run otherwise uses the clock)
          --monkey SEED         with --headless: random taps, drags and keys from SEED (the same seed replays the run)
        """;

    /// <summary>Parses the options; returns null and an error message for a bad command line.</summary>
    public static HostArguments? Parse(string[] args, out string? error)
    {
        var result = new HostArguments();
        // Null stands for success; only Fail replaces it.
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            // Steps the loop's own index, so the value is not read again as an option. It takes
            // whatever word follows, even one with a leading dash, which lets "--seed -5" give -5.
            // At the end of the line it returns null and leaves the index alone.
            string? Next()
            {
                if (i + 1 < args.Length) return args[++i];
                return null;
            }
            // Names match exactly, case included. A repeated option overwrites the earlier value,
            // so "--seed 1 --seed 2" leaves 2.
            switch (arg)
            {
                case "--headless": result.Headless = true; break;
                case "--fullscreen": result.Fullscreen = true; break;
                case "--stats": result.Stats = true; break;
                case "--help" or "-h": result.Help = true; break;
                case "--scene": result.Scene = Next(); if (result.Scene is null) return Fail($"{arg} needs a scene name", out error); break;
                case "--data-dir": result.DataDir = Next(); if (result.DataDir is null) return Fail($"{arg} needs a folder", out error); break;
                case "--screenshot": result.Screenshot = Next(); if (result.Screenshot is null) return Fail($"{arg} needs a file name", out error); break;
                case "--seconds":
                    // TryParse returns false for null, so a missing value and a malformed one
                    // share this message. The invariant culture reads "2.5" alike on every
                    // machine, and "2,5" is refused rather than read as 25.
                    if (!float.TryParse(Next(), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || s <= 0)
                        return Fail("--seconds needs a positive number", out error);
                    result.Seconds = s;
                    break;
                case "--seed":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                        return Fail("--seed needs a whole number", out error);
                    result.Seed = seed;
                    break;
                case "--monkey":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var monkey))
                        return Fail("--monkey needs a whole-number seed", out error);
                    result.Monkey = monkey;
                    break;
                case "--render-scale":
                    // Both ends are allowed: 0.25 and 1 pass, 0.2 and 1.5 are refused.
                    if (!float.TryParse(Next(), NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) || scale < 0.25f || scale > 1f)
                        return Fail("--render-scale needs a number from 0.25 to 1", out error);
                    result.RenderScale = scale;
                    break;
                case "--frames":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) || f <= 0)
                        return Fail("--frames needs a positive whole number", out error);
                    result.FramesGiven = f;
                    break;
                case "--size":
                    // A missing value still splits into one part, so it fails the length test
                    // below instead of throwing. "800x600" and "800X600" both give 800 and 600.
                    var parts = (Next() ?? "").Split('x', 'X');
                    // The length test must come first, since it guards parts[1]; "800x600x2" stops
                    // there with three parts. The bounds come last because they need both parsed
                    // numbers: "800x200" parses but fails on the height. Sides above 16384 are
                    // refused with the same message.
                    if (parts.Length != 2
                        || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var w)
                        || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var h)
                        || w < 320 || h < 240 || w > 16384 || h > 16384)
                        return Fail("--size needs WIDTHxHEIGHT, at least 320x240", out error);
                    result.Width = w;
                    result.Height = h;
                    break;
                default:
                    // Also catches stray words that no option took as its value.
                    return Fail($"unknown option '{arg}'", out error);
            }
        }
        // Tested after the loop so that --monkey may come before --headless. No other pair of
        // options is checked against each other.
        if (result.Monkey is not null && !result.Headless) return Fail("--monkey plays only with --headless", out error);
        return result;
    }

    /// <summary>The seed a window run uses: the one given, or one taken from the wall clock so runs differ.</summary>
    public int WindowSeed(DateTime now) => Seed ?? (int)(now.Ticks & 0x7FFFFFFF);

    /// <summary>
    /// Returns a null result, never a value, so a case can set the message and leave Parse in one
    /// statement.
    /// </summary>
    private static HostArguments? Fail(string message, out string? error)
    {
        error = message;
        return null;
    }
}
