using RoboShift.Kits.TouchControls;
using RoboShift.Story;

namespace RoboShift.Story;

/// <summary>
/// A vehicle's cannon: while the fire button is held it sends a fireball out of the muzzle every
/// <see cref="interval"/> seconds, along the heading, or at the nearest target within <see cref="aimCone"/>
/// degrees of it (a thumb on a phone cannot aim finely).
/// </summary>
public sealed class FormGun : Behaviour
{
    private static readonly string[] TargetTags = { "SpaceShip", "AirItem", "Enemy" };

    public Prefab? shot;
    /// <summary>The layers a shot hurts and breaks (the fireball prefab names none of its own).</summary>
    public LayerMask mask;
    public Transform? muzzle;
    public float interval = 0.3f;
    public float aimCone = 20f;
    public float aimRange = 70f;

    private readonly List<GameObject> _found = new();
    private float _cooldown;

    protected override void Update()
    {
        _cooldown -= Time.deltaTime;
        if (shot is null || muzzle is null || _cooldown > 0f || !VirtualInput.GetButton(VirtualNames.Fire)) return;
        _cooldown = interval;
        var fired = Object.Instantiate(shot, muzzle.position, Aim());
        if (fired.GetComponent<FireBall>() is { } ball) ball._Mask = mask;
    }

    private Quaternion Aim()
    {
        var heading = Rotation.Euler(0f, transform.eulerAngles.Y, 0f);
        var ahead = Vector3.Transform(Vector3.UnitZ, heading);
        var from = muzzle!.position;
        float best = MathF.Cos(aimCone * Mathf.Deg2Rad);
        Vector3? aimAt = null;
        for (int t = 0; t < TargetTags.Length; t++)
        {
            GameObject.FindGameObjectsWithTag(TargetTags[t], _found);
            for (int i = 0; i < _found.Count; i++)
            {
                var to = _found[i].transform.position + new Vector3(0f, 1f, 0f) - from;
                float distance = to.Length();
                if (distance < 1f || distance > aimRange) continue;
                float facing = Vector3.Dot(to / distance, ahead);
                if (facing <= best) continue;
                best = facing;
                aimAt = to;
            }
        }
        return aimAt is { } direction ? Rotation.LookRotation(direction, Vector3.UnitY) : heading;
    }
}
