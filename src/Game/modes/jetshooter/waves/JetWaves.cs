using System.Collections;

namespace RoboShift.Modes.Jetshooter.Waves;

/// <summary>
/// The wave routines of the jet-shooter level: where each wave's craft appear, in what shape, how fast and how
/// many, and the routines that make a formation fire. The level controller starts them by name; the craft then
/// move, fire, die and report by themselves. Every count, list and flag starts afresh with the scene.
/// This object must stay active while the play is hidden (death, revive), or its routines would stop.
/// </summary>
public partial class JetWaves : Behaviour, IJetWaveStarts
{
    public static JetWaves? Instance;

    /// <summary>The level controller the craft report to.</summary>
    public IJetLevel? Level;

    /// <summary>Where the formations' containers go: the group of the running play.</summary>
    public Transform? PlayParent;

    private static readonly WaitForSecondsRealtime RealPoint1 = new(0.1f);
    private static readonly WaitForSecondsRealtime RealPoint2 = new(0.2f);
    private static readonly WaitForSecondsRealtime RealPoint4 = new(0.4f);
    private static readonly WaitForSecondsRealtime RealHalf = new(0.5f);
    private static readonly WaitForSecondsRealtime RealOne = new(1f);
    private static readonly WaitForSecondsRealtime RealTwo = new(2f);
    private static readonly WaitForSecondsRealtime RealThree = new(3f);
    private static readonly WaitForSeconds Point2 = new(0.2f);
    private static readonly WaitForSeconds Point6 = new(0.6f);
    private static readonly WaitForSeconds Point8 = new(0.8f);
    private static readonly WaitForSeconds Half = new(0.5f);
    private static readonly WaitForSeconds One = new(1f);
    private static readonly WaitForSeconds OnePoint3 = new(1.3f);
    private static readonly WaitForSeconds OnePoint5 = new(1.5f);
    private static readonly WaitForSeconds Two = new(2f);
    private static readonly WaitForSeconds Three = new(3f);
    private static readonly WaitForSeconds Five = new(5f);

    static JetWaves() => Engine.StaticsReset += () => Instance = null;

    protected override void Awake()
    {
        if (Instance is null || !IsAlive(Instance)) Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Level of the scene, 0 without a controller.</summary>
    public int CurrentLevel => Level?.Level ?? 0;

    /// <summary>Stops every wave and fire routine (the way back to the menu).</summary>
    public void StopAll() => StopAllCoroutines();

    // The routines start only through Begin, which has checked the template.
    private static GameObject Copy(JetTemplate? template) => JetSpawns.Spawn(template!);

    private static GameObject CopyAt(JetTemplate? template, Vector3 position) =>
        JetSpawns.Spawn(template!.prefab, position, template.rotation);

    /// <summary>Starts a routine only when its template is there; a missing template is logged at each start.</summary>
    private void Begin(IEnumerator routine, JetTemplate? template, string what)
    {
        if (template is null)
        {
            Debug.LogError($"The jet waves have no {what} template: the wave does not start");
            return;
        }
        StartCoroutine(routine);
    }

    /// <summary>rand(−x, x), y, z of a spawn-values triple.</summary>
    private static Vector3 Spread(Vector3 values) => new(Random.Range(-values.X, values.X), values.Y, values.Z);

    /// <summary>x one of −2 to 2, at the given height, z 6: the lanes where stones, fighters and two spaceship kinds enter.</summary>
    private static Vector3 Lane(float height) => new(Random.Range(-2, 3), height, Random.Range(6, 7));
}
