using RoboShift.Kits.Weapons;

namespace RoboShift.AI.Shooters;

/// <summary>A unit's ranges, target layers and attack settings.</summary>
public sealed class Shoot
{
    public float ShootRange = 50f;
    public float DetectRange = 100f;
    public LayerMask TargetMask;
    public ShootBehaviour _behaviour = ShootBehaviour.Laser;
    public float FireRate = 3f;
    public float LaserTime = 3f;
    public ShootType _shootType = ShootType.WeaponSystem;
    /// <summary>Template of a laser beam.</summary>
    public Prefab? Bullet;
    public Transform[] ShootPoints = Array.Empty<Transform>();
    public Transform[] Lasers = Array.Empty<Transform>();
    public WeaponController? Controller;
    public Transform[] SpawnPoint = Array.Empty<Transform>();
    /// <summary>Template of a custom bullet; it must have a rigid body.</summary>
    public Prefab? _Bullet;
    public float _ShootForce;
}
