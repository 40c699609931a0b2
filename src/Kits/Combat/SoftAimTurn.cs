namespace RoboShift.Kits.Combat;

/// <summary>On an attacker: turns it to the nearest target in front (see <see cref="SoftAim"/>) as an attack starts.</summary>
public sealed class SoftAimTurn : Behaviour
{
    public float meleeRange = 4f;
    public float shotRange = 22f;
    public float coneDegrees = 120f;
    public int targetLayers;

    /// <summary>Turns to the nearest target within reach of a blow; returns it, or null (the attacker keeps its heading).</summary>
    public Transform? TurnForBlow() => Turn(meleeRange);

    /// <summary>Turns to the nearest target within reach of a shot.</summary>
    public Transform? TurnForShot() => Turn(shotRange);

    private Transform? Turn(float range)
    {
        if (targetLayers == 0) return null;
        var target = SoftAim.Pick(transform.position, transform.forward, range, coneDegrees, targetLayers, transform);
        if (target is not null) SoftAim.Face(transform, target.position);
        return target;
    }
}
