/*
 * Holds one kind of light, Directional, which is also the zero default.
 */
namespace RoboShift.Platform.Rendering;

public enum LightType { Directional }
