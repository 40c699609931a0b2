using RoboShift.AI;
using RoboShift.Kits.Cameras;
using RoboShift.Kits.Combat;
using RoboShift.Kits.TouchControls;
using RoboShift.Prefabs;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Tools.StoryShots;

/// <summary>
/// Sets up one moment in the running scene, frame by frame, so that the picture taken at <see cref="FramesFor"/>
/// shows it: the level calmed (no enemies but the staged one), the robot and its camera placed, the input held.
/// </summary>
public sealed class Director : Behaviour
{
    public static readonly string[] Moments = { "street", "street-unguarded", "punch", "knockback", "kill", "kill-late", "landing", "won", "flying", "creature", "dragon", "bike", "training", "pad", "gunner", "gunner-walk" };

    public string moment = "street";

    private int _frame;
    private AIManager? _enemy;
    private int _struckAt = -1;
    private int _shown = -1;
    private const int StartingHealth = 100;

    public static int FramesFor(string moment) => moment switch
    {
        "training" => 240,
        "kill" => 92,
        "kill-late" => 120,
        "landing" => 330,
        "won" => 470,
        _ => 150,
    };

    private int Shot => FramesFor(moment);

    protected override void Update()
    {
        _frame++;
        if (moment == "training")
        {
            Training();
            return;
        }
        var handler = Handler.Instance;
        if (handler is null) return;
        if (_frame == 2) Calm();
        switch (moment)
        {
            case "street":
            case "street-unguarded":
                Street(handler);
                break;
            case "punch":
                Blow(handler, pressAt: 60, holdAfter: 0);
                break;
            case "knockback":
                Blow(handler, pressAt: 60, holdAfter: 12);
                break;
            case "kill":
            case "kill-late":
                Kill(handler);
                break;
            case "pad":
                if (_frame == 5) Place(handler.RobotPlayers[0].transform, StoryFormPads.GunnerPad + new Vector3(-1.5f, 0f, -2f), 30f);
                break;
            case "gunner":
            case "gunner-walk":
                Gunner(handler, aim: moment == "gunner");
                break;
            case "creature":
                Creature(handler);
                break;
            case "dragon":
                DragonFlame(handler);
                break;
            case "bike":
                Ride(handler);
                break;
            case "won":
                Won(handler);
                break;
            case "landing":
                if (_frame == 3) handler.Transform_Robot_To_Dolphin();
                if (_frame == 90) handler.Transform_Dolphin_To_Robot();
                break;
            case "flying":
                if (_frame == 3) handler.Transform_Robot_To_Dolphin();
                if (_frame == 90) VirtualInput.SetAxis(VirtualNames.Vertical, 1f);
                break;
        }
    }

    private static void Calm()
    {
        Object.FindObjectOfType<EnemySpawner>()!.enabled = false;
        Handler.Instance!.RespawnE_Zero = true;
        foreach (var car in Object.FindObjectsOfType<EnemyCarDriver>()) car.gameObject.SetActive(false);
        foreach (var agent in Object.FindObjectsOfType<AIManager>()) agent.gameObject.SetActive(false);
        foreach (var fighter in Object.FindObjectsOfType<RoboShift.AI.Fighters.BaseBehaviour>()) fighter.gameObject.SetActive(false);
        foreach (var unit in Object.FindObjectsOfType<RoboShift.AI.Shooters.AIBehaviour>()) unit.gameObject.SetActive(false);
    }

    /// <summary>The robot walks east along the buildings north of the street, the camera turned to look south through them.</summary>
    private void Street(Handler handler)
    {
        var robot = handler.RobotPlayers[0].transform;
        var rig = handler.RobotCamera!.GetComponent<FollowRig>()!;
        if (_frame == 5)
        {
            Place(robot, new Vector3(6f, 0f, 37.5f), 90f);
            var settings = rig.settings.Copy();
            settings.recenter = false;
            if (moment == "street-unguarded") settings.obstacleLayers = 0;
            rig.settings = settings;
        }
        if (_frame >= 6)
        {
            rig.yaw = 180f;
            rig.pitch = 12f;
        }
        // Camera right is west here: the stick pushed left walks the robot east.
        if (_frame == 30) VirtualInput.SetAxis(VirtualNames.Horizontal, -1f);
    }

    /// <summary>A trooper just in front; the punch is thrown at <paramref name="pressAt"/> and the moment held <paramref name="holdAfter"/> frames after it lands.</summary>
    private void Blow(Handler handler, int pressAt, int holdAfter)
    {
        var robot = handler.RobotPlayers[0].transform;
        var rig = handler.RobotCamera!.GetComponent<FollowRig>()!;
        if (_frame == 5)
        {
            Place(robot, new Vector3(-26f, 0f, 29f), 0f);
            var settings = rig.settings.Copy();
            settings.recenter = false;
            rig.settings = settings;
            var brawler = Object.Instantiate(EnemyPrefabs.Brawler, new Vector3(-26f, 0f, 30.6f), Rotation.Euler(0f, 180f, 0f));
            brawler.layer = StoryCity.EnemyLayer;
            _enemy = brawler.GetComponent<AIManager>();
        }
        if (_frame >= 6)
        {
            rig.yaw = 55f;
            rig.pitch = 14f;
        }
        // What the punch key does (the director runs after the robot's own reader, so it throws the punch itself).
        if (_frame == pressAt)
        {
            robot.GetComponent<SoftAimTurn>()?.TurnForBlow();
            robot.GetComponent<RobotAttacks>()!.Punchit();
        }
        if (_enemy is null) return;
        // The held moment's number, shown again just before the picture (numbers fade on the real clock).
        if (_struckAt >= 0 && _frame == Shot - 4) DamageNumbers.Show(_enemy.transform.position + new Vector3(0f, 2.6f, 0f), StartingHealth - _enemy.basicProps.agentHealth, CombatFeedback.NumberColor);
        if (_struckAt >= 0 && Time.timeScale == 0f) return;
        var flash = _enemy.GetComponent<HitFlash>()!;
        if (_struckAt < 0 && _enemy.basicProps.agentHealth < StartingHealth) _struckAt = _frame;
        if (_struckAt >= 0 && _frame >= _struckAt + holdAfter)
        {
            // Hold the moment for the picture: the clock stopped, the flash kept at its height.
            Time.timeScale = 0f;
            if (holdAfter == 0) flash.Flash(CombatFeedback.StruckColor, 30f);
        }
    }

    /// <summary>A trooper on its last health punched down: the picture is its death burst and the reward a moment later.</summary>
    private void Kill(Handler handler)
    {
        Blow(handler, pressAt: 60, holdAfter: int.MaxValue / 2);
        if (_frame == 6 && _enemy is not null) _enemy.basicProps.agentHealth = 1;
    }

    /// <summary>The score target met: the level-complete card, and the reward countdown over it as a ready rewarded ad would bring.</summary>
    private void Won(Handler handler)
    {
        if (_frame == 5) handler.score = (int)handler.LevelTarget;
        var ui = Plix_GameController.InScene()!.Game_Elements;
        if (_shown < 0 && ui.LevelComplete is { activeSelf: true }) _shown = _frame;
        if (_shown >= 0 && _frame == _shown + 200 && ui.RewardPanel is { activeSelf: false }) Plix_GameController.InScene()!.ShowRewardPanel();
    }

    /// <summary>The robot takes the suit on its pad, a trooper stands ahead, and the suit aims and fires at it.</summary>
    private void Gunner(Handler handler, bool aim)
    {
        if (_frame == 5) Place(handler.RobotPlayers[0].transform, StoryFormPads.GunnerPad, 225f);
        if (_frame == 8) handler.TakeForm(GameObject.Find(StoryFormPads.GunnerPadName)!.GetComponent<FormPad>()!.form!);
        var form = handler.TakenForm;
        if (form is null) return;
        var rig = form.Body.GetComponent<aimNshoot>()!;
        // Where the aim ray comes down to its chest once the suit aims (walking: ahead of it), standing still.
        if (_frame == (aim ? 90 : 40))
        {
            var ray = rig._shoot.RaycastPoint!;
            var spot = aim ? ray.position + ray.forward * ((ray.position.Y - 1.2f) / MathF.Max(0.05f, -ray.forward.Y)) : form.Body.position + form.Body.forward * 16f;
            var foe = Object.Instantiate(EnemyPrefabs.Brawler, spot with { Y = 0f }, Rotation.Euler(0f, form.Body.eulerAngles.Y + 160f, 0f));
            foe.layer = StoryCity.EnemyLayer;
            foe.GetComponent<AIManager>()!.enabled = false;
            if (foe.GetComponent<NavMeshAgent>() is { } walker) walker.enabled = false;
        }
        if (!aim)
        {
            if (_frame == 60) VirtualInput.SetAxis(VirtualNames.JoystickMoveY, 1f);
            return;
        }
        // The director runs after the suit's readers, so it sets what a Zoom press and Fire presses would.
        if (_frame == 60)
        {
            rig.isAiming = true;
            rig.Change_button?.SetActive(false);
        }
        if (_frame is 112 or 130 or 145) rig.isShooting = true;
    }

    /// <summary>The dinosaur taken on its pad bites the trooper in front of it.</summary>
    private void Creature(Handler handler)
    {
        var form = GameObject.FindIncludingInactive("Creature_Player")!.GetComponent<FormTakeover>()!;
        if (_frame == 5)
        {
            Place(handler.RobotPlayers[0].transform, StoryCreatures.CreaturePad, 0f);
            handler.TakeForm(form);
            Trooper(form.Body.position + new Vector3(0.2f, 0f, 3.3f), 180f);
            Trooper(form.Body.position + new Vector3(3f, 0f, 12f), 200f);
        }
        Frame(form, yaw: 85f, pitch: 10f);
        // What the bite key does (the director runs after the creature's own reader, so it bites itself).
        if (_frame == Shot - 20) form.Body.GetComponent<ThirdPersonCharacterControl>()!.Bite();
    }

    /// <summary>The dragon climbs off its pad and breathes fire on two troopers in the street below.</summary>
    private void DragonFlame(Handler handler)
    {
        var form = GameObject.FindIncludingInactive("Dragon_Player")!.GetComponent<FormTakeover>()!;
        if (_frame == 5)
        {
            Place(handler.RobotPlayers[0].transform, StoryCreatures.DragonPad, 0f);
            handler.TakeForm(form);
            Trooper(form.Body.position + new Vector3(-1f, 0f, 9f), 180f);
            Trooper(form.Body.position + new Vector3(1.5f, 0f, 10.5f), 160f);
        }
        Frame(form, yaw: 140f, pitch: 10f);
        if (_frame == 10) VirtualInput.PressButton(VirtualNames.Jump);
        if (_frame == 60) VirtualInput.ReleaseButton(VirtualNames.Jump);
        if (_frame == Shot - 50) form.Body.GetComponent<Dragon>()!.FlameAttack();
    }

    /// <summary>The motorbike taken on its pad rides a curve down the street.</summary>
    private void Ride(Handler handler)
    {
        var form = GameObject.FindIncludingInactive("Bike_Player")!.GetComponent<FormTakeover>()!;
        if (_frame == 5)
        {
            Place(handler.RobotPlayers[0].transform, StoryCreatures.BikePad, 90f);
            handler.TakeForm(form);
        }
        Frame(form, yaw: 50f, pitch: 10f);
        if (_frame == 20) VirtualInput.SetAxis(VirtualNames.Vertical, 1f);
        if (_frame == 70) VirtualInput.SetAxis(VirtualNames.Horizontal, -0.6f);
    }

    /// <summary>The form's camera held at a fixed turn round it.</summary>
    private void Frame(FormTakeover form, float yaw, float pitch)
    {
        if (_frame < 6) return;
        var rig = form.formCamera!.GetComponent<FollowRig>()!;
        if (_frame == 6)
        {
            var settings = rig.settings.Copy();
            settings.recenter = false;
            rig.settings = settings;
        }
        rig.yaw = form.Body.eulerAngles.Y + yaw;
        rig.pitch = pitch;
    }

    private static void Trooper(Vector3 at, float yaw)
    {
        var trooper = Object.Instantiate(EnemyPrefabs.Brawler, at, Rotation.Euler(0f, yaw, 0f));
        trooper.layer = StoryCity.EnemyLayer;
        trooper.GetComponent<AIManager>()!.enabled = false;
    }

    private void Training()
    {
        if (_frame == Shot - 22) Handler.Instance?.RobotPlayers[0].GetComponent<RoboShift.Kits.CharacterMotor.CharacterMotor>()?.Jump();
    }

    private static void Place(Transform robot, Vector3 at, float yaw)
    {
        var body = robot.GetComponent<Rigidbody>();
        robot.SetPositionAndRotation(at, Rotation.Euler(0f, yaw, 0f));
        if (body is not null)
        {
            body.position = at;
            body.rotation = robot.rotation;
            body.velocity = Vector3.Zero;
        }
    }
}
