namespace RoboShift.Kits.Brawler;

/// <summary>
/// A weapon lying in the arena (a bat, a pipe): the fighter picks it up by walking over it with empty hands.
/// In hand it adds reach and damage to every swing; it breaks after <see cref="Durability"/> landed swings and
/// falls to the floor when its holder is knocked down.
/// </summary>
public sealed class BrawlWeapon : Behaviour
{
    public string weaponName = "Weapon";
    public float ReachBonus = 0.8f;
    public float DamageBonus = 10f;
    public int Durability = 6;
    /// <summary>Seconds a dropped weapon lies before it can be picked up again.</summary>
    public float PickUpDelay = 0.8f;

    private float _readyAt;
    private int _worn;

    public int HitsLeft => Durability - _worn;
    public bool InHand { get; private set; }
    public bool Broken => HitsLeft <= 0;

    public bool CanBePicked => !InHand && !Broken && Time.time >= _readyAt;

    /// <summary>Takes it into <paramref name="hand"/>.</summary>
    public void Hold(Transform hand)
    {
        InHand = true;
        if (GetComponent<Collider>() is { } trigger) trigger.enabled = false;
        transform.SetParent(hand, false);
        transform.localPosition = Vector3.Zero;
        transform.localRotation = Quaternion.Identity;
    }

    /// <summary>Counts a swing that landed; returns whether the weapon broke with it.</summary>
    public bool Wear()
    {
        if (HitsLeft > 0) _worn++;
        return Broken;
    }

    /// <summary>Lets go of it: a broken weapon is gone, a whole one lies on the floor at <paramref name="where"/>.</summary>
    public void Drop(Vector3 where)
    {
        InHand = false;
        transform.SetParent(null, true);
        if (Broken)
        {
            Destroy(gameObject);
            return;
        }
        transform.position = new Vector3(where.X, 0.15f, where.Z);
        transform.rotation = Rotation.Euler(0f, 35f, 0f);
        if (GetComponent<Collider>() is { } trigger) trigger.enabled = true;
        _readyAt = Time.time + PickUpDelay;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CanBePicked) return;
        other.GetComponentInParent<PlayerFighter>()?.PickUp(this);
    }
}
