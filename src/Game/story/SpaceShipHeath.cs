using RoboShift.Core;
using RoboShift.Kits.Minimap;
using RoboShift.Modes.Flying;

namespace RoboShift.Story;

/// <summary>
/// The health of a space ship that attacks the flying form. Shot down, it explodes, pays the air reward, counts as a
/// target hit in the flying mode and is removed. Nothing that touches it can push it.
/// </summary>
public sealed class SpaceShipHeath : Behaviour
{
    public float MaxHealth;
    public float Currenthalth;
    public Prefab? ExplosionParticle;

    private bool _destroyed;

    public void RecieveDamage(float damage)
    {
        // Two hits in one frame must not pay twice: the ship only goes at the end of the frame.
        if (_destroyed) return;
        Currenthalth -= damage;
        if (Currenthalth > 0f) return;
        _destroyed = true;
        if (GameManager.Instance.CurrentMode == Mode.Flying) TargetManager.Tagethit = true;
        var handler = Handler.Instance;
        if (handler is not null && handler.Blast_Particle.Length > 0)
            ExplosionParticle = handler.Blast_Particle[Random.Range(0, handler.Blast_Particle.Length)];
        if (ExplosionParticle is not null) RoboShift.Components.BlastSpawner.Spawn(ExplosionParticle, transform.position, transform.rotation);
        handler?.AirCash();
        GetComponent<MiniMapItem>()?.Hide();
        Object.Destroy(gameObject);
    }

    protected override void OnTriggerEnter(Collider other) => Pin();

    protected override void OnCollisionEnter(Collision collision) => Pin();

    private void Pin()
    {
        if (GetComponent<Rigidbody>() is { } body) body.isKinematic = true;
    }
}
