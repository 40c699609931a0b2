namespace RoboShift.AI.Shooters;

/// <summary>How a <see cref="ShootBehaviour.Bullet"/> unit fires: through its launcher kit gun, or its own bullets.</summary>
public enum ShootType
{
    WeaponSystem = 0,
    Custom = 1,
}
