/*
 * Two times of day, used to mark each GameplaySkybox entry.
 */
namespace RoboShift.Modes.Endless;

public enum EnvironmentEnum
{
    DAY,
    NIGHT,
}
