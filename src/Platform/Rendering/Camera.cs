namespace RoboShift.Platform.Rendering;

/// <summary>
/// The eye the world is drawn from: perspective (or orthographic), clip planes and per-layer culling
/// distances. The enabled camera of highest depth draws. Screen points are pixels of the game's view from
/// its bottom-left corner, like <c>Input.mousePosition</c>; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour, ISlotted
{
    private float[] _layerCullDistances = new float[32];

    int ISlotted.Slot { get; set; } = -1;

    public float fieldOfView { get; set; } = 60f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;
    public float depth { get; set; }
    public bool orthographic { get; set; }

    /// <summary>Half the view height in metres, for an orthographic camera.</summary>
    public float orthographicSize { get; set; } = 5f;

    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.Skybox;
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Per layer, the distance beyond which objects of that layer are not drawn; 0 means the far clip plane.</summary>
    public float[] layerCullDistances
    {
        get => _layerCullDistances;
        set
        {
            var copy = new float[32];
            if (value is not null) Array.Copy(value, copy, Math.Min(32, value.Length));
            _layerCullDistances = copy;
        }
    }

    public int pixelWidth => Screen.width;
    public int pixelHeight => Screen.height;
    public float aspect => Screen.width / (float)Math.Max(1, Screen.height);

    internal long Order => gameObject.CreationIndex;

    /// <summary>The enabled camera of highest depth, or null when there is none.</summary>
    public static Camera? main => Engine.CurrentOrNull is null ? null : RenderWorld.Current.MainCamera();

    /// <summary>The colour the view is cleared to.</summary>
    public Color ClearColor => clearFlags == CameraClearFlags.SolidColor ? backgroundColor : RenderSettings.SkyColorNow;

    /// <summary>How far objects on <paramref name="layer"/> are drawn.</summary>
    public float CullDistance(int layer)
    {
        float d = (uint)layer < 32u ? _layerCullDistances[layer] : 0f;
        return d > 0f ? Math.Min(d, farClipPlane) : farClipPlane;
    }

    /// <summary>World to eye space, row-vector convention; the eye looks down its −Z (the usual GPU convention).</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);
            Matrix4x4.Invert(pose, out var inv);
            return inv * Matrix4x4.CreateScale(1f, 1f, -1f);
        }
    }

    /// <summary>Eye space to clip space (depth −1..1), row-vector convention.</summary>
    public Matrix4x4 projectionMatrix
    {
        get
        {
            float n = Math.Max(1e-4f, nearClipPlane), f = Math.Max(n + 1e-3f, farClipPlane), a = aspect;
            var m = new Matrix4x4();
            if (orthographic)
            {
                float t = Math.Max(1e-4f, orthographicSize), r = t * a;
                m.M11 = 1f / r;
                m.M22 = 1f / t;
                m.M33 = -2f / (f - n);
                m.M43 = -(f + n) / (f - n);
                m.M44 = 1f;
            }
            else
            {
                float y = 1f / MathF.Tan(Math.Clamp(fieldOfView, 0.1f, 179f) * Rotation.Deg2Rad * 0.5f);
                m.M11 = y / a;
                m.M22 = y;
                m.M33 = (n + f) / (n - f);
                m.M34 = -1f;
                m.M43 = 2f * n * f / (n - f);
            }
            return m;
        }
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var eye = Vector4.Transform(new Vector4(world, 1f), worldToCameraMatrix);
        var clip = Vector4.Transform(eye, projectionMatrix);
        float w = MathF.Abs(clip.W) < 1e-8f ? 1e-8f : clip.W;
        return new Vector3((clip.X / w + 1f) * 0.5f * pixelWidth, (clip.Y / w + 1f) * 0.5f * pixelHeight, -eye.Z);
    }

    /// <summary>The world point under a screen point, <c>screen.Z</c> metres in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var (right, up) = ViewOffsets(screen, screen.Z);
        var t = transform;
        return t.position + t.right * right + t.up * up + t.forward * screen.Z;
    }

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        var t = transform;
        float n = nearClipPlane;
        var (right, up) = ViewOffsets(screen, n);
        var origin = t.position + t.right * right + t.up * up + t.forward * n;
        if (orthographic) return new Ray(origin, t.forward);
        return new Ray(origin, origin - t.position);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(s.X / pixelWidth, s.Y / pixelHeight, s.Z);
    }

    private (float Right, float Up) ViewOffsets(Vector3 screen, float distance)
    {
        float nx = screen.X / pixelWidth * 2f - 1f, ny = screen.Y / pixelHeight * 2f - 1f;
        if (orthographic) return (nx * orthographicSize * aspect, ny * orthographicSize);
        float halfHeight = MathF.Tan(fieldOfView * Rotation.Deg2Rad * 0.5f) * distance;
        return (nx * halfHeight * aspect, ny * halfHeight);
    }

    protected internal override void OnEnable() => RenderWorld.Current.Cameras.Add(this);
    protected internal override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);
}
