namespace RoboShift.AI.Fighters;

/// <summary>
/// Gives successive fighters one of three looks in turn: on its first frame the fighter's skin pieces (those
/// painted with one of <see cref="mats"/>) take the look at the shared counter, and <see cref="MyDeadPrefab"/>
/// becomes the matching dead body.
/// </summary>
public sealed class AIRandomTexture : Behaviour
{
    public const int Looks = 3;

    private static int i;

    static AIRandomTexture() => Engine.StaticsReset += static () => i = 0;

    public Material[] mats = Array.Empty<Material>();
    public List<GameObject> deadbodies = new();
    public GameObject? MyDeadPrefab;

    /// <summary>The look this fighter took.</summary>
    public int Look { get; private set; }

    protected override void Start()
    {
        if (i == Looks) i = 0;
        Look = i;
        if (i < mats.Length)
        {
            var look = mats[i];
            foreach (var renderer in GetComponentsInChildren<MeshRenderer>(includeInactive: true))
                if (IsSkin(renderer.sharedMaterial)) renderer.sharedMaterial = look;
        }
        if (i < deadbodies.Count) MyDeadPrefab = deadbodies[i];
        i++;
    }

    private bool IsSkin(Material material)
    {
        for (int k = 0; k < mats.Length; k++)
            if (mats[k] == material) return true;
        return false;
    }
}
