/*
 * Selects world axes or the transform's own for Rotate and Translate.
 */
namespace RoboShift.Platform.Objects;

public enum Space
{
    World,
    Self,
}
