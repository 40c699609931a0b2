using System.Collections;

namespace RoboShift.Story;

/// <summary>
/// The plane of the intro. Flying into the zone tagged "EnvironmentEnter" offers the jump button; reaching the
/// zone tagged "EnvironmentExit" pushes the player out whether or not the button was pressed.
/// </summary>
public sealed class CutScenePlane : Behaviour
{
    public const string EnterTag = "EnvironmentEnter";
    public const string ExitTag = "EnvironmentExit";

    public GameObject? Player;
    public GameObject? Plane;
    public GameObject? PlayerCam;
    public GameObject? JumpBtn;
    public GameObject? JoyStick;

    private readonly WaitForSeconds _twoSeconds = new(2f);

    public bool Jumped { get; private set; }

    protected override void Start()
    {
        Time.timeScale = 1f;
        AudioListener.pause = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(EnterTag))
        {
            if (!Jumped) JumpBtn?.SetActive(true);
        }
        else if (other.CompareTag(ExitTag))
        {
            Jump();
            JumpBtn?.SetActive(false);
        }
    }

    /// <summary>The jump button: the player leaves the plane and the joystick takes over. Only the first call counts.</summary>
    public void Jump()
    {
        if (Jumped) return;
        Jumped = true;
        if (Player is not null)
        {
            Player.SetActive(true);
            Player.transform.SetParent(null, worldPositionStays: true);
        }
        PlayerCam?.SetActive(true);
        JumpBtn?.SetActive(false);
        JoyStick?.SetActive(true);
        GetComponent<AudioSource>()?.Stop();
    }

    public void GameStart() => StartCoroutine(GameStartRoutine());

    private IEnumerator GameStartRoutine()
    {
        PlayerCam?.SetActive(false);
        Player?.SetActive(false);
        yield return _twoSeconds;
        yield return _twoSeconds;
        gameObject.SetActive(false);
    }
}
