/*
 * Offers two filter choices; Point is zero, so it is the default.
 */
namespace RoboShift.Platform.Rendering;

public enum FilterMode { Point, Bilinear }
