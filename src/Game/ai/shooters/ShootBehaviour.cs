namespace RoboShift.AI.Shooters;

/// <summary>How a shooting unit attacks.</summary>
public enum ShootBehaviour
{
    Laser = 0,
    Bullet = 1,
    Melee = 2,
    Drone_Kamikaze = 3,
}
