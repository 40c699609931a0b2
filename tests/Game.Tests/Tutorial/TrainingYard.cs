/*
 * Builds a small training scene in code for the tutorial tests: a TutorialHandler whose steps
 * carry the names a test passes, wired to sound, analytics and prompt objects. The constructor
 * registers the scene, loads it and runs one frame, so Build has filled Training, Music and
 * Completions before a test reads them. Tests then drive the handler through Host and read the
 * counts, the events and the save file. Dispose ends the host, so a yard belongs in a using.
 */
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Platform.Services;
using RoboShift.Services;
using RoboShift.Tutorial;

namespace RoboShift.Game.Tests.Tutorial;

/// <summary>A bare training scene: the step handler with named steps, a music player and the prompt buttons, on a fresh record.</summary>
internal sealed class TrainingYard : IDisposable
{
    /// <summary>
    /// Must differ from TutorialHandler.LoweredMusicVolume, or a test could not tell lowered music
    /// from restored music.
    /// </summary>
    public const float MusicVolume = 0.3f;

    public TrainingYard(params string[] stepNames)
    {
        // The gameplay scene holds a single empty object, which is enough to see that the
        // handler's scene change arrives.
        var catalogue = new SceneCatalogue()
            .Add("Tutorial", _ => Build(stepNames))
            .Add(TutorialHandler.GameplayScene, _ => new GameObject("Story"));
        Host = new HeadlessHost(catalogue);
        Host.LoadScene("Tutorial");
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public TutorialHandler Training { get; private set; } = null!;
    public AudioSource Music { get; private set; } = null!;
    /// <summary>
    /// Counts how often each step's OnComplete was raised, by step index.
    /// </summary>
    public int[] Completions { get; private set; } = Array.Empty<int>();

    private void Build(string[] stepNames)
    {
        new GameObject("Analytics").AddComponent<FirebaseAnalytics>();
        FirebaseAnalytics.isReady = true;
        OutsideServices.Current.Analytics.SetAnalyticsCollectionEnabled(true);

        var sound = new GameObject("SoundHandler");
        var handler = sound.AddComponent<SoundHandler>();
        Music = sound.AddComponent<AudioSource>();
        handler.BGSource = Music;
        handler.VoiceOver = sound.AddComponent<AudioSource>();

        Training = new GameObject("Training").AddComponent<TutorialHandler>();
        Training.HeadingText = new GameObject("Heading").AddComponent<Text>();
        Training.InstructionText = new GameObject("Instruction").AddComponent<Text>();
        Training.JumpButton = new GameObject("JumpButton");
        Training.PunchButton = new GameObject("PunchButton");
        Training.IceAttackButton = new GameObject("IceAttackButton");
        Training.TutorialCompletePanel = new GameObject("TutorialCompletePanel");
        Training.LoadingScreen = Hidden("LoadingScreen");
        Completions = new int[stepNames.Length];
        Training.Steps = new TutorialStep[stepNames.Length];
        for (int i = 0; i < stepNames.Length; i++)
        {
            // Each listener needs its own copy: a lambda captures the variable, so with i they
            // would all index with its value after the loop, stepNames.Length, which is out of
            // range.
            int index = i;
            var step = new TutorialStep { Name = stepNames[i], Heading = "Do " + stepNames[i], Instruction = "now" };
            step.OnComplete.AddListener(() => Completions[index]++);
            Training.Steps[i] = step;
        }
    }

    /// <summary>Plays the music the way a scene would before the training lowers it.</summary>
    public void PlayMusic()
    {
        Music.volume = MusicVolume;
        Music.Play();
    }

    /// <summary>
    /// Prompts and panels start switched off through this, so a test can see the code under test
    /// switch them on.
    /// </summary>
    public static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    /// <summary>The analytics events recorded so far as (name, parameter, value).</summary>
    public static List<(string, string, string)> Events()
    {
        var list = new List<(string, string, string)>();
        foreach (var e in OutsideServices.Current.Analytics.Events) list.Add((e.Name, e.ParameterName, e.ParameterValue));
        return list;
    }

    /// <summary>
    /// Reads the file on each call and throws if it does not exist, so ask only after something has
    /// been saved.
    /// </summary>
    public bool SavedTutorial =>
        File.ReadAllText(Path.Combine(Host.DataPath, Plix_SaveLoad.FileName)).Contains("\"Tutorial\": true", StringComparison.Ordinal);

    public void Dispose() => Host.Dispose();
}
