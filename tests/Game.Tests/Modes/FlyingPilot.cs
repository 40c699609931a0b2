using RoboShift.Core;
using RoboShift.Modes.Flying;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Modes;

/// <summary>
/// The flying scene started on one mission, and a pilot that flies it with the keys a player uses: it takes off
/// with 2, then each frame turns (A / D) towards the checkpoint the chain shows next, holds W, and climbs or sinks
/// (Space / Shift) to its height.
/// </summary>
public sealed class FlyingPilot : IDisposable
{
    /// <summary>Half the drone's width: what passes a pylon by less than this clips it.</summary>
    private const float WingSpan = 3.2f;

    public HeadlessHost Host { get; }

    public FlyingPilot(int mission, int unlocked = 1)
    {
        Host = new HeadlessHost(GameScenes.Create());
        PlayerPrefs.SetInt(PrefKeys.FlyLevel, mission);
        PlayerPrefs.SetInt(PrefKeys.ModeSelection, 3);
        Progress.Record.Levelflying = unlocked;
        Host.LoadScene(FlyingScene.Name);
        Host.Step();
    }

    public checkpointmanager Chain => Object.FindObjectOfType<checkpointmanager>()!;
    public TargetManager Mission => Object.FindObjectOfType<TargetManager>()!;
    public Flying_modebtnsHandler Switcher => Object.FindObjectOfType<Flying_modebtnsHandler>(includeInactive: true)!;
    public GameObject Drone => Switcher.Player[Flying_modebtnsHandler.Landing]!;
    public GameObject Car => Switcher.Player[Flying_modebtnsHandler.TakeOff]!;

    /// <summary>Holds the fire key while flying (the hunters in the way come down).</summary>
    public bool Firing { get; set; }

    public void TakeOff()
    {
        Host.Step(10);
        Host.Press(KeyCode.Alpha2);
        Assert.True(Host.RunUntil(() => Drone.activeInHierarchy, 6f), "the drone never took off");
        Host.Step(5);
    }

    /// <summary>One frame of flying towards <paramref name="goal"/>.</summary>
    public void FlyTowards(Vector3 goal)
    {
        var t = Drone.transform;
        var to = goal - t.position;
        var flat = new Vector3(to.X, 0f, to.Z);
        var forward = t.forward;
        forward.Y = 0f;
        float side = forward.X * flat.Z - forward.Z * flat.X; // > 0: the goal is to the left
        float angle = MathF.Atan2(MathF.Abs(side), Vector3.Dot(forward, flat)) * 180f / MathF.PI;
        Set(KeyCode.A, angle > 4f && side > 0f);
        Set(KeyCode.D, angle > 4f && side <= 0f);
        // Something ahead (a tower, a hill, a pylon the wing would clip): climb over it. The pilot only sinks with a clear view of the goal.
        int solid = ~(1 << StoryCity.PlayerLayer);
        bool blocked = flat.LengthSquared() > 1f
            && (Physics.Raycast(t.position - new Vector3(0f, 2f, 0f), Vector3.Normalize(flat), MathF.Min(32f, flat.Length()), solid, QueryTriggerInteraction.Ignore)
                || Physics.SphereCast(new Ray(t.position, Vector3.Normalize(flat)), WingSpan, MathF.Min(12f, flat.Length()), solid, QueryTriggerInteraction.Ignore));
        bool inView = to.Length() < 4f || !Physics.Raycast(t.position, Vector3.Normalize(to), to.Length() - 3f, solid, QueryTriggerInteraction.Ignore);
        Set(KeyCode.W, angle < 60f && !blocked);
        Set(KeyCode.Space, blocked || to.Y > 1.5f);
        Set(KeyCode.LeftShift, !blocked && inView && to.Y < -1.5f);
        Set(KeyCode.F, Firing);
        Host.Step();
    }

    /// <summary>Flies the chain until the finish is reached or the time runs out; <paramref name="before"/> may step in first each frame.</summary>
    public bool FlyChain(float seconds, Func<bool>? before = null)
    {
        for (int i = 0; i < seconds * 60 && !TargetManager.isAllcheckpoints && !Mission.Iscomplete; i++)
        {
            if (before?.Invoke() == true) continue;
            var next = Chain.Next;
            if (next is null) { Host.Step(); continue; }
            // Over the finish pad the pilot sinks into its column.
            var goal = next.position;
            if (next.GetComponent<RoboShift.Story.finishpoint>() is not null) goal.Y += 12f;
            FlyTowards(goal);
        }
        Release();
        return TargetManager.isAllcheckpoints || Mission.Iscomplete;
    }

    public void Release()
    {
        foreach (var key in new[] { KeyCode.A, KeyCode.D, KeyCode.W, KeyCode.Space, KeyCode.LeftShift, KeyCode.F }) Host.KeyUp(key);
    }

    private void Set(KeyCode key, bool down)
    {
        if (down) Host.KeyDown(key);
        else Host.KeyUp(key);
    }

    public void Dispose() => Host.Dispose();
}
