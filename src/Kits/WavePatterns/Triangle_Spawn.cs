namespace RoboShift.Kits.WavePatterns;

/// <summary>On its first frame lays ten copies of its template on the corners of a regular ten-sided figure of
/// side 1, walked from (−0.5, 0.9, 1) one edge at a time.</summary>
public class Triangle_Spawn : Behaviour
{
    public const float EdgeTurn = 0.628318f;

    public Prefab? template;
    public readonly List<GameObject> Spawned = new();

    /// <summary>Corner <paramref name="i"/> (0 to 9) of the figure.</summary>
    public static Vector3 Corner(int i)
    {
        var p = new Vector3(-0.5f, 0.9f, 1f);
        for (int k = 0; k <= i; k++) p += new Vector3(MathF.Cos(k * EdgeTurn), 0f, MathF.Sin(k * EdgeTurn));
        return p;
    }

    protected override void Start()
    {
        if (template is null) return;
        for (int i = 0; i < 10; i++) Spawned.Add(Instantiate(template, Corner(i), Quaternion.Identity));
    }
}
