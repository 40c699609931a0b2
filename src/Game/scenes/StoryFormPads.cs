using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Components;
using RoboShift.Kits.Cameras;
using RoboShift.Kits.Combat;
using RoboShift.Kits.Minimap;
using RoboShift.Kits.Pooling;
using RoboShift.Kits.TouchControls;
using RoboShift.Prefabs;
using RoboShift.Story;
using RoboShift.Story.World;

namespace RoboShift.Scenes;

/// <summary>
/// The suit pads of the story city: glowing pads where the robot steps into another form with the pad key, and
/// the forms they give, each with its camera rig and controls. Today one pad: the gunner suit near the crossroads.
/// </summary>
public static class StoryFormPads
{
    public static readonly Vector3 GunnerPad = new(11f, 0f, 11f);
    public const string GunnerPadName = "Gunner Pad";
    public const float PadReach = 3f;
    public const int OrbBudget = 8;
    /// <summary>What the magic orbs stop on: everything solid but the player's own bodies and shots.</summary>
    public const int OrbSweep = Physics.DefaultRaycastLayers & ~((1 << StoryCity.PlayerLayer) | (1 << GunnerPrefabs.ShotLayer)
        | (1 << StoryFoes.AimLayer) | (1 << AIManager.TriggerLayer));

    private static readonly Color Quiet = Palette.FromHex(0x1C2333).WithAlpha(0.7f);
    private static readonly Color Action = Palette.FromHex(0x2E6BD8).WithAlpha(0.85f);
    private static readonly Color Special = Palette.FromHex(0xFF7A1A).WithAlpha(0.85f);

    /// <summary>The magic orb of the pool "Bullet", hurting what the player's blows hurt.</summary>
    public static readonly Prefab Orb = GunnerPrefabs.MagicOrb(StoryCity.TargetLayers, OrbSweep);

    /// <summary>Places the pads and builds their forms; returns the forms (their cameras join the scene's).</summary>
    public static FormTakeover[] Build(Handler h)
    {
        SetUpShotLayer();
        if (PoolManager.Get(Bullet.PoolName) is null) new GameObject("VBullet Pool").AddComponent<SpawnPool>().poolName = Bullet.PoolName;
        var forms = new List<FormTakeover>();
        var gunner = Gunner(h);
        Pad(GunnerPadName, GunnerPad, gunner, h, GunnerModel.Trim);
        forms.Add(gunner);
        return forms.ToArray();
    }

    /// <summary>The player's shots meet the street, its buildings, enemies and props; nothing else (not pickups, sight spheres or the player).</summary>
    private static void SetUpShotLayer()
    {
        LayerMask.SetLayerName(GunnerPrefabs.ShotLayer, "PlayerShot");
        const int meets = (1 << StoryCity.GroundLayer) | (1 << StoryCity.BuildingLayer) | (1 << StoryCity.EnemyLayer)
            | (1 << StoryCity.PropsLayer) | (1 << StoryCity.BoundaryLayer);
        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
            Physics.IgnoreLayerCollision(GunnerPrefabs.ShotLayer, layer, (meets & (1 << layer)) == 0);
    }

    private static FormTakeover Gunner(Handler h)
    {
        var body = GunnerPrefabs.Build();
        var rig = body.GetComponent<aimNshoot>()!;
        rig._shoot.Mask = StoryCity.TargetLayers;
        var form = Form("Gunner_Player", "GUNNER SUIT", body, rig._tpsCamera.TPSCameraPosition!, GunnerControls(h, rig));
        rig._cam = form.formCamera!.GetComponent<FollowRig>();
        return form;
    }

    /// <summary>
    /// Makes <paramref name="body"/> a pad form: under a hidden root named <paramref name="name"/>, on the player's layer,
    /// hurt through the level's health bar, aimed at by the shooting units, with a follow camera on
    /// <paramref name="cameraFocus"/> (the walker's framing unless <paramref name="settings"/> says otherwise) and
    /// <paramref name="controls"/> (a hidden HUD panel) shown while it is out.
    /// </summary>
    public static FormTakeover Form(string name, string caption, GameObject body, Transform cameraFocus, GameObject controls,
        FollowRigSettings? settings = null)
    {
        var root = Shapes.Group(name, active: false);
        body.transform.SetParent(root.transform, false);
        body.layer = StoryCity.PlayerLayer;
        body.tag = "Player";
        body.AddComponent<PlayerHealthManager>();
        body.AddComponent<RingBlocker>().radius = 0.7f;
        root.AddComponent<HitFlash>();
        StoryFoes.MarkPlayer(body.transform);
        var takeover = root.AddComponent<FormTakeover>();
        takeover.caption = caption;
        takeover.body = body.transform;
        takeover.formCamera = CameraRig(name + " Camera", cameraFocus, settings ?? FollowRigSettings.Walker(CameraObstacles, CameraFades, StoryCity.GroundLayers));
        takeover.controls = controls;
        return takeover;
    }

    /// <summary>Buildings pull the camera in; props fade out of its way (as for the handler's forms).</summary>
    public const int CameraObstacles = 1 << StoryCity.BuildingLayer;
    public const int CameraFades = 1 << StoryCity.PropsLayer;

    private static GameObject CameraRig(string name, Transform focus, FollowRigSettings settings)
    {
        var rig = Shapes.Group(name, active: false);
        var follow = rig.AddComponent<FollowRig>();
        follow.target = focus;
        follow.settings = settings;
        rig.AddComponent<Camera>().fieldOfView = 60f;
        return rig;
    }

    /// <summary>The suit's panel: joystick, its buttons with their keys, the key hints, the bullets left and the crosshair.</summary>
    private static GameObject GunnerControls(Handler h, aimNshoot rig)
    {
        var hud = h.canvasParent!.transform;
        var panel = StoryControls.Panel(hud, "GunnerControls", active: false);
        var p = panel.transform;
        StoryControls.Joystick(p);
        StoryControls.Key(p, "Gunner Run", "RUN", ControlScheme.Sprint, new Vector2(-300f, -250f), new Vector2(120f, 70f), Quiet);
        StoryControls.Key(p, "Gunner Fire", "FIRE", ControlScheme.Punch, new Vector2(560f, -270f), new Vector2(130f, 130f), Special);
        StoryControls.Key(p, "Gunner Aim", "AIM", ControlScheme.Kick, new Vector2(410f, -290f), new Vector2(120f, 110f), Action);
        StoryControls.Key(p, "Gunner Jump", "JUMP", ControlScheme.Jump, new Vector2(560f, -120f), new Vector2(120f, 100f), Quiet);
        StoryControls.Key(p, "Gunner Orb", "ORB", ControlScheme.Fireball, new Vector2(270f, -300f), new Vector2(120f, 90f), Special);
        StoryControls.Key(p, "Gunner Slam", "SUPER PUNCH", ControlScheme.SuperPunch, new Vector2(410f, -160f), new Vector2(120f, 90f), Special, captionSize: 17);
        var leave = StoryControls.Panel(p, "Gunner Leave", active: true);
        StoryControls.Key(leave.transform, "Leave Suit", "ROBOT", ControlScheme.UsePad, new Vector2(270f, -190f), new Vector2(120f, 90f), Quiet);
        rig.Change_button = leave;
        StoryControls.Hints(p, (ControlScheme.Move, "MOVE"), (ControlScheme.Kick, "AIM"), (ControlScheme.Punch, "FIRE"), (ControlScheme.Fireball, "ORB"),
            (ControlScheme.SuperPunch, "SLAM"), (ControlScheme.Jump, "JUMP"), (ControlScheme.Sprint, "RUN"), (ControlScheme.UsePad, "ROBOT"));

        var ammo = Ui.Card(p, "Bullets", position: new Vector2(0f, -250f), size: new Vector2(190f, 54f), Quiet);
        ammo.GetComponent<Image>()!.raycastTarget = false;
        Ui.Label(ammo.transform, "Caption", "BULLETS", position: new Vector2(-40f, 0f), size: new Vector2(110f, 30f), fontSize: 18, Palette.TextMuted, bold: true);
        var count = Ui.Label(ammo.transform, "Count", "0", position: new Vector2(55f, 0f), size: new Vector2(80f, 40f), fontSize: 30, GunnerModel.Trim, bold: true);
        ammo.AddComponent<BulletsTracker>().BulletAmount = count;

        var cross = Ui.Picture(p, "Crosshair", position: Vector2.Zero, size: new Vector2(34f, 34f), Color.white, SpriteShape.Ring, active: false);
        Ui.Picture(cross.transform, "Dot", position: Vector2.Zero, size: new Vector2(6f, 6f), Color.white, SpriteShape.Circle);
        rig._shoot.Crosshair = cross.gameObject;
        rig.Crosshair = cross;
        return panel;
    }

    /// <summary>
    /// A glowing pad at <paramref name="at"/> in <paramref name="glowColor"/> with a turning ring and a badge over it, its
    /// hint in the HUD ("T  " and the form's caption) and its dot on the minimap, that gives <paramref name="form"/>.
    /// </summary>
    public static FormPad Pad(string name, Vector3 at, FormTakeover form, Handler h, Color glowColor)
    {
        var pad = Shapes.Group(name);
        pad.transform.position = at;
        Shapes.Make("Base", PrimitiveType.Cylinder, new Vector3(0f, 0.08f, 0f), new Vector3(5f, 0.08f, 5f), GunnerModel.Suit, pad.transform);
        var glow = Shapes.Group("Glow", pad.transform);
        Shapes.Make("Light", PrimitiveType.Cylinder, new Vector3(0f, 0.18f, 0f), new Vector3(4f, 0.03f, 4f), glowColor.WithAlpha(0.85f), glow.transform);
        var ring = Shapes.Group("Ring", glow.transform);
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.Tau * i / 6f;
            Shapes.Make("Post", PrimitiveType.Cube, new Vector3(MathF.Cos(a) * 2.4f, 0.5f, MathF.Sin(a) * 2.4f), new Vector3(0.25f, 1f, 0.25f), glowColor, ring.transform);
        }
        ring.AddComponent<Rotate>().rotSpeed = 40f;
        var badge = Shapes.Make("Badge", PrimitiveType.Cube, new Vector3(0f, 3.2f, 0f), new Vector3(0.9f, 0.9f, 0.9f), glowColor, glow.transform,
            Rotation.Euler(45f, 0f, 45f));
        badge.AddComponent<Rotate>().rotSpeed = 90f;
        var dot = pad.AddComponent<MiniMapItem>();
        dot.color = glowColor;
        dot.size = 12f;

        var component = pad.AddComponent<FormPad>();
        component.form = form;
        component.reach = PadReach;
        component.glow = glow;
        component.hint = Hint(h.canvasParent!.transform, name + " Hint", form.caption, glowColor);
        return component;
    }

    /// <summary>"T  GUNNER SUIT" over the key hints, shown while the robot stands on the pad.</summary>
    private static GameObject Hint(Transform hud, string name, string caption, Color color)
    {
        var card = Ui.Card(hud, name, position: new Vector2(0f, -200f), size: new Vector2(360f, 60f), Quiet, active: false);
        card.GetComponent<Image>()!.raycastTarget = false;
        Ui.Label(card.transform, "Text", ControlScheme.UsePad.KeyLabel + "  " + caption, position: Vector2.Zero, size: new Vector2(340f, 44f), fontSize: 26,
            color, bold: true);
        return card;
    }
}
