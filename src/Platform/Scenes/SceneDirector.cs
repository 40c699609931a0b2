namespace RoboShift.Platform.Scenes;

/// <summary>The engine's side of scene loading: requests during a frame, the switch at its end.</summary>
internal sealed class SceneDirector
{
    private readonly Engine _engine;
    private readonly List<AsyncOperation> _async = new();
    /// <summary>
    /// Home of objects that outlive a switch. It is not in the catalogue, hence the index -1, and
    /// it never becomes ActiveScene.
    /// </summary>
    private readonly Scene _persistent = new("DontDestroyOnLoad", -1) { isLoaded = true };
    private readonly List<string> _requested = new();
    /// <summary>
    /// The last valid request in a frame wins; one for an unknown scene leaves this as it was.
    /// </summary>
    private (SceneCatalogue.Entry Entry, string Name)? _pending;

    public SceneDirector(Engine engine, SceneCatalogue catalogue)
    {
        _engine = engine;
        Catalogue = catalogue;
        ActiveScene = new Scene("Untitled", -1) { isLoaded = true };
    }

    public SceneCatalogue Catalogue { get; }
    public Scene ActiveScene { get; private set; }

    /// <summary>Real seconds an asynchronous load takes to reach 0.9, so loading bars move.</summary>
    public float AsyncLoadSeconds { get; set; } = 0.5f;

    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>Every scene name (or "#index") the game asked to load, found or not, in order.</summary>
    public IReadOnlyList<string> Requested => _requested;

    /// <summary>The scene whose load failed last and sent the game to the fallback, until someone takes the news.</summary>
    public string? LastFailure { get; set; }

    public void Request(string name)
    {
        _requested.Add(name);
        var entry = Catalogue.Find(name);
        if (entry is null)
        {
            Debug.LogError($"Scene '{name}' couldn't be loaded because it is not in the scene catalogue");
            FallBack(name);
            return;
        }
        _pending = (entry, name);
    }

    public void Request(int buildIndex)
    {
        _requested.Add("#" + buildIndex);
        var entry = Catalogue.Find(buildIndex);
        if (entry is null)
        {
            Debug.LogError($"Scene with build index {buildIndex} couldn't be loaded because it is not in the scene catalogue");
            FallBack("#" + buildIndex);
            return;
        }
        _pending = (entry, entry.Name);
    }

    public AsyncOperation? RequestAsync(string name)
    {
        _requested.Add(name);
        var entry = Catalogue.Find(name);
        if (entry is null)
        {
            Debug.LogError($"Scene '{name}' couldn't be loaded because it is not in the scene catalogue");
            FallBack(name);
            return null;
        }
        var op = new AsyncOperation(entry, name);
        _async.Add(op);
        return op;
    }

    public AsyncOperation? RequestAsync(int buildIndex)
    {
        _requested.Add("#" + buildIndex);
        var entry = Catalogue.Find(buildIndex);
        if (entry is null)
        {
            Debug.LogError($"Scene with build index {buildIndex} couldn't be loaded because it is not in the scene catalogue");
            FallBack("#" + buildIndex);
            return null;
        }
        var op = new AsyncOperation(entry, entry.Name);
        _async.Add(op);
        return op;
    }

    /// <summary>Loads the scene at once (used by hosts to open the first scene).</summary>
    public void LoadNow(string name)
    {
        Request(name);
        // A zero delta adds no time to asynchronous loads already under way.
        ProcessEndOfFrame(0f);
    }

    /// <summary>Advances asynchronous loads and carries out a requested switch (last step of the frame).</summary>
    public void ProcessEndOfFrame(float realDelta)
    {
        for (int i = 0; i < _async.Count; i++)
        {
            var op = _async[i];
            op.ElapsedReal += realDelta;
            // With 0.5 seconds to load, 0.25 elapsed gives 0.45. A zero or negative duration
            // reaches 0.9 at once and avoids the division.
            float p = AsyncLoadSeconds <= 0f ? 0.9f : (float)Math.Min(0.9, 0.9 * op.ElapsedReal / AsyncLoadSeconds);
            // Keeps progress from falling if AsyncLoadSeconds is raised during a load.
            op.progress = Math.Max(op.progress, p);
            if (op.progress >= 0.9f && op.allowSceneActivation && _pending is null)
            {
                _async.RemoveAt(i);
                Switch(op.Entry, op.LoadedName);
                // Completing after the switch lets handlers see the new ActiveScene. The return
                // matters because Switch has emptied the list being looped over.
                op.Complete();
                return;
            }
        }
        if (_pending is { } request)
        {
            // Emptied before switching, so a request made while the new scene builds is kept for
            // the next call.
            _pending = null;
            Switch(request.Entry, request.Name);
        }
    }

    private void Switch(SceneCatalogue.Entry entry, string name)
    {
        var old = ActiveScene;
        var all = _engine.Registry.Objects;
        for (int i = 0; i < all.Count; i++)
        {
            var go = all[i];
            if (go.IsDestroyed || go.transform.parent is not null) continue;
            if (go.SurvivesSceneLoad) { MoveToPersistent(go.transform); continue; }
            _engine.Destroyer.DestroyNow(go);
        }
        old.isLoaded = false;
        _async.Clear();
        _engine.Destroyer.Process();

        var scene = new Scene(name, entry.BuildIndex);
        ActiveScene = scene;
        Time.LevelLoadTime = Time.TimeD;
        _engine.Lifecycle.BeginBatch();
        bool built = false;
        try
        {
            entry.Build(scene);
            built = true;
        }
        catch (Exception e)
        {
            Debug.LogError($"Scene '{name}' failed to build: {e}");
            _engine.CountException();
        }
        finally
        {
            _engine.Lifecycle.EndBatch();
        }
        // A half-built scene is no place to leave the player: straight on to the fallback, which clears it.
        if (!built && FallbackEntry(name) is { } fallback)
        {
            LastFailure = name;
            Switch(fallback, fallback.Name);
            return;
        }
        scene.isLoaded = true;
        _engine.NotifySceneLoaded(scene);
        SceneLoaded?.Invoke(scene, LoadSceneMode.Single);
    }

    // A load that cannot happen would leave a loading screen up for ever: the fallback is loaded instead.
    private void FallBack(string failed)
    {
        if (FallbackEntry(failed) is not { } fallback) return;
        LastFailure = failed;
        _pending = (fallback, fallback.Name);
    }

    private SceneCatalogue.Entry? FallbackEntry(string failed) =>
        Catalogue.Fallback is { } name && !string.Equals(name, failed, StringComparison.Ordinal) ? Catalogue.Find(name) : null;

    /// <summary>
    /// Recurses because every object holds its own scene reference; changing only the root would
    /// leave its children pointing at the old scene.
    /// </summary>
    private void MoveToPersistent(Transform t)
    {
        t.gameObject.scene = _persistent;
        for (int i = 0; i < t.childCount; i++) MoveToPersistent(t.GetChild(i));
    }
}
