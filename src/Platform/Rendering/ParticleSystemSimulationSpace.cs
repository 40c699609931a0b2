namespace RoboShift.Platform.Rendering;

/// <summary>World particles stay where they were emitted; local ones move with the emitter.</summary>
public enum ParticleSystemSimulationSpace { World, Local }
