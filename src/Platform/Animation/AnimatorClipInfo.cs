namespace RoboShift.Platform.Animation;

/// <summary>A clip playing on a layer and its weight in the blend.</summary>
public readonly record struct AnimatorClipInfo(AnimationClip clip, float weight);
