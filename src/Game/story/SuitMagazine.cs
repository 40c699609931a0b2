using RoboShift.Core;

namespace RoboShift.Story;

/// <summary>
/// The suit pad reloads the gun: each time the form is taken, the stored "Bullets" is topped up to
/// <see cref="fill"/> (a larger count is kept). Put it before the aim rig, which reads the count when shown.
/// </summary>
public sealed class SuitMagazine : Behaviour
{
    public int fill = 60;

    protected override void OnEnable()
    {
        if (PlayerPrefs.GetInt(PrefKeys.Bullets) < fill) PlayerPrefs.SetInt(PrefKeys.Bullets, fill);
    }
}
