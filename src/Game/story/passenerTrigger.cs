using System.Collections;
using RoboShift.Modes.Flying;

namespace RoboShift.Story;

/// <summary>
/// A passenger waiting at a stop in a flying mission. The player reaching it pauses while the passenger boards
/// (its timeline), which counts as one target hit; the stop then goes, and the passenger's destination shows.
/// </summary>
public sealed class passenerTrigger : Behaviour
{
    private const string PlayerTag = "Player";

    private static readonly WaitForSecondsRealtime HideDestinationAfter = new(0.5f);
    private static readonly WaitForSecondsRealtime LeaveAfter = new(0.2f);

    public PlayableDirector? sitingexit;
    public GameObject? Player;
    public GameObject? conrols;
    public bool isplayed;
    public GameObject? Glow;
    public GameObject? indicator;
    public GameObject? destination;
    public bool isendpoint;

    private bool _boarding;

    protected override void Start()
    {
        Player = GameObject.FindWithTag(PlayerTag);
        StartCoroutine(HideDestination());
    }

    private IEnumerator HideDestination()
    {
        yield return HideDestinationAfter;
        if (!isendpoint) destination?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The player may have changed vehicle since the first frame: whichever form is shown boards the passenger.
        if (!other.CompareTag(PlayerTag) || _boarding || isplayed) return;
        _boarding = true;
        Player = other.attachedRigidbody?.gameObject ?? other.gameObject;
        StartCoroutine(Board());
    }

    private IEnumerator Board()
    {
        Glow?.SetActive(false);
        indicator?.SetActive(false);
        conrols?.SetActive(false);
        Player?.SetActive(false);
        if (sitingexit is not null)
        {
            sitingexit.Play();
            yield return new WaitForSecondsRealtime(MathF.Ceiling((float)sitingexit.duration));
        }
        conrols?.SetActive(true);
        Player?.SetActive(true);
        if (!isendpoint) destination?.SetActive(true);
        sitingexit?.Stop();
        isplayed = true;
        TargetManager.Tagethit = true;
        yield return LeaveAfter;
        gameObject.SetActive(false);
    }
}
