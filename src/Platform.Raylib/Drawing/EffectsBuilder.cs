/*
 * Writes world-space quads into the stream it is given and keeps nothing between calls but the
 * camera's position and axes. Begin must run first in each frame, because bands turn towards the
 * eye and particles are spread along the camera's right and up. Lines and trails both end in Band,
 * one quad per pair of neighbouring points, while shadows and particles write their quads
 * directly.
 */
namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>
/// Turns blob shadows, lines, trails and particles into camera-facing quads of one unlit, blended stream.
/// They share one soft round sprite: shadows and particles use all of it, bands only its solid centre.
/// </summary>
internal sealed class EffectsBuilder
{
    /// <summary>
    /// All four corners of a band sample this one point, so the sprite's soft rim never fades it.
    /// </summary>
    private static readonly Vector2 Solid = new(0.5f, 0.5f);
    private static readonly Vector2 Uv00 = new(0, 0), Uv10 = new(1, 0), Uv11 = new(1, 1), Uv01 = new(0, 1);

    private Vector3 _eye;
    private Vector3 _right;
    private Vector3 _up;

    public void Begin(Vector3 eye, Vector3 right, Vector3 up)
    {
        _eye = eye;
        _right = right;
        _up = up;
    }

    /// <summary>A soft dark disc on the ground under <paramref name="b"/>, fainter and wider the higher the object.</summary>
    public void Shadow(VertexStream s, in Bounds b, ShadowGround ground)
    {
        var c = b.center;
        float bottom = b.min.Y;
        // The search starts slightly above the box's bottom, so an object sunk a little into the
        // ground still finds it. NaN means no shadow.
        float y = ground.HeightUnder(c.X, c.Z, bottom + 0.05f);
        if (float.IsNaN(y)) return;
        float height = Math.Max(0f, bottom - y);
        // Fades linearly to nothing at 8 units: at height 4 the fade is 0.5 and the alpha 0.21.
        float fade = 1f - height / 8f;
        if (fade <= 0f) return;
        // A half-width of 0.5 gives a radius of 0.625 on the ground and 0.785 at height 4.
        float r = Math.Max(b.extents.X, b.extents.Z) * (1.25f + height * 0.08f);
        uint color = VertexStream.Pack(new Color(0f, 0f, 0f, 0.42f * fade));
        // Lifted a little so the disc does not fight the ground in the depth test.
        y += 0.03f;
        s.Quad(new Vector3(c.X - r, y, c.Z - r), new Vector3(c.X - r, y, c.Z + r), new Vector3(c.X + r, y, c.Z + r), new Vector3(c.X + r, y, c.Z - r),
            color, Uv00, Uv01, Uv11, Uv10);
    }

    public void Line(VertexStream s, LineRenderer line)
    {
        int n = line.positionCount;
        if (n < 2) return;
        var tint = Tint(line);
        for (int i = 0; i + 1 < n; i++)
        {
            // Width and colour follow the point's index, not the length covered: three points give
            // 0, 0.5 and 1. The check above keeps n - 1 from being zero.
            float t0 = i / (float)(n - 1), t1 = (i + 1) / (float)(n - 1);
            Band(s, line.WorldPoint(i), line.WorldPoint(i + 1), line.WidthAt(t0), line.WidthAt(t1),
                tint * Color.LerpUnclamped(line.startColor, line.endColor, t0), tint * Color.LerpUnclamped(line.startColor, line.endColor, t1));
        }
    }

    public void Trail(VertexStream s, TrailRenderer trail)
    {
        int n = trail.positionCount;
        if (n < 2) return;
        var tint = Tint(trail);
        float now = trail.Now;
        for (int i = 0; i + 1 < n; i++)
        {
            // Point ages run from 1 (oldest) to 0 (newest); the band is widest and brightest at the object.
            float a0 = trail.AgeOf(i, now), a1 = trail.AgeOf(i + 1, now);
            // Age 0 takes the start width and age 1 the end width: from 0.4 to 0, age 0.25 gives
            // 0.3 before the multiplier.
            float w0 = (trail.startWidth + (trail.endWidth - trail.startWidth) * a0) * trail.widthMultiplier;
            float w1 = (trail.startWidth + (trail.endWidth - trail.startWidth) * a1) * trail.widthMultiplier;
            Band(s, trail.GetPosition(i), trail.GetPosition(i + 1), w0, w1,
                tint * Color.LerpUnclamped(trail.startColor, trail.endColor, a0), tint * Color.LerpUnclamped(trail.startColor, trail.endColor, a1));
        }
    }

    public void Particles(VertexStream s, ParticleSystem ps)
    {
        var live = ps.Particles;
        if (live.Length == 0) return;
        var tint = Tint(ps);
        for (int i = 0; i < live.Length; i++)
        {
            ref readonly var p = ref live[i];
            float t = p.NormalizedAge;
            // endSize is a factor on the particle's own size: size 2 with endSize 0.5 has a
            // half-extent of 0.75 at mid-life.
            float half = p.size * (1f + (ps.endSize - 1f) * t) * 0.5f;
            if (half <= 0f) continue;
            var c = ps.ToWorld(p.position);
            var r = _right * half;
            var u = _up * half;
            uint color = VertexStream.Pack(tint * Color.LerpUnclamped(ps.startColor, ps.endColor, t));
            s.Quad(c - r - u, c - r + u, c + r + u, c + r - u, color, Uv00, Uv01, Uv11, Uv10);
        }
    }

    private void Band(VertexStream s, Vector3 a, Vector3 b, float wa, float wb, Color ca, Color cb)
    {
        var along = b - a;
        // Coinciding points give no direction to build a band along.
        if (along.LengthSquared() < 1e-10f) return;
        // Perpendicular to both the segment and the view line to its middle, which turns the
        // band's flat side to the eye.
        var side = Vector3.Cross(along, (a + b) * 0.5f - _eye);
        float len = side.Length();
        // A segment pointing straight at the eye has no usable sideways direction, and dividing by
        // its length would blow up.
        if (len < 1e-8f) return;
        side /= len;
        var sa = side * (wa * 0.5f);
        var sb = side * (wb * 0.5f);
        uint pa = VertexStream.Pack(ca), pb = VertexStream.Pack(cb);
        s.Begin(4, 6);
        var n = Vector3.UnitY;
        s.Vertex(a - sa, n, Solid, pa);
        s.Vertex(a + sa, n, Solid, pa);
        s.Vertex(b + sb, n, Solid, pb);
        s.Vertex(b - sb, n, Solid, pb);
        s.Triangle(0, 1, 2);
        s.Triangle(0, 2, 3);
    }

    /// <summary>An effect's own material tints it; the default grey does not.</summary>
    private static Color Tint(Renderer r)
    {
        // Only the first material counts, and the default is recognised by reference, not by its
        // colour.
        var m = r.MaterialsView[0];
        return ReferenceEquals(m, Renderer.DefaultMaterial) ? Color.white : m.color;
    }
}
