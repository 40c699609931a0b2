namespace RoboShift.AI;

/// <summary>A turret's weapon part (its launcher or its aiming): removed when the turret is destroyed so it cannot fire again.</summary>
public interface ITurretWeapon
{
}
