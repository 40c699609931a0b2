/*
 * Covers small components that hide, destroy, reveal, move or turn their object over time. A test
 * puts the component on an object in a headless scene, runs the host for a set time or number of
 * frames, and reads the object's state. Timers are checked just before and just after they should
 * fire, so a changed default duration fails. Note which clock is involved: the reveal sequence
 * runs on unscaled time, while some rotators count frames instead of seconds.
 */
using RoboShift.Components;
using RoboShift.Kits.Pooling;

namespace RoboShift.Game.Tests.Components;

public class SmallBehaviourTests
{
    [Fact]
    public void DisableAfterTime_restarts_its_timer_on_every_enable()
    {
        GameObject? flash = null;
        using var host = HeadlessHost.WithScene(_ => (flash = new GameObject("Flash")).AddComponent<DisableAfterTime>());
        // The second check comes 0.30 s after the first enable but 0.15 s after the second. The
        // last is 0.22 s after the second, so the delay lies between 0.15 s and 0.22 s.
        host.RunFor(0.15f);
        flash!.SetActive(false);
        flash.SetActive(true);
        host.RunFor(0.15f);
        Assert.True(flash.activeSelf, "the first enable's timer was dropped");
        host.RunFor(0.07f);
        Assert.False(flash.activeSelf);
    }

    [Fact]
    public void EnableComponentsInOrder_shows_each_object_a_real_delay_apart_even_when_paused()
    {
        var shown = new GameObject?[3];
        GameObject? sequencer = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            sequencer = new GameObject("Sequence");
            var order = sequencer.AddComponent<EnableComponentsInOrder>();
            for (int i = 0; i < 3; i++)
            {
                shown[i] = new GameObject("Star" + i);
                shown[i]!.SetActive(false);
                order.componentsToEnableWithDelay.Add(shown[i]!);
            }
        });
        // Frames of 2 ms are fine enough to tell delays of 20 ms apart. The zero time scale below
        // proves that the sequence does not depend on game time.
        host.FrameSeconds = 0.002f;
        Time.timeScale = 0f;
        var shownAt = new float[3];
        float destroyedAt = 0f;
        // Zero means "not yet seen" for the recorded times. The 0.2 s cap ends the loop if the
        // sequencer is never destroyed, and the final range check then fails.
        while (destroyedAt == 0f && Time.unscaledTime < 0.2f)
        {
            host.Step();
            for (int i = 0; i < 3; i++)
                if (shownAt[i] == 0f && shown[i]!.activeSelf) shownAt[i] = Time.unscaledTime;
            if (sequencer!.IsDestroyed) destroyedAt = Time.unscaledTime;
        }
        float start = 0.002f; // the first frame runs Start
        // Star i is due 20 ms times i + 1 after Start, with 1 ms allowed early and 5 ms late. The
        // third may appear from 59 to 65 ms.
        for (int i = 0; i < 3; i++) Assert.InRange(shownAt[i] - start, 0.02f * (i + 1) - 0.001f, 0.02f * (i + 1) + 0.005f);
        // The sequencer goes one more delay after the third star, at about 80 ms.
        Assert.InRange(destroyedAt - start, 0.079f, 0.085f);
    }

    /// <summary>
    /// The seconds are passed to Lifetime alone. For the other kinds they state the component's own
    /// default, so changing that default means changing its row.
    /// </summary>
    [Theory]
    [InlineData("SetAcitveState", 1f, false)]
    [InlineData("DESTRYoBj", 2f, true)]
    [InlineData("Destroy", 3f, true)]
    [InlineData("Lifetime", 1.5f, true)]
    [InlineData("BulletMove", 2f, true)]
    public void Timed_lifetimes_end_their_object_on_time(string kind, float seconds, bool destroys)
    {
        GameObject? go = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            go = new GameObject(kind);
            switch (kind)
            {
                case "SetAcitveState": go.AddComponent<SetAcitveState>(); break;
                case "DESTRYoBj": go.AddComponent<DESTRYoBj>(); break;
                case "Destroy": go.AddComponent<RoboShift.Components.Destroy>(); break;
                case "Lifetime": go.AddComponent<Lifetime>().Time = seconds; break;
                case "BulletMove": go.AddComponent<BulletMove>(); break;
            }
        });
        // The two runs check 0.05 s before and 0.05 s after the due time.
        host.RunFor(seconds - 0.05f);
        Assert.True(go!.activeSelf && !go.IsDestroyed, "ended early");
        host.RunFor(0.1f);
        // Separates the two endings: a destroyed object is gone, while SetAcitveState just
        // deactivates its object and leaves it in the scene.
        Assert.Equal(destroys, go.IsDestroyed);
        if (!destroys) Assert.False(go.activeSelf);
    }

    [Fact]
    public void BulletMove_flies_forward_at_its_speed()
    {
        GameObject? shot = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            shot = new GameObject("Shot");
            // A quarter turn about Y points forward along +X, so movement along the world Z axis
            // instead of the object's own forward would be noticed.
            shot.transform.rotation = Rotation.Euler(0, 90, 0);
            shot.AddComponent<BulletMove>();
        });
        host.RunFor(1f);
        // About 20 units in one second. The range leaves room for a frame or two, each worth about
        // 0.33 units, and the object's two-second lifetime has not run out.
        Assert.InRange(shot!.transform.position.X, 19.3f, 20.4f);
        Assert.InRange(Math.Abs(shot.transform.position.Z), 0f, 0.01f);
    }

    [Fact]
    public void Despawn_gives_a_spawned_object_back_to_its_pool()
    {
        var shot = new Prefab("Shot", () =>
        {
            var go = new GameObject("Shot");
            go.AddComponent<Despawn>().Time = 0.5f;
            return go;
        });
        using var host = HeadlessHost.WithScene(_ => new GameObject("Pool").AddComponent<SpawnPool>().poolName = "VBullet");
        var copy = PoolManager.Get("VBullet")!.Spawn(shot, Vector3.Zero, Quaternion.Identity);
        host.RunFor(0.45f);
        Assert.True(copy.activeSelf);
        host.RunFor(0.1f);
        Assert.False(copy.activeSelf);
        // In a pool the object is hidden and kept, where Lifetime destroys its object.
        Assert.False(copy.IsDestroyed);
    }

    [Fact]
    public void Rotators_turn_by_frame_time_or_by_a_fixed_step_per_frame()
    {
        Transform? spinner = null, rotator = null, container = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            spinner = new GameObject("Rotate").transform;
            spinner.gameObject.AddComponent<RoboShift.Components.Rotate>().rotSpeed = 90f;
            rotator = new GameObject("Rotator").transform;
            var r = rotator.gameObject.AddComponent<Rotator>();
            (r.speed, r.rotatAngel) = (2f, new Vector3(0, 1, 0));
            container = new GameObject("Container").transform;
            container.gameObject.AddComponent<ContainerRotator>();
        });
        host.Step(6); // 0.1 s
        // Rotate works by time: 90 degrees a second for 0.1 s is 9.
        Assert.Equal(9f, spinner!.eulerAngles.Y, 1);
        // Rotator works by frame: speed 2 times an angle of 1, over six frames, is 12 whatever the
        // frame time.
        Assert.Equal(12f, rotator!.eulerAngles.Y, 1);
        Assert.Equal(60f, container!.eulerAngles.Y, 1);
    }

    [Fact]
    public void The_turret_turns_with_the_horizontal_axis_and_its_gun_holds_its_tilt_limits()
    {
        RotateManager? turret = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            turret = new GameObject("Turret").AddComponent<RotateManager>();
            turret._Gun = new GameObject("Gun").transform;
            turret._Gun.SetParent(turret.transform, false);
        });
        host.Hold(KeyCode.D, 4);
        host.Hold(KeyCode.W, 4);
        host.Step(4);
        // mouseX runs opposite to the turn: -20 here goes with a yaw of +20.
        Assert.Equal(-20f, turret!.mouseX, 3);
        Assert.Equal(20f, turret.transform.eulerAngles.Y, 1);
        Assert.Equal(50f, turret._Gun!.localEulerAngles.X, 1);

        // The gun already stands at 50 degrees when the limits are narrowed, so the next frame has
        // to pull it back to 30, not merely block further tilt.
        turret.minVertLimit = -30f;
        turret.maxVertLimit = 30f;
        host.Step();
        Assert.Equal(30f, turret._Gun.localEulerAngles.X, 1);
    }
}
