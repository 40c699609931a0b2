namespace RoboShift.Platform.Rendering;

/// <summary>
/// Everything that shows in the running engine: the enabled renderers, cameras, lights and effects.
/// It also moves particles and records trails once a frame after <c>LateUpdate</c>, so effects behave the
/// same with or without a window.
/// </summary>
public sealed class RenderWorld : EngineSystem
{
    internal readonly SlotList<MeshRenderer> MeshRenderers = new();
    internal readonly SlotList<Camera> Cameras = new();
    internal readonly SlotList<Light> Lights = new();
    internal readonly SlotList<LineRenderer> Lines = new();
    internal readonly SlotList<TrailRenderer> Trails = new();
    internal readonly SlotList<ParticleSystem> Particles = new();

    /// <summary>The render world of the running engine.</summary>
    public static RenderWorld Current => Engine.Running.GetSystem<RenderWorld>();

    /// <summary>Raised whenever a static renderer appears or goes, so the window host rebuilds its batches.</summary>
    internal int StaticVersion { get; private set; }

    internal void StaticChanged() => StaticVersion++;

    public int MeshRendererCount => MeshRenderers.Count;
    public int ParticleSystemCount => Particles.Count;

    public override void AfterLateUpdate()
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < Particles.Count; i++) Particles[i].Simulate(dt);
        for (int i = 0; i < Trails.Count; i++) Trails[i].Record(Time.time);
    }

    /// <summary>The enabled camera of highest depth (the first enabled one among equals), or null.</summary>
    internal Camera? MainCamera()
    {
        Camera? best = null;
        for (int i = 0; i < Cameras.Count; i++)
        {
            var c = Cameras[i];
            if (best is null || c.depth > best.depth || (c.depth == best.depth && c.Order < best.Order)) best = c;
        }
        return best;
    }

    /// <summary>The brightest enabled directional light, or null.</summary>
    internal Light? Sun()
    {
        Light? best = null;
        for (int i = 0; i < Lights.Count; i++)
            if (best is null || Lights[i].intensity > best.intensity) best = Lights[i];
        return best;
    }
}
