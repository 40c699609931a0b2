/*
 * Sets up the world behind the jet menu in one call to Build: render settings, camera and sun
 * first, then stars, pedestal and finally the turntable holding the jets. The returned
 * JetTurntable is the caller's handle on the jets. RenderSettings is static, so the sky, ambient
 * light and fog set here replace whatever was set before.
 */
using RoboShift.Art;
using RoboShift.Art.Jet;
using RoboShift.Modes.Jetshooter;

namespace RoboShift.Scenes.Jet;

/// <summary>The menu's 3D stage: a starry deep-space backdrop, a lit pedestal and the turntable with every jet.</summary>
public static class JetHangarStage
{
    public static readonly Color Space = Color.FromHex(0x0A1024);
    private static readonly Color Pedestal = Color.FromHex(0x22305A);
    private static readonly Color PedestalRim = Color.FromHex(0x4FB3F6);
    private const int StarCount = 90;
    // Looking below the turntable puts the jet in the upper middle of the portrait view, over the menu buttons.
    private static readonly Vector3 CameraAt = new(0f, 3.6f, 8.2f);
    private static readonly Vector3 LookAt = new(0f, -0.2f, 0f);

    public static JetTurntable Build()
    {
        RenderSettings.skyColor = Space;
        RenderSettings.ambientLight = new Color(0.42f, 0.45f, 0.6f);
        RenderSettings.fog = false;
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Space;
        camera.fieldOfView = 38f;
        camera.transform.position = CameraAt;
        camera.transform.rotation = Rotation.LookRotation(LookAt - CameraAt);
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(55f, 150f, 0f);
        RenderSettings.sun = sun.AddComponent<Light>();

        var stars = Shapes.Group("Stars");
        // The fixed seed gives the same star layout on each build.
        var random = new System.Random(7);
        for (int i = 0; i < StarCount; i++)
        {
            // Stars lie behind the turntable and low, because the camera looks downwards: at z =
            // -8 its line of sight has already dropped to about y = -3.9, inside the -6 to -2 band
            // used here.
            var at = new Vector3(-9f + 18f * (float)random.NextDouble(), -6f + 4f * (float)random.NextDouble(), -8f - 6f * (float)random.NextDouble());
            float size = 0.04f + 0.07f * (float)random.NextDouble();
            Shapes.Make("Star", PrimitiveType.Sphere, at, new Vector3(size, size, size), Palette.TextLight, stars.transform);
        }
        Shapes.Make("Pedestal", PrimitiveType.Cylinder, new Vector3(0f, -0.55f, 0f), new Vector3(2.6f, 0.08f, 2.6f), Pedestal);
        // Slightly wider and lower than the pedestal, so it shows as a ring around it.
        Shapes.Make("PedestalRim", PrimitiveType.Cylinder, new Vector3(0f, -0.58f, 0f), new Vector3(2.75f, 0.05f, 2.75f), PedestalRim);

        var turntable = new GameObject("Turntable").AddComponent<JetTurntable>();
        // Slot i holds model i, so this array shares its index with JetModels.
        turntable.jets = new GameObject[JetModels.Count];
        for (int i = 0; i < JetModels.Count; i++)
        {
            var jet = JetModels.Make(i, turntable.transform);
            jet.transform.localScale = new Vector3(1.1f, 1.1f, 1.1f);
            turntable.jets[i] = jet;
        }
        return turntable;
    }
}
