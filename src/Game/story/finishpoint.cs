// The lower-case name is the one the scenes know it by.
#pragma warning disable CS8981

using System.Collections;
using RoboShift.Components;
using RoboShift.Modes.Flying;

namespace RoboShift.Story;

/// <summary>
/// The finish of a flying mission: the player entering it sets off confetti and, a second of real time later,
/// marks the finish as reached.
/// </summary>
public sealed class finishpoint : Behaviour
{
    public const int FinishSound = 3;
    private const string PlayerTag = "Player";
    private const float ShrinkSeconds = 1f;
    private const float ShrunkScale = 10f;

    private static readonly WaitForSecondsRealtime CelebrateTime = new(1f);

    public GameObject? player;
    public Prefab? confetti;
    public Vector3 offsetcofetti;

    private bool _reached;

    protected override void Update()
    {
        if (player is null || player.IsDestroyed || !player.activeInHierarchy) player = GameObject.FindWithTag(PlayerTag);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(PlayerTag) || _reached) return;
        // Once: a second touch during the celebration must not start it again.
        _reached = true;
        SoundHandler.Instance?.StopallSounds();
        audiomanager.instance?.PlaySoundEffect(FinishSound);
        StartCoroutine(Win(other.transform.position));
    }

    private IEnumerator Win(Vector3 playerAt)
    {
        if (player is not null) playerAt = player.transform.position;
        var burst = confetti is null ? null : Object.Instantiate(confetti, playerAt + offsetcofetti, Quaternion.Identity);
        yield return CelebrateTime;
        TargetManager.isAllcheckpoints = true;
        if (burst is not null) Object.Destroy(burst);
    }

    public void ScaleDown() => StartCoroutine(Shrink());

    private IEnumerator Shrink()
    {
        if (transform.childCount == 0) yield break;
        var first = transform.GetChild(0);
        var from = first.localScale;
        var to = new Vector3(ShrunkScale, ShrunkScale, ShrunkScale);
        for (float t = 0f; t < ShrinkSeconds; t += Time.deltaTime)
        {
            transform.localScale = Vector3.Lerp(from, to, t / ShrinkSeconds);
            yield return null;
        }
        transform.localScale = to;
        Object.Destroy(first.gameObject);
    }
}
