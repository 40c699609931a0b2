using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>An enemy bullet: straight down the screen at <see cref="TimedMover.speed"/>; it goes on hitting the player's jet.</summary>
public class Enemy_Bullet_Mover : TimedMover
{
    protected override void FixedUpdate()
    {
        if (rb is not null) rb.velocity = new Vector3(0f, 0f, -speed);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag(JetTags.Player)) JetSpawns.Remove(gameObject);
    }
}
