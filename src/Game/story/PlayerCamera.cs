/*
 * Keeps a camera at a fixed distance from the tagged body. Awake measures that distance once, so
 * the scene's starting layout sets the framing; LateUpdate then eases towards body plus offset
 * each frame, and turns only while the head is alive.
 */
namespace RoboShift.Story;

/// <summary>
/// Follows the body tagged "Target" at the offset it had when the scene started, with a critically damped
/// spring, and turns with <see cref="head"/>.
/// </summary>
public sealed class PlayerCamera : Behaviour
{
    public const string TargetTag = "Target";
    public const float SmoothTime = 0.05f;
    public const float TurnRate = 10f;

    public Transform? PlayerBody;
    public Vector3 offset;
    public Vector3 dempVector;
    public Transform? head;

    protected override void Awake()
    {
        PlayerBody = GameObject.FindWithTag(TargetTag)?.transform;
        if (PlayerBody is null)
        {
            Debug.LogWarning($"PlayerCamera on '{name}': no object tagged \"{TargetTag}\" to follow");
            return;
        }
        offset = transform.position - PlayerBody.position;
    }

    protected override void LateUpdate()
    {
        if (!Object.IsAlive(PlayerBody)) return;
        var goal = PlayerBody!.position + offset;
        var p = transform.position;
        float dt = Time.deltaTime;
        // The three axes ease separately, and dempVector carries each one's velocity between
        // frames; clearing it would restart the motion from rest.
        p.X = Mathf.SmoothDamp(p.X, goal.X, ref dempVector.X, SmoothTime, dt);
        p.Y = Mathf.SmoothDamp(p.Y, goal.Y, ref dempVector.Y, SmoothTime, dt);
        p.Z = Mathf.SmoothDamp(p.Z, goal.Z, ref dempVector.Z, SmoothTime, dt);
        transform.position = p;
        // The turn covers a share of the remaining angle: at 0.02 s a frame it is 0.2, and from
        // 0.1 s it is the whole.
        if (Object.IsAlive(head))
            transform.rotation = Quaternion.Slerp(transform.rotation, head!.rotation, Mathf.Clamp01(TurnRate * dt));
    }
}
