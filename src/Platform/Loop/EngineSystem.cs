namespace RoboShift.Platform.Loop;

/// <summary>
/// A piece of the engine that runs at fixed points of the frame (physics, animation, tweens).
/// Created on first use through <see cref="Engine.GetSystem{T}"/> and thrown away with its host.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Order among systems at the same point of the frame; lower runs first.</summary>
    public virtual int Order => 0;

    /// <summary>Once per frame right after input is read, before physics steps and updates (pointer events).</summary>
    public virtual void AfterInput() { }

    /// <summary>Once per physics step, after every <c>FixedUpdate</c>.</summary>
    public virtual void FixedStep(float dt) { }

    /// <summary>Once per frame after routines and timers: animators, tweens, path followers.</summary>
    public virtual void AfterUpdate() { }

    /// <summary>Once per frame after <c>LateUpdate</c>, before drawing.</summary>
    public virtual void AfterLateUpdate() { }

    /// <summary>Called after the objects of the old scene were destroyed and the new scene built.</summary>
    public virtual void SceneLoaded(Scene scene) { }

    /// <summary>The host is shutting down.</summary>
    public virtual void Shutdown() { }
}
