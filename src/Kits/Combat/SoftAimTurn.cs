namespace RoboShift.Kits.Combat;

/// <summary>On an attacker: turns it to the nearest target in front (see <see cref="SoftAim"/>) as an attack starts.</summary>
public sealed class SoftAimTurn : Behaviour
{
    public float meleeRange = 4f;
    public float shotRange = 22f;
    public float coneDegrees = 120f;
    /// <summary>
    /// With nobody in front, a blow still turns to the nearest target this close all round: one striking from
    /// behind or the side is met instead of punched past. 0 keeps blows to the cone.
    /// </summary>
    public float closeRange;
    public int targetLayers;

    /// <summary>Turns to the nearest target within reach of a blow; returns it, or null (the attacker keeps its heading).</summary>
    public Transform? TurnForBlow() => Turn(meleeRange, coneDegrees) ?? (closeRange > 0f ? Turn(MathF.Min(closeRange, meleeRange), 360f) : null);

    /// <summary>Turns to the nearest target within reach of a shot.</summary>
    public Transform? TurnForShot() => Turn(shotRange, coneDegrees);

    private Transform? Turn(float range, float cone)
    {
        if (targetLayers == 0) return null;
        var target = SoftAim.Pick(transform.position, transform.forward, range, cone, targetLayers, transform);
        if (target is not null) SoftAim.Face(transform, target.position);
        return target;
    }
}
