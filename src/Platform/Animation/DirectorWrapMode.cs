namespace RoboShift.Platform.Animation;

/// <summary>What a timeline does at its end.</summary>
public enum DirectorWrapMode
{
    /// <summary>Stays on its last frame, still playing, until stopped.</summary>
    Hold,
    /// <summary>Starts again from 0.</summary>
    Loop,
    /// <summary>Stops (time back to 0) and raises <see cref="PlayableDirector.stopped"/>.</summary>
    None,
}
