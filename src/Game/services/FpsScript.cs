namespace RoboShift.Services;

/// <summary>Caps the frame rate at 60 and shows a frame counter, refreshed in real time.</summary>
public sealed class FpsScript : Behaviour
{
    public Text? fpsText;
    public float hudRefreshRate = 1f;
    public float timer;

    protected override void Start() => Application.targetFrameRate = 60;

    protected override void Update()
    {
        if (Time.unscaledTime <= timer) return;
        float frame = Time.unscaledDeltaTime;
        int fps = frame > 0f ? (int)(1f / frame) : 0;
        // Once a refresh (a second by default), not every frame.
        if (fpsText is not null) fpsText.text = fps + " FPS on " + ScenePath(SceneManager.GetActiveScene());
        timer = Time.unscaledTime + hudRefreshRate;
    }

    private static string ScenePath(Scene scene) => "Scenes/" + scene.name;
}
