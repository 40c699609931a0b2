using System.Collections;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Services;

namespace RoboShift.Story;

// The form changes: each hides the old form, plays its morph model for a while, then shows the new form.
public sealed partial class Handler
{
    /// <summary>
    /// The keys are matched exactly, case included; an unknown key only hides the robot's buttons.
    /// </summary>
    public const string RobotKey = "Robot";
    public const string LizardKey = "Lizard";
    public const string RccKey = "RCC";
    public const string TankKey = "Tank";
    public const string DolphinKey = "Dolphin";

    private static readonly WaitForSeconds OneSecond = new(1f);

    private const float LandingReach = 2f;
    /// <summary>Open ground the robot comes down on: this far from every wall and the block's edge, or failing that the second.</summary>
    private static readonly float[] LandingRooms = { 4f, 2.5f };
    /// <summary>How far from the chosen point open ground is looked for.</summary>
    private const float OpenGroundReach = 12f;

    /// <summary>
    /// Keeps its handle after a change has run to its end, so a non-null value does not prove that
    /// one is in progress.
    /// </summary>
    private Coroutine? _transformRoutine;

    /// <summary>
    /// The vehicle body: the child of the ground form at the vehicle variant's index. The change back to the robot
    /// and the minimap take this one too, as the other variants stand switched off wherever they were built.
    /// </summary>
    private Transform? VehicleBody => ChildAt(Lizard_Player, Run.CarPlayer);

    /// <summary>
    /// Null when the variant's index is outside the array; the changes then still swap the forms,
    /// but leave out the steps that copy a pose from the morph.
    /// </summary>
    private GameObject? GroundMorph => ItemAt(RobotToCar, Run.CarPlayer);
    private GameObject? FlyingMorph => ItemAt(RobotToFlyingCar, Run.CarPlayer);

    /// <summary>A morph model's part: its child at the robot variant's index.</summary>
    private static Transform? MorphPart(GameObject? morph) => ChildAt(morph, Run.RobotPlayer);

    /// <summary>Hides the robot's shooting buttons, then shows those of the named form; other forms' sets are left as they are.</summary>
    public void ShootingButtonHandler(string form)
    {
        SetAll(RobotShooting, false);
        switch (form)
        {
            case RobotKey: SetAll(RobotShooting, true); break;
            case LizardKey: SetAll(LizardShooting, true); break;
            case RccKey: SetAll(RccShooting, true); break;
            case TankKey: SetAll(TankShooting, true); break;
            case DolphinKey:
                SetAll(DolphinShooting, true);
                // Has to follow SetAll, which has just switched the third button on again.
                HideJetlessButton();
                break;
        }
    }

    /// <summary>The jet has its own fire button in place of the flying form's third shooting button.</summary>
    private void HideJetlessButton()
    {
        // Index 2 is the third button, so the set needs at least three entries. Awake calls this
        // as well, before any form change has run.
        if (Run.CurrentMode == Mode.jetshooter && DolphinShooting.Length > 2) DolphinShooting[2]?.SetActive(false);
    }

    public void Transform_Robot_To_Cow()
    {
        StopFormRoutines();
        var morph = GroundMorph;
        var body = RobotBody;
        // The pose is copied while the robot is still shown: the root takes the position, and only
        // the part for the current robot variant takes the rotation.
        if (morph is not null && body is not null)
        {
            morph.transform.position = body.position;
            var part = MorphPart(morph);
            if (part is not null) part.rotation = body.rotation;
        }
        Hide(RobotPlayerTransformButtons);
        Hide(RobotControls);
        Hide(Robot_Player);
        Show(morph);
        SetMorphFlag(morph, "Forward");
        PlayMorphSound();
        Hide(RobotCamera);
        _transformRoutine = StartCoroutine(FinishRobotToCow(morph));
    }

    /// <summary>The ground-vehicle change at once, without the morph.</summary>
    public void FlyMod()
    {
        StopFormRoutines();
        Hide(RobotPlayerTransformButtons);
        Hide(RobotControls);
        Hide(Robot_Player);
        PlayMorphSound();
        Hide(RobotCamera);
        BecomeGroundVehicle(GroundMorph);
    }

    /// <summary>
    /// The morph is passed in, so the model hidden at the end is the one shown at the start, even
    /// if the variant index changes during the wait.
    /// </summary>
    private IEnumerator FinishRobotToCow(GameObject? morph)
    {
        yield return new WaitForSeconds(ChangeWaitForRobotToFox);
        BecomeGroundVehicle(morph);
    }

    private void BecomeGroundVehicle(GameObject? morph)
    {
        var vehicle = VehicleBody;
        if (vehicle is not null && morph is not null)
        {
            vehicle.position = morph.transform.position + OffSet_Robot_Drone;
            // Only the turn about the up axis is kept, so the vehicle starts level: local angles
            // of (15, 90, 5) become (0, 90, 0).
            vehicle.localRotation = Yaw(morph.transform);
        }
        Hide(morph);
        Show(Lizard_Player);
        Show(LizardCamera);
        Show(LizardPlayerTransformButtons);
        Show(LizardControls);
        ShootingButtonHandler(LizardKey);
        // Lets Update start a new spawn loop, now with the ground vehicle's spawn points and
        // target.
        IsSpawn = false;
        Follow(VehicleBody);
    }

    public void Transform_Cow_To_Robot()
    {
        StopFormRoutines();
        var morph = GroundMorph;
        var vehicle = VehicleBody;
        var part = MorphPart(morph);
        // The part starts exactly where the vehicle stood, so this must come before the vehicle
        // form is hidden and the morph shown.
        if (part is not null && vehicle is not null) part.SetPositionAndRotation(vehicle.position, vehicle.rotation);
        Hide(LizardPlayerTransformButtons);
        Hide(LizardControls);
        Hide(Lizard_Player);
        Show(morph);
        SetMorphFlag(morph, "Backwards");
        PlayMorphSound();
        _transformRoutine = StartCoroutine(FinishCowToRobot(morph));
    }

    private IEnumerator FinishCowToRobot(GameObject? morph)
    {
        // With ChangeWaitForRobotToFox at 2, the robot appears after 3 seconds, and the space
        // ships are cleared after 4.
        yield return new WaitForSeconds(ChangeWaitForRobotToFox);
        yield return OneSecond;
        var body = RobotBody;
        if (morph is not null)
        {
            var part = MorphPart(morph);
            if (body is not null)
            {
                body.position = morph.transform.position;
                // Without a morph part there is no yaw to copy, so the robot falls back to no
                // local rotation.
                body.localRotation = part is not null ? Yaw(part) : Quaternion.Identity;
            }
            if (RobotCamera is not null)
            {
                RobotCamera.transform.position = morph.transform.position;
                RobotCamera.transform.localRotation = Yaw(morph.transform);
            }
        }
        Hide(morph);
        // The vehicle's camera stayed on to show the morph and goes off only now, as the robot's
        // camera takes over.
        Hide(LizardCamera);
        Show(Robot_Player);
        Show(RobotCamera);
        Show(RobotPlayerTransformButtons);
        Show(RobotControls);
        ShootingButtonHandler(RobotKey);
        Follow(RobotBody);
        yield return OneSecond;
        DestroySpaceShips();
        // Must stay the last step. Once this is false, Update can call StopFormRoutines, which
        // also cancels this coroutine; cleared before the last wait, it could cut off the removal
        // of the space ships.
        IsSpawn = false;
    }

    public void Transform_Robot_To_Dolphin()
    {
        StopFormRoutines();
        bool jet = Run.CurrentMode == Mode.jetshooter;
        var morph = FlyingMorph;
        var body = RobotBody;
        // Done in jetshooter mode too, although the morph is never shown there: FinishToDolphin
        // reads the morph's position to place the flying form.
        if (morph is not null && body is not null) morph.transform.SetPositionAndRotation(body.position, body.rotation);
        Hide(RobotPlayerTransformButtons);
        Hide(DolphinControls);
        Hide(RobotBtns);
        Hide(Robot_Player);
        if (!jet) Show(morph);
        Hide(RobotCamera);
        if (!jet) SetMorphFlag(morph, "Forward");
        PlayMorphSound();
        _transformRoutine = StartCoroutine(FinishToDolphin(morph, withTransformButtons: true));
    }

    /// <summary>
    /// Several objects are switched more than once here, and the last call decides. When the method
    /// returns, the flying controls and their transform buttons are hidden, while the morph and the
    /// car transform buttons are shown.
    /// </summary>
    public void Transform_Car_To_Dolphinfly()
    {
        StopFormRoutines();
        var morph = FlyingMorph;
        PlaceFlyingMorphAtRobot(morph);
        Show(DolphinControls);
        Hide(RobotBtns);
        Hide(Car_Player);
        Hide(LizardControls);
        Show(CarPlayerTransformButtons);
        Hide(DolphinPlayerTransformButtons);
        Show(DolphinControls);
        Show(morph);
        Hide(LizardCamera);
        SetMorphFlag(morph, "Forward");
        PlayMorphSound();
        // False leaves the flying form's transform buttons hidden, as set above; the car's set
        // stays in their place.
        _transformRoutine = StartCoroutine(FinishToDolphin(morph, withTransformButtons: false));
        PlaceFlyingMorphAtRobot(morph);
        // The coroutine cannot pass its wait before this method returns, so its later Show of the
        // same controls wins.
        Hide(DolphinControls);
        Hide(RobotBtns);
    }

    private void PlaceFlyingMorphAtRobot(GameObject? morph)
    {
        var body = RobotBody;
        if (morph is not null && body is not null) morph.transform.SetPositionAndRotation(body.position, body.rotation);
        Hide(RobotPlayerTransformButtons);
    }

    private IEnumerator FinishToDolphin(GameObject? morph, bool withTransformButtons)
    {
        // Start sets this wait to 0 in jetshooter mode, yet the yield still puts the rest off
        // until after the calling method.
        yield return new WaitForSeconds(ChangeWaitForRobotToDolphin);
        if (Dolphin_Player is not null && morph is not null)
            Dolphin_Player.transform.position = morph.transform.position + OffSet_Robot_Dolphin;
        Hide(morph);
        Show(Dolphin_Player);
        Show(DolphinCamera);
        Show(DolphinControls);
        if (withTransformButtons) Show(DolphinPlayerTransformButtons);
        ShootingButtonHandler(DolphinKey);
        // Works on the lists from the last refresh made for a ground form, since no refresh fills
        // them while the flying form is the one shown. Clearing comes before IsSpawn is reset, so
        // old ground enemies are gone when the new loop starts.
        DestroyRobots();
        IsSpawn = false;
        Follow(Dolphin_Player?.transform);
        SoundHandler.Instance?.PlayFlyingSound();
    }

    public void Transform_Dolphin_To_Robot()
    {
        StopFormRoutines();
        var morph = FlyingMorph;
        // The morph part takes the whole pose of the flying form, tilt included; only the yaw is
        // used when the robot is turned later.
        var part = MorphPart(morph);
        if (part is not null && Dolphin_Player is not null)
            part.SetPositionAndRotation(Dolphin_Player.transform.position, Dolphin_Player.transform.rotation);
        Hide(DolphinPlayerTransformButtons);
        Hide(DolphinControls);
        Hide(Dolphin_Player);
        Show(morph);
        Hide(DolphinCamera);
        SetMorphFlag(morph, "Backwards");
        PlayMorphSound();
        _transformRoutine = StartCoroutine(FinishDolphinToRobot(morph));
        SoundHandler.Instance?.StopFlyingSound();
    }

    // Rewarded entry points: the change runs once the video's reward is earned.
    public void CarTransformtoRobot() => Plix_AdsManager.ShowRewardedVideo(Transform_Robot_To_Cow);

    /// <summary>
    /// The callback decides the direction: this one leads from the ground vehicle back to the
    /// robot.
    /// </summary>
    public void robottocartransform() => Plix_AdsManager.ShowRewardedVideo(Transform_Cow_To_Robot);

    /// <summary>
    /// Leads from the robot to the flying form; the next one leads back.
    /// </summary>
    public void Transformflytorobot() => Plix_AdsManager.ShowRewardedVideo(Transform_Robot_To_Dolphin);

    public void Transformrobottofly() => Plix_AdsManager.ShowRewardedVideo(Transform_Dolphin_To_Robot);

    private IEnumerator FinishDolphinToRobot(GameObject? morph)
    {
        yield return new WaitForSeconds(ChangeWaitForRobotToDolphin);
        yield return OneSecond;
        // Moves the robot while it is still hidden, so the player does not see it jump to the
        // landing point.
        Land();
        if (Robot_Player is not null && morph is not null)
        {
            var yaw = Yaw(morph.transform);
            Robot_Player.transform.localRotation = yaw;
            if (RobotCamera is not null)
            {
                RobotCamera.transform.position = morph.transform.position;
                RobotCamera.transform.localRotation = yaw;
            }
        }
        Hide(morph);
        Show(Robot_Player);
        Show(RobotCamera);
        Show(RobotPlayerTransformButtons);
        Show(RobotControls);
        Show(RobotBtns);
        ShootingButtonHandler(RobotKey);
        Follow(RobotBody);
        yield return OneSecond;
        DestroySpaceShips();
        // Last for the same reason as in FinishCowToRobot: Update may stop this coroutine as soon
        // as it is false.
        IsSpawn = false;
    }

    /// <summary>
    /// The robot comes down near a random vertex of the walkable ground, on open ground round it; with none found
    /// near the chosen vertex it stays where it is. The vertices are the corners of the walkable ground, so most
    /// lie against a building: set down there the robot's body stood in the wall and was thrown out of it.
    /// </summary>
    private void Land()
    {
        if (Robot_Player is null) return;
        var vertices = NavMesh.CalculateTriangulation().vertices;
        if (vertices is null || vertices.Length == 0) return;
        var vertex = vertices[Random.Range(0, vertices.Length)];
        if (!OpenGroundNear(vertex, out var hit) && !NavMesh.SamplePosition(vertex, out hit, LandingReach, NavMesh.AllAreas)) return;
        Robot_Player.transform.position = hit.position;
        // The body comes down on the point too: left where it was inside its holder, it would carry its own walk
        // along and could be set down off the edge of the city, where it falls for ever.
        if (RobotBody is not { } body) return;
        body.localPosition = Vector3.Zero;
        if (body.GetComponent<Rigidbody>() is { isKinematic: false } rigid) rigid.velocity = Vector3.Zero;
    }

    private static bool OpenGroundNear(Vector3 point, out NavMeshHit hit)
    {
        hit = default;
        for (int i = 0; i < LandingRooms.Length; i++)
            if (NavMesh.SampleOpenPosition(point, out hit, LandingRooms[i], OpenGroundReach, NavMesh.AllAreas)) return true;
        return false;
    }

    /// <summary>Cancels an unfinished change and the spawn loop. Pending saves go on: a change of form must not lose a pickup.</summary>
    private void StopFormRoutines()
    {
        StopCoroutine(_transformRoutine);
        // IsSpawn is left alone here, so after a change begins no new loop starts until its Finish
        // step clears the flag.
        StopCoroutine(_spawnRoutine);
        _transformRoutine = null;
        _spawnRoutine = null;
    }

    private void PlayMorphSound()
    {
        if (Source is not null && ForLizard is not null) Source.PlayOneShot(ForLizard);
    }

    /// <summary>Starts a morph model's animation one way or the other; a model without an animator is only shown.</summary>
    private static void SetMorphFlag(GameObject? morph, string flag) =>
        morph?.GetComponentInChildren<Animator>(includeInactive: true)?.SetBool(flag, true);

    /// <summary>A rotation about world up only, keeping the given transform's local yaw.</summary>
    private static Quaternion Yaw(Transform t) => Rotation.Euler(0f, t.localEulerAngles.Y, 0f);

    /// <summary>
    /// Null entries are skipped, and an empty set does nothing.
    /// </summary>
    private static void SetAll(GameObject[] objects, bool active)
    {
        for (int i = 0; i < objects.Length; i++) objects[i]?.SetActive(active);
    }
}
