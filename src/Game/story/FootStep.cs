/*
 * Builds its own child audio source in Start, then plays one clip per RightFoot or LeftFoot call;
 * a step that comes before Start makes no sound.
 */
namespace RoboShift.Story;

/// <summary>Footstep sounds of the player's walk clips, played from a child audio source.</summary>
public sealed class FootStep : Behaviour
{
    public const string SoundObjectName = "FootStepSound";

    public AudioClip? rightFootClip;
    public AudioClip? leftFootClip;
    public float volume = 1f;

    private AudioSource? _source;

    protected override void Start()
    {
        var sound = new GameObject(SoundObjectName);
        sound.transform.SetParent(transform, false);
        _source = sound.AddComponent<AudioSource>();
        _source.playOnAwake = false;
        _source.volume = volume;
    }

    public void RightFoot() => Step(rightFootClip);

    public void LeftFoot() => Step(leftFootClip);

    private void Step(AudioClip? clip)
    {
        // The tag is read on each step, so a body not tagged Player walks silently.
        if (clip is null || _source is null || !CompareTag("Player")) return;
        _source.PlayOneShot(clip);
    }
}
