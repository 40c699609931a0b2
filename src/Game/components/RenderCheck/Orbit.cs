/*
 * Computes the position afresh from the game clock each frame, accumulating nothing.
 */
namespace RoboShift.Components.RenderCheck;

/// <summary>Flies its object round a centre, for trails and moving shadows.</summary>
public sealed class Orbit : Behaviour
{
    public Vector3 center;
    public float radius = 4f;
    public float height = 2f;
    public float degreesPerSecond = 90f;
    public float phase;

    protected override void Update()
    {
        float a = (phase + Time.time * degreesPerSecond) * Mathf.Deg2Rad;
        // The doubled angle bobs it 0.5 either way, twice a lap.
        var p = center + new Vector3(MathF.Cos(a) * radius, height + MathF.Sin(a * 2f) * 0.5f, MathF.Sin(a) * radius);
        // Aims before moving, so the object faces along its path.
        transform.LookAt(p);
        transform.position = p;
    }
}
