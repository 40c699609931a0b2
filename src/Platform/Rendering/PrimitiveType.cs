namespace RoboShift.Platform.Rendering;

/// <summary>The built-in shapes, each shared by every renderer that uses it.</summary>
public enum PrimitiveType { Cube, Sphere, Cylinder, Capsule, Cone, Plane, Quad }
