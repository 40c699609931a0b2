namespace RoboShift.Art;

/// <summary>
/// The gunner suit: the walking robot's frame in gunmetal with orange trim, a wide visor, shoulder plates, a
/// cannon on the right forearm and jump jets on the back. Besides the robot's joints it names "ArmCannon" (on
/// "RightArm"), "Muzzle" (the cannon's mouth), "Jets" (the back pack, shown while not aiming), "Sight" (the
/// aiming laser, shown while aiming), "ShoulderCam" (the camera mount behind the right shoulder) and "Focus".
/// </summary>
public static class GunnerModel
{
    public static readonly Color Suit = Color.FromHex(0x3A4150);
    public static readonly Color Trim = Color.FromHex(0xFF8A1E);
    public static readonly Color Plate = Color.FromHex(0x5C6578);
    public static readonly Color Lens = Color.FromHex(0xFF3B30);
    public static readonly Color Laser = Color.FromHex(0xFF3B30).WithAlpha(0.6f);

    /// <summary>Where the camera rides while aiming: behind and over the right shoulder.</summary>
    public static readonly Vector3 ShoulderCamera = new(2.7f, 4.2f, -6.4f);

    public static GameObject Build(Transform parent)
    {
        var model = RobotModel.Build(parent, Suit);
        var head = Find(model, "Head");
        Shapes.Make("WideVisor", PrimitiveType.Cube, new Vector3(0f, 0.38f, 0.42f), new Vector3(0.78f, 0.18f, 0.06f), Lens, parent: head);
        Shapes.Make("Crest", PrimitiveType.Cube, new Vector3(0f, 0.78f, -0.05f), new Vector3(0.12f, 0.14f, 0.7f), Trim, parent: head);
        var torso = Find(model, "Torso");
        Shapes.Make("ChestStripe", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0.46f), new Vector3(1.3f, 0.12f, 0.04f), Trim, parent: torso);
        foreach (var (side, x) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            var arm = Find(model, side + "Arm");
            Shapes.Shadowed(Shapes.Make(side + "Plate", PrimitiveType.Cube, new Vector3(0.1f * x, 0.18f, 0f), new Vector3(0.7f, 0.22f, 0.75f), Plate, parent: arm));
            Shapes.Make(side + "PlateTrim", PrimitiveType.Cube, new Vector3(0.1f * x, 0.3f, 0f), new Vector3(0.72f, 0.05f, 0.77f), Trim, parent: arm);
        }

        var rightArm = Find(model, "RightArm");
        var cannon = Shapes.Joint("ArmCannon", rightArm, new Vector3(0f, -1.05f, 0f));
        Shapes.Make("Barrel", PrimitiveType.Cylinder, new Vector3(0f, -0.45f, 0f), new Vector3(0.32f, 0.45f, 0.32f), Plate, parent: cannon.transform);
        Shapes.Make("BarrelRing", PrimitiveType.Cylinder, new Vector3(0f, -0.8f, 0f), new Vector3(0.4f, 0.06f, 0.4f), Trim, parent: cannon.transform);
        Shapes.Joint("Muzzle", cannon.transform, new Vector3(0f, -0.95f, 0f)).transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        var sight = Shapes.Make("Sight", PrimitiveType.Cube, new Vector3(0f, -6f, 0f), new Vector3(0.03f, 10f, 0.03f), Laser, parent: cannon.transform);
        sight.SetActive(false);

        var jets = Shapes.Joint("Jets", torso, new Vector3(0f, 0.75f, -0.7f));
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            Shapes.Make("Jet", PrimitiveType.Cylinder, new Vector3(x, 0f, 0f), new Vector3(0.3f, 0.4f, 0.3f), Plate, parent: jets.transform);
            Shapes.Make("JetGlow", PrimitiveType.Cylinder, new Vector3(x, -0.42f, 0f), new Vector3(0.22f, 0.04f, 0.22f), Trim, parent: jets.transform);
        }

        Shapes.Joint("ShoulderCam", parent, ShoulderCamera);
        Shapes.Joint("Focus", parent, new Vector3(0.6f, 0f, 0f));
        return model;
    }

    public static Transform Find(GameObject root, string name) =>
        root.transform.FindDeep(name) ?? throw new InvalidOperationException($"The gunner has no part named '{name}'");
}
