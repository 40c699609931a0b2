namespace RoboShift.Kits.Brawler;

/// <summary>
/// Lands one blow: a sphere in front of the attacker at the move's reach and height, and every health whose
/// collider it overlaps takes the blow once, however many of its colliders lie inside.
/// </summary>
public sealed class HitBox
{
    private readonly Collider[] _overlaps = new Collider[32];
    private readonly BrawlHealth[] _struck = new BrawlHealth[16];

    /// <summary>The centre of the hit box of a blow thrown from <paramref name="attacker"/>.</summary>
    public static Vector3 Centre(Transform attacker, float reach, float height) =>
        attacker.position + attacker.forward * reach + new Vector3(0f, height, 0f);

    /// <summary>Returns how many targets the blow struck; <paramref name="self"/> is never one of them.</summary>
    public int Land(Transform attacker, BrawlHealth? self, float damage, float reach, BrawlMove move, int layers)
    {
        var centre = Centre(attacker, reach, move.Height);
        int found = Physics.OverlapSphereNonAlloc(centre, move.Radius, _overlaps, layers, QueryTriggerInteraction.Ignore);
        int struck = 0;
        for (int i = 0; i < found; i++)
        {
            var health = _overlaps[i].GetComponentInParent<BrawlHealth>();
            _overlaps[i] = null!;
            if (health is null || health == self || AlreadyStruck(health, struck) || struck == _struck.Length) continue;
            var away = health.transform.position - attacker.position;
            away.Y = 0f;
            var direction = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : attacker.forward;
            var hit = new BrawlHit(damage, attacker.position, direction, move.KnockDown, move.Knockback);
            if (health.TakeHit(hit)) _struck[struck++] = health;
        }
        for (int i = 0; i < struck; i++) _struck[i] = null!;
        return struck;
    }

    private bool AlreadyStruck(BrawlHealth health, int count)
    {
        for (int i = 0; i < count; i++)
            if (_struck[i] == health) return true;
        return false;
    }
}
