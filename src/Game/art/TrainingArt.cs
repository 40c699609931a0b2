
namespace RoboShift.Art;

/// <summary>
/// The training yard's models from primitives: the robot, its ball, car and flying-vehicle forms, and the morph
/// models whose animator flags "Forward" and "Backwards" fold one shape into the other.
/// </summary>
public static class TrainingArt
{
    public static readonly Color Steel = FormColors.Steel;
    public static readonly Color Trim = FormColors.Trim;
    public static readonly Color Tyre = FormColors.Tyre;
    public static readonly Color Yard = Color.FromHex(0x8FD06A);
    public static readonly Color Track = Color.FromHex(0xD9C7A3);
    public static readonly Color Fence = Color.FromHex(0xF4F7FB);
    public static readonly Color Target = Color.FromHex(0xE8504A);

    /// <summary>The robot's look without its behaviour (for morphs and the intro's landing), feet at its origin.</summary>
    public static GameObject Robot(Transform? parent, string name)
    {
        var robot = Shapes.Group(name, parent);
        RobotModel.Build(robot.transform, FormColors.Trim);
        return robot;
    }

    public static GameObject Ball(Transform? parent, string name)
    {
        var ball = Shapes.Group(name, parent);
        Shapes.Make("Shell", PrimitiveType.Sphere, new Vector3(0f, 1.2f, 0f), new Vector3(2.4f, 2.4f, 2.4f), Trim, ball.transform);
        Shapes.Make("Band", PrimitiveType.Cylinder, new Vector3(0f, 1.2f, 0f), new Vector3(2.45f, 0.15f, 2.45f), Steel, ball.transform);
        Shapes.Make("Eye", PrimitiveType.Sphere, new Vector3(0f, 1.5f, 1.1f), new Vector3(0.5f, 0.3f, 0.3f), Palette.Germ, ball.transform);
        return ball;
    }

    public static GameObject Car(Transform? parent, string name)
    {
        var car = Shapes.Group(name, parent);
        var t = car.transform;
        Shapes.Make("Chassis", PrimitiveType.Cube, new Vector3(0f, 0.8f, 0f), new Vector3(2.2f, 0.8f, 4.2f), Trim, t);
        Shapes.Make("Cabin", PrimitiveType.Cube, new Vector3(0f, 1.5f, -0.3f), new Vector3(1.8f, 0.7f, 2f), Steel, t);
        Shapes.Make("Lights", PrimitiveType.Cube, new Vector3(0f, 0.85f, 2.1f), new Vector3(1.8f, 0.2f, 0.05f), Palette.Coin, t);
        for (int i = 0; i < 4; i++)
            Shapes.Make("Wheel", PrimitiveType.Cylinder, new Vector3(i % 2 == 0 ? -1.15f : 1.15f, 0.45f, i < 2 ? 1.3f : -1.3f),
                new Vector3(0.9f, 0.2f, 0.9f), Tyre, t).transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        return car;
    }

    public static GameObject Jet(Transform? parent, string name)
    {
        var jet = Shapes.Group(name, parent);
        var t = jet.transform;
        Shapes.Make("Fuselage", PrimitiveType.Capsule, new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 2.4f, 1.2f), Steel, t)
            .transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        Shapes.Make("Wings", PrimitiveType.Cube, new Vector3(0f, 0.6f, -0.3f), new Vector3(6f, 0.15f, 1.6f), Trim, t);
        Shapes.Make("Tail", PrimitiveType.Cube, new Vector3(0f, 1.3f, -2f), new Vector3(0.15f, 1.2f, 0.9f), Trim, t);
        Shapes.Make("Canopy", PrimitiveType.Sphere, new Vector3(0f, 1.1f, 0.8f), new Vector3(0.7f, 0.5f, 1.2f), Palette.Germ, t);
        return jet;
    }

    /// <summary>
    /// A morph model: the robot shape and the target shape on two parts. "Forward" sinks the robot away and
    /// raises the target while the whole model spins; "Backwards" plays it the other way.
    /// </summary>
    public static Animator Morph(string name, Func<Transform, string, GameObject> target)
    {
        var root = Shapes.Group(name, active: false);
        var spin = Shapes.Group("Spin", root.transform);
        Robot(spin.transform, "From");
        target(spin.transform, "To");
        // The forms' cameras are off while the morph plays, so it brings its own.
        var view = new GameObject("Morph Camera");
        view.transform.SetParent(root.transform, false);
        view.transform.localPosition = new Vector3(0f, 6f, -11f);
        view.transform.localRotation = Rotation.LookRotation(new Vector3(0f, -4f, 11f), Vector3.UnitY);
        view.AddComponent<Camera>().fieldOfView = 60f;
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = MorphController(name);
        return animator;
    }

    private static AnimatorController MorphController(string name)
    {
        var c = new AnimatorController(name);
        c.AddParameter("Forward", AnimatorControllerParameterType.Bool);
        c.AddParameter("Backwards", AnimatorControllerParameterType.Bool);
        var idle = c.AddState("Idle", Fold("Idle", _ => 0f, 0.1f));
        var forward = c.AddState("Forward", Fold("Forward", p => p, 1.6f));
        var backwards = c.AddState("Backwards", Fold("Backwards", p => 1f - p, 1.6f));
        foreach (var (from, to, flag) in new[] { (idle, forward, "Forward"), (idle, backwards, "Backwards"), (backwards, forward, "Forward"), (forward, backwards, "Backwards") })
            from.AddTransition(to).AddCondition(AnimatorConditionMode.If, 0f, flag);
        return c;
    }

    /// <summary>A clip that blends from the robot (0) to the target (1) along <paramref name="amount"/>, spinning once.</summary>
    private static AnimationClip Fold(string name, Func<float, float> amount, float length) =>
        new AnimationClip(name, length, loop: false)
            .Rotate("Spin", p => Rotation.Euler(0f, 360f * p, 0f))
            .Move("From", p => new Vector3(0f, -4f * amount(p), 0f))
            .Move("To", p => new Vector3(0f, -4f * (1f - amount(p)), 0f));
}
