namespace RoboShift.Modes.Endless;

/// <summary>One time of day: its sky, its sun, its fog and the objects only it shows.</summary>
public sealed class GameplaySkybox
{
    public EnvironmentEnum environment;
    public Material? Sky;
    public Light? Light;
    public bool enableFog;
    public Color fogColor;
    public GameObject[] objectsToEnable = Array.Empty<GameObject>();
    public GameObject[] objectsToDisable = Array.Empty<GameObject>();
}
