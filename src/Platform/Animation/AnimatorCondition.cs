/*
 * An immutable test, compared by value, that a transition collects through AddCondition.
 */
namespace RoboShift.Platform.Animation;

public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold);
