namespace RoboShift.Platform.Tweening;

/// <summary>Advances tweens and path followers once a frame, after routines and timers.</summary>
internal sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = new(64);
    private readonly List<BezierPathFollower> _followers = new(16);

    public override int Order => 10;

    public void Add(Tween tween)
    {
        if (tween.ListedIn == this) return;
        tween.ListedIn = this;
        _tweens.Add(tween);
    }

    public void Add(BezierPathFollower follower)
    {
        if (!_followers.Contains(follower)) _followers.Add(follower);
    }

    public int Kill(object target, bool complete)
    {
        int killed = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            if (!_tweens[i].IsActive || !ReferenceEquals(_tweens[i].Target, target)) continue;
            _tweens[i].Kill(complete);
            killed++;
        }
        return killed;
    }

    public override void AfterUpdate()
    {
        int count = _tweens.Count;
        bool finished = false;
        for (int i = 0; i < count; i++) finished |= !_tweens[i].Advance();
        if (finished) Compact();

        for (int i = _followers.Count - 1; i >= 0; i--)
            if (!_followers[i].Advance()) _followers.RemoveAt(i);
    }

    // Drops the tweens that are over, keeping the order of the rest; a dropped one can be listed again by a restart.
    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.IsActive) _tweens[kept++] = t;
            else t.ListedIn = null;
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
