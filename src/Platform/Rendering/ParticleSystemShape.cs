namespace RoboShift.Platform.Rendering;

/// <summary>The directions particles leave in: a cone around the emitter's forward, or every direction.</summary>
public enum ParticleSystemShape { Cone, Sphere }
