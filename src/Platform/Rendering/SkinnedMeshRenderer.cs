namespace RoboShift.Platform.Rendering;

/// <summary>
/// The renderer of a character's body. The game's characters are rigid parts moved by their animation
/// clips, so it draws exactly like a <see cref="MeshRenderer"/>; the type lets code find bodies apart from props.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public Mesh? sharedMesh
    {
        get => mesh;
        set => mesh = value;
    }
}
