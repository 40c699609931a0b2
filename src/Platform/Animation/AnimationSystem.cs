/*
 * Keeps lists of registered animators and directors and, in AfterUpdate, ticks the animators first
 * and then the directors, each with scaled or unscaled frame time. Both passes walk a reused array
 * filled by Snapshot, so one that registers during its own pass waits for the next frame. A tick
 * that throws is reported against its component and the pass goes on.
 */
namespace RoboShift.Platform.Animation;

/// <summary>Advances every enabled animator and timeline once a frame, after the routines.</summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> _animators = new();
    private readonly List<PlayableDirector> _directors = new();
    private Animator[] _animatorPass = new Animator[16];
    private PlayableDirector[] _directorPass = new PlayableDirector[4];

    internal static AnimationSystem Current => Engine.Running.GetSystem<AnimationSystem>();
    internal static AnimationSystem? CurrentOrNull => Engine.CurrentOrNull?.FindSystem<AnimationSystem>();

    internal void Register(Animator a) { if (!_animators.Contains(a)) _animators.Add(a); }
    internal void Unregister(Animator a) => _animators.Remove(a);
    internal void Register(PlayableDirector d) { if (!_directors.Contains(d)) _directors.Add(d); }
    internal void Unregister(PlayableDirector d) => _directors.Remove(d);

    public override void AfterUpdate()
    {
        // Events and behaviours may switch animators on or off: walk a copy of the list.
        int n = Snapshot(_animators, ref _animatorPass);
        var engine = Engine.Running;
        for (int i = 0; i < n; i++)
        {
            var a = _animatorPass[i];
            // Emptying the slot keeps the reused array from holding on to an animator after it is
            // destroyed.
            _animatorPass[i] = null!;
            if (!a.isActiveAndEnabled) continue;
            try { a.Tick(a.updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime); }
            catch (Exception e) { engine.ReportFault(a, "Animator update", e); }
        }
        // Taken only after the animators ran, so a director registered by an animation event still
        // ticks this frame.
        n = Snapshot(_directors, ref _directorPass);
        for (int i = 0; i < n; i++)
        {
            var d = _directorPass[i];
            _directorPass[i] = null!;
            if (!d.isActiveAndEnabled) continue;
            try { d.Tick(d.timeUpdateMode == DirectorUpdateMode.UnscaledGameTime ? Time.unscaledDeltaTime : Time.deltaTime); }
            catch (Exception e) { engine.ReportFault(d, "Timeline update", e); }
        }
    }

    private static int Snapshot<T>(List<T> list, ref T[] buffer)
    {
        // At least doubles, so a 17th animator takes the array from 16 to 32 slots.
        if (buffer.Length < list.Count) buffer = new T[Math.Max(list.Count, buffer.Length * 2)];
        list.CopyTo(buffer);
        return list.Count;
    }

    public override void Shutdown()
    {
        _animators.Clear();
        _directors.Clear();
    }
}
