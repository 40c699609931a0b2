namespace RoboShift.Platform.Hosting;

/// <summary>
/// The contract every host keeps: it owns one <see cref="Engine"/>, feeds its input, advances it by a
/// real-time delta each frame and draws between the update and the end of the frame.
/// </summary>
public abstract class Host : IDisposable
{
    protected Host(EngineOptions options)
    {
        Engine = new Engine(options);
    }

    public Engine Engine { get; }
    public GameLog Log => Engine.Log;
    public InputFeed InputFeed => Engine.InputFeed;
    public int Frames { get; private set; }

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested => Application.QuitRequested;

    public Scene ActiveScene => SceneManager.GetActiveScene();

    /// <summary>Every scene the game asked to load, by name (or "#index"), whether the catalogue had it or not.</summary>
    public IReadOnlyList<string> RequestedScenes => Engine.Scenes.Requested;

    /// <summary>Loads a scene at once, outside the frame (to open the first scene).</summary>
    public void LoadScene(string name) => Engine.Scenes.LoadNow(name);

    /// <summary>One whole frame: update, then <see cref="Draw"/>, then the end of the frame.</summary>
    public void Frame(float realDelta)
    {
        Engine.BeginFrame(realDelta);
        Draw();
        Engine.EndFrame();
        Frames++;
    }

    /// <summary>Runs between the frame's late updates and its end-of-frame routines; the headless host draws nothing.</summary>
    protected virtual void Draw() { }

    /// <summary>The one-line run summary the desktop program prints.</summary>
    public string Summary() =>
        $"frames={Frames} scene={ActiveScene.name} warnings={Log.Warnings} errors={Log.Errors} exceptions={Engine.Exceptions}";

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }
}
