using System.Collections;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>
/// A spiral built on its own: every 1.5 s one more copy of <see cref="spiralprefeb"/>, tweened over 3 s onto an
/// 80° spiral round (0, 0.9, 2.2) and turned half a turn, until <see cref="spiralSpawndtotal"/> copies exist.
/// </summary>
public class SpawnStoneController : Behaviour
{
    public const float Turn = 1.3962634f;

    public static SpawnStoneController? SSC;

    public Prefab? spiralprefeb;
    public Vector3 spiralPosition;
    public Transform? spiralcontainer;
    public int spiralSpawndtotal = 60;
    public int spawned;

    private static readonly WaitForSeconds Every = new(1.5f);

    static SpawnStoneController() => Engine.StaticsReset += () => SSC = null;

    protected override void Awake()
    {
        if (SSC is null || !IsAlive(SSC)) SSC = this;
    }

    protected override void OnDestroy()
    {
        if (SSC == this) SSC = null;
    }

    public static Vector3 Slot(int n)
    {
        float r = 0.4f * MathF.Sqrt(n);
        float a = n * Turn;
        return new Vector3(r * MathF.Cos(a), 0.9f, 2.2f + r * MathF.Sin(a));
    }

    protected override void Start()
    {
        if (spiralprefeb is not null) StartCoroutine(Build());
    }

    private IEnumerator Build()
    {
        while (spawned < spiralSpawndtotal)
        {
            yield return Every;
            var go = Instantiate(spiralprefeb!, spiralPosition, Quaternion.Identity, spiralcontainer);
            Tweens.Move(go.transform, Slot(spawned), 3f);
            go.transform.Rotate(0f, 180f, 0f);
            spawned++;
        }
    }
}
