namespace RoboShift.AI;

/// <summary>A shooting agent's gun: its bullet, where bullets leave, and the flashes.</summary>
public sealed class WeaponProperties
{
    /// <summary>The bullet copied into the agent's own pool; it deals damage through its <c>BulletManager</c>.</summary>
    public Prefab? myBullet;
    /// <summary>Restarted on every volley.</summary>
    public ParticleSystem?[] myMuzzles = Array.Empty<ParticleSystem?>();
    public ParticleSystem?[] hitEffects = Array.Empty<ParticleSystem?>();
    /// <summary>One bullet leaves each point per volley, along the point's forward direction.</summary>
    public Transform?[] bulletPoints = Array.Empty<Transform?>();
    public Transform?[] shellPoints = Array.Empty<Transform?>();
    /// <summary>How many bullets the agent's pool holds.</summary>
    public int spawnBullets;
    /// <summary>Launch speed of a bullet.</summary>
    public float bulletForce;
    public Animator? gunAnimator;
    /// <summary>A turret part that aims at the target instead of the whole body turning.</summary>
    public GameObject? rotateAbleWeapon;
}
