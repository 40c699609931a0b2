using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>A boss bullet: pushed along its forward every physics step; it goes on hitting the player's jet.</summary>
public class Boss_Enemy_Bullet : TimedMover
{
    protected override void FixedUpdate() => rb?.AddForce(transform.forward * speed);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag(JetTags.Player)) JetSpawns.Remove(gameObject);
    }
}
