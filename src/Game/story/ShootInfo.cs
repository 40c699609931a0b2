namespace RoboShift.Story;

/// <summary>How the aim rig shoots: its aim ray, crosshair, bullets and muzzle.</summary>
public sealed class ShootInfo
{
    /// <summary>The aiming rig, shown while aiming.</summary>
    public GameObject? FPS;
    public Transform? RaycastPoint;
    public float RaycastDistance;
    /// <summary>What the aim ray sees and the bullets hurt.</summary>
    public LayerMask Mask;
    public GameObject? Crosshair;
    public bool InfiniteBullets;
    public int CurrentBullets;
    public ParticleSystem? MuzzleFlash;
    public Prefab? Bullet;
    public float BulletShootForce;
    public Transform? SpawnPosition;
    public float DamageAmount;
}
