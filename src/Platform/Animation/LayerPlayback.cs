namespace RoboShift.Platform.Animation;

/// <summary>The run-time state of one animator layer: what plays, how far in, and the cross-fade under way.</summary>
internal sealed class LayerPlayback
{
    public readonly AnimatorControllerLayer Layer;
    public readonly int Index;
    public float Weight;

    public AnimatorState? Current;
    public float CurrentTime;
    public float CurrentPrevTime;
    public bool CurrentFresh;

    public AnimatorState? Next;
    public float NextTime;
    public float NextPrevTime;
    public bool NextFresh;
    public float FadeElapsed;
    public float FadeDuration;

    public AnimatorState? PendingState;
    public float PendingTime;
    public float PendingFade;

    public LayerPlayback(AnimatorControllerLayer layer, int index)
    {
        Layer = layer;
        Index = index;
        Weight = index == 0 ? 1f : layer.defaultWeight;
    }

    public bool InTransition => Next is not null;

    /// <summary>How far the cross-fade has come, 0 to 1 (0 when none).</summary>
    public float FadeProgress => Next is null ? 0f : FadeDuration <= 0f ? 1f : Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f);

    public void Reset()
    {
        Current = Next = PendingState = null;
        CurrentTime = CurrentPrevTime = NextTime = NextPrevTime = FadeElapsed = FadeDuration = 0f;
        CurrentFresh = NextFresh = false;
        Weight = Index == 0 ? 1f : Layer.defaultWeight;
    }
}
