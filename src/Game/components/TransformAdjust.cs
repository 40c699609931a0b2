namespace RoboShift.Components;

/// <summary>When disabled, puts its object back at height <see cref="hieght"/> (x and z kept).</summary>
public class TransformAdjust : Behaviour
{
    public float hieght;

    protected override void OnDisable()
    {
        var p = transform.position;
        transform.position = new Vector3(p.X, hieght, p.Z);
    }
}
