using System.Collections;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Kits.TouchControls;
using RoboShift.Services;
using RoboShift.Story;
using RoboShift.Scenes;

namespace RoboShift.Tutorial;

/// <summary>
/// The step training of the first story start. Scene events drive it: the start fade's end calls
/// <see cref="StartTutorial"/>, the step fade's end calls <see cref="NextStep"/>. While a step runs, every
/// action the training knows is watched; each one counts once in the whole training and completes the step
/// it happens in. After the last step the record's <c>Tutorial</c> is set and saved and the story level loads.
/// </summary>
public sealed class TutorialHandler : Behaviour
{
    public const string GameplayScene = SceneNames.StoryTrainingSpelling;
    public const string SwipeStep = "Swipe";
    public const string MoveStep = "Move";
    public const string SprintStep = "Sprint";
    public const string JumpStep = "Jump";
    public const string SuperPunchStep = "SuperPunch";
    public const string IceStep = "Ice";
    public const string ShootStep = "Shoot";
    public const string TransformStep = "Transform";
    public const string GunButton = VirtualNames.Gun;
    public const string ShootgunButton = "Shootgun";
    public const float LoweredMusicVolume = 0.05f;

    public static TutorialHandler? Instance;

    public Text? HeadingText;
    public Text? InstructionText;
    public AudioClip? TrainingStart;
    public AudioClip? TrainingComplete;
    public GameObject? StartFade;
    public GameObject? StepFade;
    public SwipePad? trackPad;
    public GameObject? JumpButton;
    public GameObject? PunchButton;
    public GameObject? IceAttackButton;
    public GameObject? RobotCamera;
    public GameObject? TutorialStartPanel;
    public GameObject? TutorialCompletePanel;
    public GameObject? LoadingScreen;
    public GameEvent OnTutorialStart = new();
    public GameEvent OnTutorialComplete = new();
    public TutorialStep[] Steps = Array.Empty<TutorialStep>();

    /// <summary>
    /// Starts at -1 so that the first NextStep lands on index 0; Update checks no actions while it
    /// is negative.
    /// </summary>
    public int currentStep = -1;
    /// <summary>
    /// These action flags last across steps: once one is true, that action no longer completes a
    /// step. Only ToggleMove writes one without completing anything.
    /// </summary>
    public bool swiped;
    public bool moved;
    public bool sprint;
    public bool jump;
    public bool shooting;
    public bool missile;
    public bool superPunch;
    public bool laser;
    public bool iceAttak;
    public bool gun;
    public bool movedUp;
    public bool movedDown;
    /// <summary>
    /// Holds the music volume from before the training lowered it, and means something only while
    /// _musicLowered is true.
    /// </summary>
    public float bgSound;

    private readonly WaitForSeconds _longWait = new(4f);
    private readonly WaitForSeconds _shortWait = new(2f);
    private bool _musicLowered;
    private bool _completing;
    private bool _finishing;
    private bool _warnedNoHandler;

    static TutorialHandler()
    {
        Engine.StaticsReset += static () => Instance = null;
    }

    /// <summary>The step running now, or null before the first and after a bad index.</summary>
    public TutorialStep? CurrentStep => currentStep >= 0 && currentStep < Steps.Length ? Steps[currentStep] : null;

    protected override void Awake()
    {
        // The first handler to wake keeps the slot, and a second one does not replace it.
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        ProgressStartup.InitializeGame();
        Plix_AdsManager.ShowBanner();
        SoundHandler.Instance?.StopallSounds();
        StartFade?.SetActive(true);
    }

    protected override void Update()
    {
        // A step waiting for its completion takes no further actions, so nothing the player does in the
        // wait is used up before the step that asks for it.
        if (currentStep < 0 || _completing || _finishing) return;
        CheckActions();
    }

    public void StartTutorial() => StartCoroutine(StartRoutine());

    public void NextStep()
    {
        if (_finishing) return;
        // With three steps, a call at index 2 ends the training. An empty list ends it on the
        // first call, since -1 >= -1.
        if (currentStep >= Steps.Length - 1)
        {
            TutorialComplete();
            return;
        }
        currentStep++;
        // Reopens the action checks that the previous completion had closed; without this the new
        // step could never complete.
        _completing = false;
        var step = Steps[currentStep];
        // An unset entry is skipped by calling NextStep again. The index has already moved on, so
        // the calls end at the latest in TutorialComplete.
        if (step is null)
        {
            Debug.LogWarning("TutorialHandler: step " + currentStep + " is not set, going on to the next");
            NextStep();
            return;
        }
        // OnStart runs before the placement and switching below, so the step's own settings have
        // the last word over what its listeners changed.
        step.OnStart.Invoke();
        if (step.PlayerStartPOS is not null) SetPlayerPOS(step.PlayerStartPOS);
        for (int i = 0; i < step.ObjectsToEnable.Length; i++) step.ObjectsToEnable[i]?.SetActive(true);
        // Disabling comes second, so an object in both lists ends up inactive.
        for (int i = 0; i < step.ObjectsToDisable.Length; i++) step.ObjectsToDisable[i]?.SetActive(false);
        if (HeadingText is not null) HeadingText.text = step.Heading.ToUpperInvariant();
        if (InstructionText is not null) InstructionText.text = step.Instruction.ToUpperInvariant();
    }

    public void StepComplete()
    {
        // Several actions can be caught in one frame; this guard lets them start a single wait, so
        // the training moves on by one step only.
        if (_completing) return;
        _completing = true;
        StartCoroutine(StepCompleteRoutine());
    }

    /// <summary>Completes the step after a fixed extra 2 s; the argument is ignored.</summary>
    public void StepCompleteTimed(float seconds)
    {
        if (_completing) return;
        // Set at once rather than after the extra wait, so no other action can complete the step
        // meanwhile. The fade comes after 2 + 4 = 6 s in all.
        _completing = true;
        StartCoroutine(TimedCompleteRoutine());
    }

    /// <summary>
    /// This and the two methods below go through Once, so a caller may report each shot and only
    /// the first one counts.
    /// </summary>
    public void ShootingStepComplete() => Once(ref shooting);

    public void MissileStepComplete() => Once(ref missile);

    public void LaserStepComplete() => Once(ref laser);

    public void StopLaser()
    {
        var player = CurrentPlayer();
        if (player is null) return;
        // Inactive children are searched too, so beams are also stopped on a robot that is
        // currently hidden.
        var robots = player.GetComponentsInChildren<Robot>(includeInactive: true);
        for (int i = 0; i < robots.Length; i++) robots[i].StopBeams();
    }

    public void TutorialComplete()
    {
        if (_finishing) return;
        // Set before the routine starts, so a second call cannot save, report and load the scene
        // twice.
        _finishing = true;
        StartCoroutine(CompleteRoutine());
    }

    public void PlayVoiceOver()
    {
        if (CurrentStep is { VoiceOver: { } clip }) SoundHandler.Instance?.PlayVoiceOver(clip);
    }

    public void ShowActivePlayer()
    {
        // The index matters only when the handler has no living player; otherwise the current
        // player is shown whatever the number.
        var player = EnsurePlayer(GameManager.Instance.RobotPlayer / 3);
        player?.SetActive(true);
    }

    public void SetPlayerPOS(Transform t)
    {
        var player = EnsurePlayer(GameManager.Instance.RobotPlayer);
        if (player is null) return;
        player.transform.SetPositionAndRotation(t.position, t.rotation);
        // Moving the transform does not stop the body, which would carry its old speed away from
        // the new place. A kinematic body is not driven by velocity and is left alone.
        if (player.GetComponent<Rigidbody>() is { } body && !body.isKinematic) body.velocity = Vector3.Zero;
    }

    public void SetPlayerRotateWithCamera(bool on)
    {
        var player = CurrentPlayer();
        if (player?.GetComponentInChildren<IRotateWithCamera>(includeInactive: true) is { } control) control.RotateWithCamera = on;
    }

    public void SetCamerLock(bool on)
    {
        if (RobotCamera?.GetComponentInChildren<ICameraLock>(includeInactive: true) is { } cameraLock) cameraLock.CameraLocked = on;
    }

    /// <summary>
    /// Only sets the flag: true keeps movement from completing a step, false lets it count once
    /// more.
    /// </summary>
    public void ToggleMove(bool on) => moved = on;

    private void CheckActions()
    {
        if (!swiped && Swiped()) Once(ref swiped, SwipeStep);
        bool moving = VirtualInput.GetAxis(VirtualNames.Horizontal) != 0f || VirtualInput.GetAxis(VirtualNames.Vertical) != 0f;
        if (moving)
        {
            if (!moved) Once(ref moved, MoveStep);
            if (!sprint && CurrentStep?.Name == SprintStep) Once(ref sprint, SprintStep);
        }
        if (!jump && (VirtualInput.GetButton(VirtualNames.Jump) || VirtualInput.GetAxis(VirtualNames.Jump) != 0f) && Once(ref jump, JumpStep))
            JumpButton?.SetActive(false);
        if (!superPunch && VirtualInput.GetKeyDown(KeyCode.P) && Once(ref superPunch, SuperPunchStep))
            PunchButton?.SetActive(false);
        if (!iceAttak && VirtualInput.GetKeyDown(KeyCode.I) && Once(ref iceAttak, IceStep))
            IceAttackButton?.SetActive(false);
        if (!gun && VirtualInput.GetButtonDown(GunButton)) Once(ref gun, ShootStep);
        if (!movedUp && PadButtonDown(KeyCode.JoystickButton4)) Once(ref movedUp, nameof(movedUp));
        if (!movedDown && PadButtonDown(KeyCode.JoystickButton5)) Once(ref movedDown, nameof(movedDown));
        if (!shooting && VirtualInput.GetButtonDown(ShootgunButton)) ShootingStepComplete();
    }

    private bool Swiped()
    {
        if (trackPad is not null && trackPad.touchDelta != Vector2.Zero) return true;
        // The gamepad's right stick turns the camera through the same look axes.
        return VirtualInput.GetAxis(VirtualNames.MouseX) != 0f || VirtualInput.GetAxis(VirtualNames.MouseY) != 0f;
    }

    /// <summary>
    /// Asks both the virtual layer and the device input, so a press reported by either one counts.
    /// </summary>
    private static bool PadButtonDown(KeyCode key) => VirtualInput.GetKeyDown(key) || Input.GetKeyDown(key);

    /// <summary>Marks an action as done for the whole training and completes the current step.</summary>
    private void Once(ref bool done) => Once(ref done, null);

    /// <summary>
    /// Marks <paramref name="action"/> done and completes the step, unless the step asks for another action: a key
    /// pressed in the wrong step (Q while the transformations wait) neither ends that step nor gets used up.
    /// </summary>
    private bool Once(ref bool done, string? action)
    {
        if (done || (action is not null && !Asks(action))) return false;
        done = true;
        StepComplete();
        return true;
    }

    // The steps that each ask for one action; steps of other names take any action.
    private static readonly string[] ActionSteps = { SwipeStep, MoveStep, SprintStep, JumpStep, SuperPunchStep, IceStep, ShootStep, TransformStep };

    private bool Asks(string action)
    {
        string step = CurrentStep?.Name ?? "";
        if (Array.IndexOf(ActionSteps, step) < 0) return true;
        // Sprinting is walking too.
        return step == action || (step == SprintStep && action == MoveStep);
    }

    private IEnumerator StartRoutine()
    {
        OnTutorialStart.Invoke();
        yield return _longWait;
        FirebaseAnalytics.Event("tutorialstart", "tutorialstart", "tutorialstarted");
        if (SoundHandler.Instance?.BGSource is { } music)
        {
            // Only the first run stores the volume. If 0.6 was lowered to 0.05, a second run would
            // otherwise store 0.05 and the music would stay quiet for good.
            if (!_musicLowered) bgSound = music.volume;
            _musicLowered = true;
            music.volume = LoweredMusicVolume;
        }
        SoundHandler.Instance?.PlayVoiceOver(TrainingStart);
        TutorialStartPanel?.SetActive(true);
        yield return _longWait;
        TutorialStartPanel?.SetActive(false);
        StepFade?.SetActive(true);
    }

    private IEnumerator StepCompleteRoutine()
    {
        yield return _longWait;
        // The index has not moved yet, so this still reaches the finished step; it advances when
        // the fade's end calls NextStep.
        CurrentStep?.OnComplete.Invoke();
        StepFade?.SetActive(true);
    }

    private IEnumerator TimedCompleteRoutine()
    {
        yield return _shortWait;
        // Yielding the other routine runs its wait, event and fade to the end as part of this one.
        yield return StepCompleteRoutine();
    }

    private IEnumerator CompleteRoutine()
    {
        SoundHandler.Instance?.PlayVoiceOver(TrainingComplete);
        ProgressStartup.InitializeGame();
        Progress.Record.Tutorial = true;
        Plix_SaveLoad.SaveProgress();
        OnTutorialComplete.Invoke();
        FirebaseAnalytics.Event("tutorialcomplete", "tutorialcomplete", "tutorialcompleted");
        yield return _longWait;
        // Only a volume the training lowered is put back; a training that never lowered it leaves it alone.
        if (_musicLowered && SoundHandler.Instance?.BGSource is { } music) music.volume = bgSound;
        TutorialCompletePanel?.SetActive(false);
        LoadingScreen?.SetActive(true);
        Plix_AdsManager.ShowAdaptiveBanner();
        SceneManager.LoadSceneAsync(GameplayScene);
    }

    /// <summary>
    /// A destroyed player counts as none, so callers need only a null check.
    /// </summary>
    private GameObject? CurrentPlayer()
    {
        var handler = Handler.Instance;
        return handler is not null && IsAlive(handler._APlayer) ? handler._APlayer : null;
    }

    /// <summary>The transformation handler's current player, taken from its list at <paramref name="index"/> when it has none.</summary>
    private GameObject? EnsurePlayer(int index)
    {
        var handler = Handler.Instance;
        if (handler is null)
        {
            // Warns once per handler object, since steps may ask for the player repeatedly.
            if (!_warnedNoHandler) Debug.LogWarning("TutorialHandler: no transformation handler in the scene, the player cannot be placed");
            _warnedNoHandler = true;
            return null;
        }
        // The choice is written back to the handler, so later calls find the same player. An index
        // outside the list gives null, which both callers accept.
        if (!IsAlive(handler._APlayer))
            handler._APlayer = index >= 0 && index < handler.RobotPlayers.Length ? handler.RobotPlayers[index] : null;
        return handler._APlayer;
    }
}
