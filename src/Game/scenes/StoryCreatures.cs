/*
 * Sets up three bodies the player can take over, plus a dog that is only scenery. For each form a
 * private method makes the body, fills a hidden panel with controls from StoryControls, and hands
 * both to StoryFormPads.Form; Build then gives the resulting takeover to StoryFormPads.Pad
 * together with its spot. The handler's canvasParent must be set beforehand, since the panels hang
 * under it. StoryControls.Build must also have run, because the dragon looks up the look pad it
 * creates.
 */
using RoboShift.Art;
using RoboShift.Kits.Cameras;
using RoboShift.Kits.Combat;
using RoboShift.Kits.Drone;
using RoboShift.Kits.TouchControls;
using RoboShift.Prefabs;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The living forms of the story city and the bike, each on its own pad: the dinosaur (bites and shoots), the
/// dragon (flame and fireball from the air) and the motorbike (rams); and a dog by the dinosaur's pad that
/// jumps now and then.
/// </summary>
public static class StoryCreatures
{
    /// <summary>
    /// The three pads take corners of a square 13 units from the centre on both axes, about 18.4
    /// units out. DogSpot is tied to this one by hand, 4.5 and 3 units further out, so move them
    /// together.
    /// </summary>
    public static readonly Vector3 CreaturePad = new(-13f, 0f, 13f);
    public static readonly Vector3 DragonPad = new(13f, 0f, -13f);
    public static readonly Vector3 BikePad = new(-13f, 0f, -13f);
    public static readonly Vector3 DogSpot = new(-17.5f, 0f, 16f);
    /// <summary>Low enough that the flame licks the street.</summary>
    public const float DragonMinHeight = 4f;
    /// <summary>
    /// Shares the ceiling of StoryForms, so a change there moves the dragon's too.
    /// </summary>
    public const float DragonMaxHeight = StoryForms.MaxFlightHeight;

    /// <summary>
    /// These repeat the private colours of StoryControls; change both places to keep the panels
    /// alike.
    /// </summary>
    private static readonly Color Quiet = Palette.FromHex(0x1C2333).WithAlpha(0.7f);
    private static readonly Color Action = Palette.FromHex(0x2E6BD8).WithAlpha(0.85f);
    private static readonly Color Special = Palette.FromHex(0xFF7A1A).WithAlpha(0.85f);

    /// <summary>Places the pads, their forms and the dog; returns the forms (their cameras join the scene's).</summary>
    public static FormTakeover[] Build(Handler h)
    {
        // A form has to exist before its pad, which takes the finished takeover as an argument.
        var creature = Creature(h);
        StoryFormPads.Pad("Creature Pad", CreaturePad, creature, h, CreatureColors.DinoSkin);
        var dragon = DragonForm(h);
        StoryFormPads.Pad("Dragon Pad", DragonPad, dragon, h, CreatureColors.DragonScale);
        var bike = BikeForm(h);
        StoryFormPads.Pad("Bike Pad", BikePad, bike, h, CreatureColors.BikePaint);
        var dog = Object.Instantiate(AnimalPrefabs.Dog, DogSpot, Rotation.Euler(0f, 140f, 0f));
        dog.AddComponent<DogWhistle>();
        // The dog is left out because it has no takeover and no camera to join.
        return new[] { creature, dragon, bike };
    }

    private static FormTakeover Creature(Handler h)
    {
        var body = CreaturePrefabs.Build(StoryCity.TargetLayers);
        var aim = body.AddComponent<SoftAimTurn>();
        // The field takes a bit mask while EnemyLayer is a layer index, hence the shift; layer 3,
        // say, would become 8.
        aim.targetLayers = 1 << StoryCity.EnemyLayer;
        aim.closeRange = StoryForms.CloseBlowRange;
        var controls = Panel(h, "CreatureControls");
        var p = controls.transform;
        StoryControls.Joystick(p);
        // Sits just right of the joystick, whose edge is at -480 + 115 = -365; this button starts
        // at -300 - 60 = -360. Little room is left to widen either.
        StoryControls.Key(p, "Creature Run", "RUN", ControlScheme.Sprint, new Vector2(-300f, -250f), new Vector2(120f, 70f), Quiet);
        // The corner button carries the Kick row and FIRE the Punch row, unlike the robot's panel,
        // where Punch has the corner. Any change of row must be repeated in the hints below.
        StoryControls.Key(p, "Creature Bite", "BITE", ControlScheme.Kick, new Vector2(560f, -270f), new Vector2(130f, 130f), Action);
        StoryControls.Key(p, "Creature Fire", "FIRE", ControlScheme.Punch, new Vector2(410f, -290f), new Vector2(120f, 110f), Special);
        StoryControls.Key(p, "Creature Jump", "JUMP", ControlScheme.Jump, new Vector2(560f, -120f), new Vector2(120f, 100f), Quiet);
        Leave(p, "Leave Creature");
        // Six hints share the strip: (900 - 90 - 8) / 6 gives about 134 units each, so another
        // entry narrows them all.
        StoryControls.Hints(p, (ControlScheme.Move, "MOVE"), (ControlScheme.Kick, "BITE"), (ControlScheme.Punch, "FIRE"), (ControlScheme.Jump, "JUMP"),
            (ControlScheme.Sprint, "RUN"), (ControlScheme.UsePad, "ROBOT"));
        var form = StoryFormPads.Form("Creature_Player", "DINOSAUR", body, body.transform, controls);
        // Set after Form has run; keep that order unless the body is known to carry a RingBlocker
        // earlier. A missing one would throw here.
        body.GetComponent<RingBlocker>()!.radius = 0.9f;
        return form;
    }

    private static FormTakeover DragonForm(Handler h)
    {
        var body = DragonPrefabs.Build(StoryCity.TargetLayers);
        var drone = body.GetComponent<DroneMovement>()!;
        drone.minHeight = DragonMinHeight;
        drone.maxHeight = DragonMaxHeight;
        // The look pad goes while the dragon holds still to breathe fire.
        body.GetComponent<Dragon>()!.touch_TrackPad = h.canvasParent!.transform.Find("LookPad")?.gameObject;
        var controls = Panel(h, "DragonControls");
        var p = controls.transform;
        StoryControls.Joystick(p);
        StoryControls.Key(p, "Dragon Flame", "FLAME", ControlScheme.SuperPunch, new Vector2(560f, -270f), new Vector2(130f, 130f), Special);
        StoryControls.Key(p, "Dragon Fireball", "FIREBALL", ControlScheme.Fireball, new Vector2(410f, -290f), new Vector2(120f, 110f), Special);
        StoryControls.Key(p, "Dragon Up", "UP", ControlScheme.Jump, new Vector2(560f, -120f), new Vector2(120f, 90f), Quiet);
        // DOWN moves beside the joystick because FIREBALL takes the spot it has on the jet's
        // panel.
        StoryControls.Key(p, "Dragon Down", "DOWN", ControlScheme.Sprint, new Vector2(-300f, -250f), new Vector2(120f, 70f), Quiet);
        Leave(p, "Leave Dragon");
        StoryControls.Hints(p, (ControlScheme.Move, "FLY"), (ControlScheme.SuperPunch, "FLAME"), (ControlScheme.Fireball, "FIREBALL"), (ControlScheme.Jump, "UP"),
            (ControlScheme.Sprint, "DOWN"), (ControlScheme.UsePad, "ROBOT"));
        var form = StoryFormPads.Form("Dragon_Player", "DRAGON", body, body.transform, controls,
            FollowRigSettings.Flyer(StoryFormPads.CameraObstacles, StoryFormPads.CameraFades, StoryCity.GroundLayers));
        return form;
    }

    private static FormTakeover BikeForm(Handler h)
    {
        // The bike comes as a shared prefab, so the ram and the radius go on this copy only.
        var body = Object.Instantiate(BikePrefabs.Bike);
        body.AddComponent<FormRam>().enemyLayers = StoryCity.TargetLayers;
        var controls = Panel(h, "BikeControls");
        var p = controls.transform;
        StoryControls.Joystick(p);
        StoryControls.Key(p, "Bike Brake", "BRAKE", ControlScheme.Jump, new Vector2(560f, -270f), new Vector2(130f, 130f), Quiet);
        Leave(p, "Leave Bike");
        StoryControls.Hints(p, (ControlScheme.Move, "RIDE"), (ControlScheme.Jump, "BRAKE"), (ControlScheme.UsePad, "ROBOT"));
        var form = StoryFormPads.Form("Bike_Player", "MOTORBIKE", body, body.transform, controls,
            FollowRigSettings.Driver(StoryFormPads.CameraObstacles, StoryFormPads.CameraFades, StoryCity.GroundLayers));
        body.GetComponent<RingBlocker>()!.radius = 1.4f;
        return form;
    }

    /// <summary>
    /// Starts inactive because the robot's panel is the one showing at first; an active one would
    /// lay a second joystick over it.
    /// </summary>
    private static GameObject Panel(Handler h, string name) => StoryControls.Panel(h.canvasParent!.transform, name, active: false);

    /// <summary>
    /// Keeps the way back to the robot at one spot on each panel here. Its right edge at 270 + 60 =
    /// 330 stays 20 units clear of the button centred at 410.
    /// </summary>
    private static void Leave(Transform panel, string name) =>
        StoryControls.Key(panel, name, "ROBOT", ControlScheme.UsePad, new Vector2(270f, -190f), new Vector2(120f, 90f), Quiet);
}
