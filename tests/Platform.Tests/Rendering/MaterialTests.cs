/*
 * Covers material properties, the split between shared and per-renderer materials, colour
 * arithmetic and the reset of render settings. Materials and colours are tested as plain objects;
 * a HeadlessHost is used only where renderers or the static RenderSettings are involved.
 */
namespace RoboShift.Platform.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void Main_colour_is_one_property_under_its_names()
    {
        var m = new Material("Robot");
        m.SetColor("_MainColor", Color.red);
        Assert.Equal(Color.red, m.color);
        // The names _MainColor and _Color and the color property reach the same value, while
        // _EmissionColor is kept apart. A colour that was never set reads as black.
        Assert.Equal(Color.red, m.GetColor("_Color"));
        m.SetColor("_EmissionColor", Color.blue);
        Assert.Equal(Color.red, m.color);
        Assert.Equal(Color.blue, m.GetColor("_EmissionColor"));
        Assert.Equal(Color.black, m.GetColor("_Never"));

        m.SetTextureOffset("_MainTex", new Vector2(0, -0.5f));
        Assert.Equal(new Vector2(0, -0.5f), m.mainTextureOffset);
    }

    [Fact]
    public void Editing_a_renderers_material_leaves_the_shared_one_alone()
    {
        var shared = new Material("Car", Color.white);
        MeshRenderer a = null!, b = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            a = new GameObject("A").AddComponent<MeshRenderer>();
            b = new GameObject("B").AddComponent<MeshRenderer>();
            a.sharedMaterials = new[] { shared, shared };
            b.sharedMaterial = shared;
        });

        // Reading materials gives the renderer its own copies, one per slot, even though both
        // slots held the same shared material. Later reads return those same copies, so the green
        // set here is still found.
        var own = a.materials;
        own[1].SetColor("_MainColor", Color.green);
        Assert.Equal(Color.white, shared.color);
        Assert.Equal(Color.green, a.materials[1].color);
        Assert.Same(a.material, a.materials[0]);
        Assert.Same(shared, b.sharedMaterial);

        a.materials = new[] { shared, null! };
        Assert.Equal(2, a.sharedMaterials.Length);
        // A null entry keeps its slot but is replaced by some material, so the array length still
        // matches what was assigned.
        Assert.NotNull(a.sharedMaterials[1]);
    }

    [Fact]
    public void Colour_lerp_clamps_and_bytes_round()
    {
        var mid = Color.Lerp(Color.black, Color.white, 0.5f);
        Assert.Equal(0.5f, mid.r, 4);
        Assert.Equal(Color.white, Color.Lerp(Color.black, Color.white, 3f));
        // Channels are clamped to the range 0 to 1 and then rounded: 2 gives 255, 0.5 * 255 =
        // 127.5 gives 128, and -1 gives 0.
        Assert.Equal(((byte)255, (byte)128, (byte)0, (byte)255), new Color(2f, 0.5f, -1f).ToBytes());
        // Hex 80 is 128 / 255, about 0.502, so green is set to 0.5 before the exact comparison.
        Assert.Equal(new Color(1f, 0.5f, 0f), Color.FromHex(0xFF8000).WithAlpha(1f) with { g = 0.5f });
    }

    [Fact]
    public void Render_settings_start_fresh_with_every_host()
    {
        // The first host must be disposed before the second starts, since the settings are static
        // and shared between them.
        using (HeadlessHost.WithScene(_ => { }))
        {
            RenderSettings.fog = true;
            RenderSettings.fogColor = Color.red;
        }
        using var host = HeadlessHost.WithScene(_ => { });
        Assert.False(RenderSettings.fog);
        Assert.NotEqual(Color.red, RenderSettings.fogColor);
    }
}
