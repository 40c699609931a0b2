namespace RoboShift.Modes.Jetshooter.Waves;

/// <summary>A craft template as the scene holds it: the recipe and where the template itself stands.</summary>
public sealed class JetTemplate
{
    public JetTemplate(Prefab prefab, Vector3 position, Quaternion rotation)
    {
        this.prefab = prefab;
        this.position = position;
        this.rotation = rotation;
    }

    public Prefab prefab { get; }
    public Vector3 position { get; }
    public Quaternion rotation { get; }
}
