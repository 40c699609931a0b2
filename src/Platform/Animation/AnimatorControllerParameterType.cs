/*
 * Decides which default seeds a parameter and whether Set rounds it.
 */
namespace RoboShift.Platform.Animation;

public enum AnimatorControllerParameterType { Float, Int, Bool, Trigger }
