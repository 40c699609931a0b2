namespace RoboShift.Platform.Animation;

/// <summary>The pose of one named child over a clip: local position and/or rotation as functions of normalised time.</summary>
public sealed class ClipTrack
{
    internal ClipTrack(string bone, Func<float, Vector3>? position, Func<float, Quaternion>? rotation)
    {
        this.bone = bone;
        this.position = position;
        this.rotation = rotation;
    }

    /// <summary>Name of the child transform (searched under the animator's object); empty for the animator's own object.</summary>
    public string bone { get; }
    public Func<float, Vector3>? position { get; }
    public Func<float, Quaternion>? rotation { get; }
}
