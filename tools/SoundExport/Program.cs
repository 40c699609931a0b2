// Writes every generated clip as a WAV file so a person can listen to them, and times the generation.
// Usage: dotnet run --project tools/SoundExport -- [output folder] [timing runs]
using System.Diagnostics;
using RoboShift.Art.Sounds;
using RoboShift.Platform.Storage;
using RoboShift.Tools.SoundExport;

string folder = args.Length > 0 ? args[0] : Path.Combine(Path.GetTempPath(), "roboshift-sounds");
int runs = args.Length > 1 && int.TryParse(args[1], out int n) ? Math.Max(1, n) : 9;

// The tunes are rendered when first read, so each timed run reads them all.
static SoundSet Everything()
{
    var set = GameSounds.Generate();
    foreach (var tune in set.MusicTracks) _ = tune.Data.Length;
    return set;
}

var watch = Stopwatch.StartNew();
var set = Everything();
double cold = watch.Elapsed.TotalMilliseconds;

var times = new List<double>();
for (int i = 0; i < runs; i++)
{
    watch.Restart();
    Everything();
    times.Add(watch.Elapsed.TotalMilliseconds);
}
times.Sort();

Directory.CreateDirectory(folder);
float seconds = 0f;
foreach (var id in Enum.GetValues<SoundId>())
{
    var clip = set[id];
    seconds += clip.length;
    AtomicFile.WriteAllBytes(Path.Combine(folder, $"{(int)id:00}-{id}.wav"), WavFile.Encode(clip));
    Console.WriteLine($"{(int)id,2} {id,-22} {clip.length,7:0.000} s");
}
Console.WriteLine($"{set.All.Count} clips, {seconds:0.0} s of sound, written to {folder}");
Console.WriteLine($"generation: first {cold:0.0} ms, then median {times[times.Count / 2]:0.0} ms (min {times[0]:0.0}, max {times[^1]:0.0}) over {runs} runs on {Environment.ProcessorCount} cores");
