namespace RoboShift.Platform.Rendering;

/// <summary>What a camera fills the view with before drawing: the sky colour of the scene or its own background colour.</summary>
public enum CameraClearFlags { Skybox, SolidColor }
