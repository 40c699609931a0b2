/*
 * Builds the pickups and the checkpoint gate of the endless road. The three pickups are joints
 * with primitive parts, already raised 1.2 to 1.4 above the parent, so the parent itself can stay
 * at road level. The arch is different: it comes back as one bare mesh with its colours built in,
 * and the caller has to put it on an object.
 */
namespace RoboShift.Art.Endless;

/// <summary>The road's pickups and gates: a gold coin, a blue bolt, a red horseshoe magnet, the checkpoint arch.</summary>
public static class PickupArt
{
    public static readonly Color Bolt = Color.FromHex(0x4FB3F6);
    public static readonly Color Magnet = Color.FromHex(0xE8504A);
    public static readonly Color Gate = Color.FromHex(0x3CC46A);

    public static GameObject Coin(Transform parent)
    {
        var coin = Shapes.Joint("Coin Model", parent, new Vector3(0f, 1.2f, 0f));
        Shapes.Make("Face", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(1.1f, 0.08f, 1.1f), Palette.Coin, coin.transform, Rotation.Euler(90f, 0f, 0f));
        return coin;
    }

    public static GameObject BoltModel(Transform parent)
    {
        var bolt = Shapes.Joint("Bolt Model", parent, new Vector3(0f, 1.3f, 0f));
        Shapes.Make("Head", PrimitiveType.Cylinder, new Vector3(0f, 0.35f, 0f), new Vector3(1f, 0.18f, 1f), Bolt, bolt.transform);
        Shapes.Make("Shank", PrimitiveType.Cylinder, new Vector3(0f, -0.2f, 0f), new Vector3(0.45f, 0.45f, 0.45f), Color.FromHex(0xC9D6DF), bolt.transform);
        return bolt;
    }

    public static GameObject MagnetModel(Transform parent)
    {
        // The poles point down: the bend is on top, and the arms' outer edges at 0.7 line up with
        // its ends.
        var magnet = Shapes.Joint("Magnet Model", parent, new Vector3(0f, 1.4f, 0f));
        Shapes.Make("Bend", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(1.4f, 0.4f, 0.4f), Magnet, magnet.transform);
        Shapes.Make("Left Arm", PrimitiveType.Cube, new Vector3(-0.5f, -0.05f, 0f), new Vector3(0.4f, 0.8f, 0.4f), Magnet, magnet.transform);
        Shapes.Make("Right Arm", PrimitiveType.Cube, new Vector3(0.5f, -0.05f, 0f), new Vector3(0.4f, 0.8f, 0.4f), Magnet, magnet.transform);
        // The tips are a little wider than the arms (0.42 against 0.4) and overlap their lower
        // ends, so they cover the red there.
        Shapes.Make("Left Tip", PrimitiveType.Cube, new Vector3(-0.5f, -0.55f, 0f), new Vector3(0.42f, 0.25f, 0.42f), Color.FromHex(0xE9EEF5), magnet.transform);
        Shapes.Make("Right Tip", PrimitiveType.Cube, new Vector3(0.5f, -0.55f, 0f), new Vector3(0.42f, 0.25f, 0.42f), Color.FromHex(0xE9EEF5), magnet.transform);
        return magnet;
    }

    /// <summary>An arch across a road of <paramref name="halfWidth"/> with a banner.</summary>
    public static Mesh Arch(float halfWidth)
    {
        var m = new MeshBuilder();
        // The posts' inner faces stand 0.1 outside the road edge, at halfWidth + 0.6 - 0.5, which
        // leaves the full road width open.
        m.Box(new Vector3(-halfWidth - 0.6f, 4f, 0f), new Vector3(1f, 8f, 1f), Gate);
        m.Box(new Vector3(halfWidth + 0.6f, 4f, 0f), new Vector3(1f, 8f, 1f), Gate);
        // The extra 2.2 makes the beam end flush with the posts' outer faces at halfWidth + 1.1.
        // Its underside is at 7.4, the clearance for whatever drives through.
        m.Box(new Vector3(0f, 8.2f, 0f), new Vector3(halfWidth * 2f + 2.2f, 1.6f, 0.6f), Gate);
        // Eight tiles, alternately light and dark, on the -z face only. They are spaced halfWidth
        // / 4 but are half as wide, so the gate colour shows between them: a halfWidth of 8 puts
        // centres at -7, -5 up to 7, with tiles 1 wide.
        for (int i = 0; i < 8; i++)
            m.Box(new Vector3(-halfWidth + (i + 0.5f) * halfWidth / 4f, 8.2f, -0.32f), new Vector3(halfWidth / 8f, 1.2f, 0.05f), i % 2 == 0 ? Palette.TextLight : Color.FromHex(0x1B2A4A));
        return m.ToMesh("Checkpoint Arch");
    }
}
