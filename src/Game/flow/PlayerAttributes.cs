/*
 * Plain data for one character, with no logic of its own: texts, stats, prices, lock state and
 * parts.
 */
namespace RoboShift.Flow;

/// <summary>One playable character of the selection screen.</summary>
public sealed class PlayerAttributes
{
    public string Name = "";
    public string Info = "";
    public GameObject? PlayerObject;
    public int Speed;
    public int Handling;
    public int Acceleration;
    public bool Locked;
    public int cashPrice;
    public int gemsPrice;
    /// <summary>
    /// Empty rather than null by default, so looping over it needs no check.
    /// </summary>
    public SkinInfo[] BodyParts = Array.Empty<SkinInfo>();
    public GameObject? CarModel;
    public RobotCarInfo[] RobotCars = Array.Empty<RobotCarInfo>();
    public int LevelRequired;
}
