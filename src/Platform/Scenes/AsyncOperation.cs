namespace RoboShift.Platform.Scenes;

/// <summary>
/// A scene load in progress. <see cref="progress"/> rises over real time to 0.9, where the load waits
/// for <see cref="allowSceneActivation"/>; it reads 1 once the new scene is active.
/// </summary>
public sealed class AsyncOperation : YieldInstruction
{
    internal AsyncOperation(SceneCatalogue.Entry entry, string loadedName)
    {
        Entry = entry;
        LoadedName = loadedName;
    }

    internal SceneCatalogue.Entry Entry { get; }
    internal string LoadedName { get; }
    internal double ElapsedReal;

    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;
    public int priority { get; set; }

    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
