/*
 * Leads the player through a fixed chain of prompts: punch, rocket and gun, then the ball, the car
 * and the flying form, each with its own shot and a way back to the robot, and last the
 * instruction panel. Start shows the first prompt, and each public method is the handler that
 * moves one step on. Attack steps go through Link, changes of form through Morph; both hide the
 * used prompt at once and show the next after a wait. No step counter is kept: the visible prompt
 * is the progress, so a handler called out of turn runs its step all the same.
 */
using System.Collections;
using RoboShift.Core;
using RoboShift.Kits.TouchControls;
using RoboShift.Scenes;

namespace RoboShift.Tutorial;

/// <summary>
/// The walkthrough of the robot's attacks and its transformations into ball, car and flying vehicle and back.
/// Each prompt button runs one link: the prompt goes, a short wait in game time passes (the morph plays
/// meanwhile), and the next prompt appears.
/// </summary>
public sealed class TutorialControllers : Behaviour
{
    public const string GameplayScene = SceneNames.Story;
    public const string ForwardFlag = "Forward";
    public const string BackwardsFlag = "Backwards";
    public const float DolphinLift = 6f;

    public static TutorialControllers? instance;

    public GameObject? RobotPlayer;
    public GameObject? CarPlayer;
    public GameObject? FootBallPlayer;
    public GameObject? DolphinPlayer;
    public GameObject? RobotPlayerCam;
    public GameObject? CarPlayerCam;
    public GameObject? FootBallPlayerCam;
    public GameObject? DolphinPlayerCam;

    public GameObject? PressPunchBtn;
    public GameObject? RocketShoot;
    public GameObject? GunShoot;
    public GameObject? PressJumpBtn;
    public GameObject? PressFootBallShotGunBtn;
    public GameObject? PressCarShootBtn;
    public GameObject? PressDolphinShoot;
    public GameObject? Transform_RobotToFootBall;
    public GameObject? Transform_RobotToCar;
    public GameObject? Transform_FootBallToRobot;
    public GameObject? Transform_CarToRobot;
    public GameObject? Transform_RobotToDolphin;
    public GameObject? Transform_DolphinToRobot;
    public GameObject? LaserShoot;

    public Animator? AnimRobotToFootBall;
    public Animator? AnimRobotToCar;
    public Animator? AnimRobotToDolphin;

    public GameObject? InstructionPanel;
    public GameObject? Loading;

    /// <summary>
    /// Both waits are made once and shared by all the links.
    /// </summary>
    private readonly WaitForSeconds _threeSeconds = new(3f);
    private readonly WaitForSeconds _twoSeconds = new(2f);

    static TutorialControllers()
    {
        Engine.StaticsReset += static () => instance = null;
    }

    protected override void Start()
    {
        instance = this;
        Show(PressPunchBtn);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this one, so a later walkthrough that has taken
        // over instance keeps it.
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        // The punch key works like the first prompt while that prompt is up.
        if (PressPunchBtn is { activeInHierarchy: true } && VirtualInput.GetKeyDown(KeyCode.P)) EnablePunchAttack();
    }

    public void EnablePunchAttack() => Link(PressPunchBtn, _threeSeconds, RocketShoot);

    public void EnableRocketAttack() => Link(RocketShoot, _twoSeconds, GunShoot);

    public void EnableGunShootAttack() => Link(GunShoot, _twoSeconds, Transform_RobotToFootBall);

    /// <summary>
    /// The ball takes the robot's position and rotation, so play goes on from the same spot.
    /// </summary>
    public void EnableRobotTransformationBtn() =>
        StartCoroutine(Morph(Transform_RobotToFootBall, RobotPlayer, RobotPlayerCam, AnimRobotToFootBall, ForwardFlag,
            FootBallPlayer, FootBallPlayerCam, PressFootBallShotGunBtn, placeTarget: true, lift: 0f, _twoSeconds));

    public void FootBallGunShootAttack() => Link(PressFootBallShotGunBtn, _twoSeconds, Transform_FootBallToRobot);

    /// <summary>Back from the ball: the robot comes back where it stood before.</summary>
    public void FootBallTransformationBtn() =>
        StartCoroutine(Morph(Transform_FootBallToRobot, FootBallPlayer, FootBallPlayerCam, AnimRobotToFootBall, BackwardsFlag,
            RobotPlayer, RobotPlayerCam, Transform_RobotToCar, placeTarget: false, lift: 0f, _twoSeconds));

    /// <summary>
    /// From here on the robot does not keep its old place: the car starts where the robot is, and
    /// the way back puts the robot where the car has got to.
    /// </summary>
    public void CarTransformationBtn() =>
        StartCoroutine(Morph(Transform_RobotToCar, RobotPlayer, RobotPlayerCam, AnimRobotToCar, ForwardFlag,
            CarPlayer, CarPlayerCam, PressCarShootBtn, placeTarget: true, lift: 0f, _twoSeconds));

    public void CarGunShootAttack() => Link(PressCarShootBtn, _twoSeconds, Transform_CarToRobot);

    /// <summary>
    /// Uses the same morph model as the way out, played with the backwards flag.
    /// </summary>
    public void CarToRobotTransformationBtn() =>
        StartCoroutine(Morph(Transform_CarToRobot, CarPlayer, CarPlayerCam, AnimRobotToCar, BackwardsFlag,
            RobotPlayer, RobotPlayerCam, Transform_RobotToDolphin, placeTarget: true, lift: 0f, _twoSeconds));

    /// <summary>
    /// The morph and the flying form are both set 6 units above the robot: from a height of 0 they
    /// appear at 6.
    /// </summary>
    public void RobotToDolphinTransformationBtn() =>
        StartCoroutine(Morph(Transform_RobotToDolphin, RobotPlayer, RobotPlayerCam, AnimRobotToDolphin, ForwardFlag,
            DolphinPlayer, DolphinPlayerCam, PressDolphinShoot, placeTarget: true, lift: DolphinLift, _twoSeconds));

    public void DolphinGunShootAttack() => Link(PressDolphinShoot, _twoSeconds, Transform_DolphinToRobot);

    /// <summary>
    /// No lift is taken off again, so the robot appears at the height the flying form had. The wait
    /// is 3 s here, not 2, before the closing panel.
    /// </summary>
    public void DolphinToRobotTransformationBtn() =>
        StartCoroutine(Morph(Transform_DolphinToRobot, DolphinPlayer, DolphinPlayerCam, AnimRobotToDolphin, BackwardsFlag,
            RobotPlayer, RobotPlayerCam, InstructionPanel, placeTarget: true, lift: 0f, _threeSeconds));

    /// <summary>
    /// There is no prompt to hide, and Hide accepts null, so this only waits and then shows the
    /// panel.
    /// </summary>
    public void TutorialEnd() => Link(null, _twoSeconds, InstructionPanel);

    public void StartGamplay()
    {
        PlayerPrefs.SetInt(PrefKeys.Tutorial, 1);
        // The loading panel goes up before the load is asked for, because an asynchronous load
        // lets this scene run on meanwhile.
        Show(Loading);
        SceneManager.LoadSceneAsync(GameplayScene);
    }

    private void Link(GameObject? used, WaitForSeconds wait, GameObject? next)
    {
        Hide(used);
        StartCoroutine(ShowAfter(wait, next));
    }

    private static IEnumerator ShowAfter(WaitForSeconds wait, GameObject? next)
    {
        yield return wait;
        Show(next);
    }

    /// <summary>
    /// One transformation: the prompt, the old form and its camera go; the morph model plays where the old form
    /// is (and the new form is put there too when <paramref name="placeTarget"/>); after the wait the new form,
    /// its camera and the next prompt appear.
    /// </summary>
    private static IEnumerator Morph(GameObject? prompt, GameObject? from, GameObject? fromCam, Animator? morph, string flag,
        GameObject? to, GameObject? toCam, GameObject? next, bool placeTarget, float lift, WaitForSeconds wait)
    {
        Hide(prompt);
        Hide(from);
        Hide(fromCam);
        if (from is not null)
        {
            // The old form is already hidden, but an inactive object keeps its transform, so its
            // last place can still be read. Without an old form nothing is moved, and the rest of
            // the change still runs.
            var at = from.transform.position + new Vector3(0f, lift, 0f);
            var rotation = from.transform.rotation;
            morph?.transform.SetPositionAndRotation(at, rotation);
            if (placeTarget) to?.transform.SetPositionAndRotation(at, rotation);
        }
        if (morph is not null)
        {
            morph.gameObject.SetActive(true);
            // One animator serves both directions, so both flags are written each time; otherwise
            // the one from the way out would stay set on the way back. Passing "Backwards" gives
            // Forward false and Backwards true.
            morph.SetBool(ForwardFlag, flag == ForwardFlag);
            morph.SetBool(BackwardsFlag, flag == BackwardsFlag);
        }
        yield return wait;
        // The morph model goes before the new form shows, as both may stand in the same place.
        if (morph is not null) Hide(morph.gameObject);
        Show(to);
        Show(toCam);
        Show(next);
    }

    /// <summary>
    /// An unassigned reference is passed over, so a step with a missing prompt, form or camera
    /// still runs to its end.
    /// </summary>
    private static void Show(GameObject? go) => go?.SetActive(true);

    private static void Hide(GameObject? go) => go?.SetActive(false);
}
