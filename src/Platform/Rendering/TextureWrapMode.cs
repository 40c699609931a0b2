/*
 * Sets a Texture2D's behaviour past its edges; new textures use Repeat.
 */
namespace RoboShift.Platform.Rendering;

public enum TextureWrapMode { Repeat, Clamp }
