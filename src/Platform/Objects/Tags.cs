/*
 * Gives the tag text "Untagged" one shared compile-time constant.
 */
namespace RoboShift.Platform.Objects;

public static class Tags
{
    public const string Untagged = "Untagged";
}
