namespace RoboShift.Modes.Flying;

/// <summary>A gun with a single fire operation, as carried by a flying enemy.</summary>
public interface IWeaponLauncher
{
    void Fire();
}
