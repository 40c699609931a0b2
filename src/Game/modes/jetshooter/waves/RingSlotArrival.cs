namespace RoboShift.Modes.Jetshooter.Waves;

/// <summary>
/// On an enemy jet: when its path follower reports the end of the path, the follower is switched off, the jet
/// turns and is tweened to its slot on the ring, and a fire routine of the enemy jets starts.
/// </summary>
public class RingSlotArrival : Behaviour
{
    public Vector3 slot;
    public float turnDegrees;
    public float slotSeconds = 1f;

    private BezierPathFollower? _follower;

    public BezierPathFollower? Follower => _follower;

    protected override void Awake()
    {
        _follower = GetComponent<BezierPathFollower>();
        _follower?.onEnd.AddListener(Arrive);
    }

    /// <summary>Sends the jet along <paramref name="path"/>, to end in <paramref name="ringSlot"/>.</summary>
    public void Fly(BezierPath path, Vector3 ringSlot, float turn, float seconds)
    {
        slot = ringSlot;
        turnDegrees = turn;
        slotSeconds = seconds;
        if (_follower is null) return;
        _follower.enabled = true;
        _follower.Play(path, _follower.duration);
    }

    private void Arrive()
    {
        if (!isActiveAndEnabled) return;
        if (_follower is not null) _follower.enabled = false;
        transform.Rotate(0f, turnDegrees, 0f);
        Tweens.Move(transform, slot, slotSeconds);
        JetWaves.Instance?.EnemyJetArrived();
    }
}
