namespace RoboShift.Platform.Tweening;

/// <summary>Makes tweens: moves over time with easing, value tweens, and kills by target.</summary>
public static class Tweens
{
    private static TweenSystem System => Engine.Current.GetSystem<TweenSystem>();

    /// <summary>Moves a transform's world position to <paramref name="to"/> in <paramref name="duration"/> seconds.</summary>
    public static Tween Move(Transform transform, Vector3 to, float duration)
    {
        Vector3 from = default;
        return Add(new Tween(transform, duration, t => transform.position = Vector3.Lerp(from, to, t), () => from = transform.position));
    }

    public static Tween MoveLocal(Transform transform, Vector3 to, float duration)
    {
        Vector3 from = default;
        return Add(new Tween(transform, duration, t => transform.localPosition = Vector3.Lerp(from, to, t), () => from = transform.localPosition));
    }

    public static Tween Scale(Transform transform, Vector3 to, float duration)
    {
        Vector3 from = default;
        return Add(new Tween(transform, duration, t => transform.localScale = Vector3.Lerp(from, to, t), () => from = transform.localScale));
    }

    public static Tween Rotate(Transform transform, Quaternion to, float duration)
    {
        Quaternion from = default;
        return Add(new Tween(transform, duration, t => transform.rotation = Quaternion.Slerp(from, to, t), () => from = transform.rotation));
    }

    /// <summary>Feeds values from <paramref name="from"/> to <paramref name="to"/> to a setter; <paramref name="target"/> is what <see cref="Kill"/> finds it by.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> setter, object? target = null) =>
        Add(new Tween(target, duration, t => setter(from + (to - from) * t), null));

    /// <summary>Stops every tween of the target; returns how many were running.</summary>
    public static int Kill(object target, bool complete = false) => System.Kill(target, complete);

    internal static Tween Add(Tween tween)
    {
        System.Add(tween);
        return tween;
    }

    internal static void List(Tween tween) => System.Add(tween);

    internal static void Follow(BezierPathFollower follower) => System.Add(follower);
}
