/*
 * Tests the platform's animator on a headless host: transitions and their conditions, exit times,
 * clip events, state behaviours, poses, layers and time scale. A test describes its states in an
 * AnimatorController, and Build puts that on a small robot; then the test sets parameters or calls
 * Play and steps the host. Results are read through Name for the state, EventLog for events,
 * Counter for visits and the arm's transform for poses. A request takes effect at the animator's
 * next update, so a step comes between it and the check. Expected times follow from frames of 20
 * ms, unless a test sets its own.
 */
namespace RoboShift.Platform.Tests.Animation;

public class AnimatorTests
{
    /// <summary>Records the animation events its object receives.</summary>
    private sealed class EventLog : Behaviour
    {
        public readonly List<string> Received = new();
        /// <summary>
        /// The prefix "Hit@" is four characters long; the tests cut it off with [4..] and parse the
        /// rest as a time, so the two must change together.
        /// </summary>
        public void Hit() => Received.Add($"Hit@{Time.time:0.00}");
        /// <summary>
        /// The event's argument arrives through the parameter type of the method it names: an int
        /// here, a string for Splash, none for Hit.
        /// </summary>
        public void DoWork(int index) => Received.Add($"DoWork {index}");
        public void Splash(string limb) => Received.Add($"Splash {limb}");
    }

    /// <summary>
    /// Counts the visits to the state it is attached to. Order leaves out the updates, so it shows
    /// whether enters and exits alternate.
    /// </summary>
    private sealed class Counter : StateMachineBehaviour
    {
        public int Enters, Updates, Exits;
        public readonly List<string> Order = new();
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { Enters++; Order.Add("enter"); }
        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Updates++;
        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { Exits++; Order.Add("exit"); }
    }

    /// <summary>
    /// The host travels with the rig because the test has to dispose it.
    /// </summary>
    private sealed record Rig(HeadlessHost Host, Animator Animator, EventLog Log, Transform Arm);

    /// <summary>A robot with an arm two levels down, an animator with the given controller, and an event log.</summary>
    private static Rig Build(AnimatorController controller)
    {
        // These are filled in while the scene is being built. The rig at the end relies on
        // WithScene having run the callback by the time it returns.
        Animator animator = null!;
        EventLog log = null!;
        Transform arm = null!;
        var host = HeadlessHost.WithScene(_ =>
        {
            var robot = new GameObject("Robot");
            var shoulder = new GameObject("Shoulder");
            shoulder.transform.SetParent(robot.transform);
            var a = new GameObject("Arm");
            a.transform.SetParent(shoulder.transform);
            // This is the arm's rest position; the pose test expects to find it again once no clip
            // moves the arm.
            a.transform.localPosition = new Vector3(0.5f, 1f, 0f);
            arm = a.transform;
            animator = robot.AddComponent<Animator>();
            animator.runtimeAnimatorController = controller;
            log = robot.AddComponent<EventLog>();
        });
        // Fifty frames make a second. Many of the expected times and their tolerances below depend
        // on this length.
        host.FrameSeconds = 0.02f;
        return new Rig(host, animator, log, arm);
    }

    /// <summary>
    /// Gives the first listed name that fits the current state of layer 0. A new state name must be
    /// added to the list, or the result is "?". During a cross-fade this is still the state being
    /// left.
    /// </summary>
    private static string Name(Animator a)
    {
        var info = a.GetCurrentAnimatorStateInfo(0);
        foreach (var s in new[] { "Idle", "Punch", "Hit", "Walk", "Run", "Attack1", "Attack2", "Attack", "Recover", "Loop", "Other" })
            if (info.IsName(s)) return s;
        return "?";
    }

    [Fact]
    public void A_trigger_fires_one_transition_and_is_consumed()
    {
        var c = new AnimatorController();
        c.AddParameter("Punch", AnimatorControllerParameterType.Trigger);
        c.AddParameter("Hit", AnimatorControllerParameterType.Trigger);
        var idle = c.AddState("Idle", new AnimationClip("idle", 1f, loop: true));
        var punch = c.AddState("Punch", new AnimationClip("punch", 0.5f));
        var hit = c.AddState("Hit", new AnimationClip("hit", 0.5f));
        idle.AddTransition(punch).AddCondition(AnimatorConditionMode.If, 0, "Punch");
        punch.AddTransition(idle).hasExitTime = true;
        hit.AddTransition(idle).hasExitTime = true;
        // This transition can be taken from whatever state is playing, Hit itself included, so it
        // is the used-up trigger that keeps Hit from starting again.
        c.stateMachine.AddAnyStateTransition(hit).AddCondition(AnimatorConditionMode.If, 0, "Hit");
        hit.AddStateMachineBehaviour<Counter>();
        var rig = Build(c);
        using var host = rig.Host;
        var anim = rig.Animator;
        host.Step();
        Assert.Equal("Idle", Name(anim));

        anim.SetTrigger("Punch");
        host.Step();
        Assert.Equal("Punch", Name(anim));
        // The punch lasts 0.5 s, so 0.6 is enough for it to end and return to Idle.
        host.RunFor(0.6f);
        Assert.Equal("Idle", Name(anim)); // back, and the consumed trigger does not send it again
        host.RunFor(0.5f);
        Assert.Equal("Idle", Name(anim));

        anim.SetTrigger("Punch");
        // Set and reset fall between two updates, so the animator does not see the trigger.
        anim.ResetTrigger("Punch");
        host.Step(5);
        Assert.Equal("Idle", Name(anim));

        // An any-state trigger enters its state once, not on every frame after.
        anim.SetTrigger("Hit");
        host.Step(10);
        Assert.Equal("Hit", Name(anim));
        Assert.Equal(1, anim.GetBehaviour<Counter>()!.Enters);
        // Ten frames are 0.2 s of a 0.5 s clip, about 0.4 of its length. Entering again on each
        // frame would hold the value near 0.
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).normalizedTime > 0.3f);
    }

    [Fact]
    public void Bool_float_and_integer_conditions_choose_the_state()
    {
        var c = new AnimatorController();
        c.AddParameter("Speed", AnimatorControllerParameterType.Float);
        c.AddParameter("Sprint", AnimatorControllerParameterType.Bool);
        c.AddParameter("AttackNumber", AnimatorControllerParameterType.Int);
        var idle = c.AddState("Idle");
        var walk = c.AddState("Walk");
        var run = c.AddState("Run");
        var a1 = c.AddState("Attack1");
        var a2 = c.AddState("Attack2");
        // This comparison and the one on the way back are both strict, so a speed of exactly 0.1
        // moves the state in neither direction.
        idle.AddTransition(walk).AddCondition(AnimatorConditionMode.Greater, 0.1f, "Speed");
        walk.AddTransition(idle).AddCondition(AnimatorConditionMode.Less, 0.1f, "Speed");
        // Both conditions of one transition must hold: a speed of 6 without the sprint flag stays
        // in Walk.
        walk.AddTransition(run).AddCondition(AnimatorConditionMode.Greater, 5f, "Speed").AddCondition(AnimatorConditionMode.If, 0, "Sprint");
        run.AddTransition(walk).AddCondition(AnimatorConditionMode.IfNot, 0, "Sprint");
        idle.AddTransition(a1).AddCondition(AnimatorConditionMode.Equals, 1, "AttackNumber");
        idle.AddTransition(a2).AddCondition(AnimatorConditionMode.Equals, 2, "AttackNumber");
        a1.AddTransition(idle).AddCondition(AnimatorConditionMode.NotEqual, 1, "AttackNumber");
        a2.AddTransition(idle).AddCondition(AnimatorConditionMode.NotEqual, 2, "AttackNumber");
        var rig = Build(c);
        using var host = rig.Host;
        var anim = rig.Animator;

        // The rows build on one another, since parameters keep their values. Speed is still 6 when
        // the sprint is switched on and off, and it must be back at 0 before the attack rows start
        // from Idle.
        var steps = new (Action Set, string Expected)[]
        {
            (() => anim.SetFloat("Speed", 0.1f), "Idle"),   // not greater than 0.1
            (() => anim.SetFloat("Speed", 3f), "Walk"),
            (() => anim.SetFloat("Speed", 6f), "Walk"),     // fast but no sprint flag
            (() => anim.SetBool("Sprint", true), "Run"),
            (() => anim.SetBool("Sprint", false), "Walk"),
            (() => anim.SetFloat("Speed", 0f), "Idle"),
            (() => anim.SetInteger("AttackNumber", 2), "Attack2"),
            (() => anim.SetInteger("AttackNumber", 0), "Idle"),
            (() => anim.SetInteger("AttackNumber", 1), "Attack1"),
        };
        foreach (var (set, expected) in steps)
        {
            set();
            host.Step(2);
            Assert.Equal(expected, Name(anim));
        }
        // The getters return what the rows set last, so testing a condition has not altered a
        // value.
        Assert.True(anim.GetBool("Sprint") == false && anim.GetFloat("Speed") == 0f && anim.GetInteger("AttackNumber") == 1);
    }

    [Fact]
    public void Exit_times_hold_a_state_until_its_time_and_a_looping_state_leaves_only_at_the_loop_point()
    {
        var c = new AnimatorController();
        c.AddParameter("Done", AnimatorControllerParameterType.Bool);
        var attack = c.AddState("Attack", new AnimationClip("attack", 1f));
        var recover = c.AddState("Recover", new AnimationClip("loop", 1f, loop: true));
        var idle = c.AddState("Idle");
        var toRecover = attack.AddTransition(recover);
        toRecover.hasExitTime = true;
        toRecover.exitTime = 0.75f;
        var toIdle = recover.AddTransition(idle);
        toIdle.hasExitTime = true;
        toIdle.exitTime = 0.5f;
        // Leaving Recover takes both the exit time and the flag; either one alone keeps it
        // playing.
        toIdle.AddCondition(AnimatorConditionMode.If, 0, "Done");
        var rig = Build(c);
        using var host = rig.Host;
        var anim = rig.Animator;

        Assert.True(host.RunUntil(() => Name(anim) == "Recover", 2f));
        // The exit lies at 0.75 of a one-second clip; the range allows for the frame on which it
        // is noticed.
        Assert.InRange(Time.time, 0.74f, 0.8f);

        host.RunFor(0.7f); // Recover is at about 0.7 of its first loop
        anim.SetBool("Done", true);
        host.Step(10);
        Assert.Equal("Recover", Name(anim)); // past this loop's exit point: it waits for the next
        Assert.True(host.RunUntil(() => Name(anim) == "Idle", 1f));
        // Recover began at about 0.75 s. Its exit point at 0.5 had gone by when Done was set, so
        // the next one is 1.5 s into the state, at about 2.25 s.
        Assert.InRange(Time.time, 0.75f + 1.45f, 0.75f + 1.55f);
    }

    [Fact]
    public void An_event_at_half_time_fires_once_per_loop_and_once_per_pass()
    {
        var c = new AnimatorController();
        var loop = c.AddState("Loop", new AnimationClip("loop", 1f, loop: true).AddEvent("Hit", 0.5f));
        // Splash is added last but has the earlier time, and it arrives first: events are sent by
        // their time in the clip, not in the order they were added.
        var once = c.AddState("Other", new AnimationClip("once", 1f).AddEvent("DoWork", 0.5f, 3).AddEvent("Splash", 0f, "LeftHand"));
        var rig = Build(c);
        using var host = rig.Host;

        // In 3.2 seconds the loop passes its half at 0.5, 1.5 and 2.5; the next would come at 3.5.
        host.RunFor(3.2f);
        Assert.Equal(3, rig.Log.Received.Count);
        // The slack of 0.03 s covers one 20 ms frame and the rounding to two decimals.
        for (int i = 0; i < 3; i++)
            Assert.InRange(float.Parse(rig.Log.Received[i][4..], System.Globalization.CultureInfo.InvariantCulture), i + 0.5f, i + 0.53f);

        rig.Log.Received.Clear();
        rig.Animator.Play("Other");
        host.RunFor(3f);
        Assert.Equal(new[] { "Splash LeftHand", "DoWork 3" }, rig.Log.Received);
        Assert.True(rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime > 2f); // time runs on, the event does not repeat
    }

    /// <summary>An event at a looping clip's start fires as the state begins; one at its end, only as each loop ends.</summary>
    [Theory]
    [InlineData(0f, new[] { 0f, 1f, 2f })]
    [InlineData(1f, new[] { 1f, 2f })]
    public void Events_at_the_ends_of_a_looping_clip_fire_at_their_own_end(float at, float[] expected)
    {
        var c = new AnimatorController();
        c.AddState("Loop", new AnimationClip("loop", 1f, loop: true).AddEvent("Hit", at));
        var rig = Build(c);
        using var host = rig.Host;

        // The third loop starts at 2.0, within the run. An event at the start thus comes three
        // times, and one at the end twice, at 1 and 2 but not at 0.
        host.RunFor(2.2f);
        var times = rig.Log.Received.Select(r => float.Parse(r[4..], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(expected.Length, times.Length);
        for (int i = 0; i < times.Length; i++) Assert.InRange(times[i], expected[i], expected[i] + 0.05f);
    }

    [Fact]
    public void An_event_whose_time_passes_on_the_frame_the_state_is_left_is_still_sent()
    {
        var c = new AnimatorController();
        c.AddState("Attack", new AnimationClip("attack", 1f).AddEvent("Hit", 0.5f));
        c.AddState("Hit");
        var rig = Build(c);
        using var host = rig.Host;
        // Longer frames let a single update carry the clip from 0.45 to 0.55, across the event at
        // 0.5.
        host.FrameSeconds = 0.1f;
        host.Step(5); // the first pass sends its event; start again just short of it
        rig.Log.Received.Clear();
        rig.Animator.Play("Attack", 0, 0.45f);
        host.Step(); // jumps to 0.45
        Assert.Empty(rig.Log.Received);

        rig.Animator.Play("Hit"); // requested before the update that moves 0.45 past 0.5
        host.Step();

        // The running state is moved on and its event sent before the requested jump is taken; the
        // other order would lose the event.
        Assert.Single(rig.Log.Received);
        Assert.Equal("Hit", Name(rig.Animator));
        // Twenty more frames show that the event is not sent again after the state has been left.
        host.Step(20);
        Assert.Single(rig.Log.Received);
    }

    [Fact]
    public void A_state_behaviour_enters_and_exits_once_per_visit_across_cross_fades()
    {
        var c = new AnimatorController();
        c.AddParameter("Punch", AnimatorControllerParameterType.Trigger);
        var idle = c.AddState("Idle", new AnimationClip("idle", 1f, loop: true));
        var punch = c.AddState("Punch", new AnimationClip("punch", 0.5f));
        punch.AddStateMachineBehaviour<Counter>();
        var toPunch = idle.AddTransition(punch);
        toPunch.AddCondition(AnimatorConditionMode.If, 0, "Punch");
        // The fade lasts 0.1 s, five frames, so the transition can still be seen after a single
        // step.
        toPunch.duration = 0.1f;
        var back = punch.AddTransition(idle);
        back.hasExitTime = true;
        back.duration = 0.1f;
        var rig = Build(c);
        using var host = rig.Host;
        var anim = rig.Animator;
        var counter = anim.GetBehaviour<Counter>()!;

        for (int visit = 1; visit <= 2; visit++)
        {
            anim.SetTrigger("Punch");
            host.Step();
            Assert.True(anim.IsInTransition(0));
            // While the fade runs, the state being entered is the next one, and Idle still counts
            // as the current one.
            Assert.True(anim.GetNextAnimatorStateInfo(0).IsName("Punch"));
            Assert.Equal(visit, counter.Enters); // entered as the fade starts
            // Both clips are counted because both take part in the blend.
            Assert.Equal(2, anim.GetCurrentAnimatorClipInfoCount(0));
            // About 0.32 s have passed since the trigger: the fade in is over, and the 0.5 s clip
            // has not reached its end.
            host.RunFor(0.3f);
            Assert.Equal("Punch", Name(anim));
            Assert.Equal(visit - 1, counter.Exits);
            // The name and the end of the transition are awaited together, because the exit is
            // counted when the fade is finished, not when it begins.
            Assert.True(host.RunUntil(() => Name(anim) == "Idle" && !anim.IsInTransition(0), 1f));
            Assert.Equal(visit, counter.Exits); // left when the fade out ends
        }
        Assert.Equal(new[] { "enter", "exit", "enter", "exit" }, counter.Order);
        // Two visits of about half a second give some 25 updates each, so 20 is a cautious lower
        // limit.
        Assert.True(counter.Updates > 20);
    }

    [Fact]
    public void Each_animator_gets_its_own_behaviours()
    {
        var c = new AnimatorController();
        c.AddState("Idle").AddStateMachineBehaviour<Counter>();
        Animator a = null!, b = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            a = new GameObject("A").AddComponent<Animator>();
            b = new GameObject("B").AddComponent<Animator>();
            // Both animators share one controller, so a behaviour kept on the controller itself
            // would be the same object for both and would be entered twice.
            a.runtimeAnimatorController = b.runtimeAnimatorController = c;
        });
        host.Step();
        Assert.NotSame(a.GetBehaviour<Counter>(), b.GetBehaviour<Counter>());
        Assert.Equal(1, a.GetBehaviour<Counter>()!.Enters);
    }

    [Fact]
    public void Clips_pose_named_children_and_cross_fades_blend_the_poses()
    {
        var c = new AnimatorController();
        // This clip turns the arm but does not move it, so after the fade back to Idle the
        // position has to come from the rest pose.
        c.AddState("Idle", new AnimationClip("rest", 1f, loop: true).Rotate("Arm", _ => Quaternion.Identity));
        // The pose follows clip time directly: at t = 0.48 the arm is turned by 43.2° and stands
        // at Z = 0.48, the values checked below.
        var swing = new AnimationClip("swing", 1f).Rotate("Arm", t => Rotation.Euler(90f * t, 0f, 0f)).Move("Arm", t => new Vector3(0.5f, 1f, t));
        c.AddState("Punch", swing);
        var rig = Build(c);
        using var host = rig.Host;
        host.Step();

        rig.Animator.Play("Punch");
        host.RunFor(0.5f); // the jump happens at the first update, then 24 frames of 20 ms
        Assert.Equal(90f * 0.48f, Rotation.Angle(rig.Arm.localRotation, Quaternion.Identity), 1);
        Assert.Equal(0.48f, rig.Arm.localPosition.Z, 3);

        host.RunFor(1f); // held on the last pose
        Assert.Equal(90f, Rotation.Angle(rig.Arm.localRotation, Quaternion.Identity), 0);

        rig.Animator.CrossFadeInFixedTime("Idle", 1f);
        host.RunFor(0.5f);
        // Half of a one-second fade should lie near 45°, midway between the held 90° and the rest
        // pose; the range leaves the exact course of the blend open.
        Assert.InRange(Rotation.Angle(rig.Arm.localRotation, Quaternion.Identity), 35f, 55f);
        host.RunFor(0.6f);
        Assert.Equal(0f, Rotation.Angle(rig.Arm.localRotation, Quaternion.Identity), 0);
        Assert.Equal(Vector3.Zero, rig.Arm.localPosition - new Vector3(0.5f, 1f, 0f)); // rest position once no clip moves it
    }

    [Fact]
    public void A_second_layer_plays_its_own_states_and_blends_over_the_base_by_its_weight()
    {
        var c = new AnimatorController();
        c.AddState("Idle", new AnimationClip("rest", 1f, loop: true).Rotate("Arm", _ => Quaternion.Identity));
        var upper = c.AddLayer("Upper");
        // With no weight the layer adds nothing to the pose until the test raises it.
        upper.defaultWeight = 0f;
        upper.stateMachine.AddState("Empty");
        upper.stateMachine.AddState("Wave", new AnimationClip("wave", 1f, loop: true).Rotate("Arm", _ => Rotation.Euler(90f, 0f, 0f)));
        var rig = Build(c);
        using var host = rig.Host;
        var anim = rig.Animator;

        // The second argument picks the layer. Layer 0 has no state of this name and keeps playing
        // Idle.
        anim.Play("Wave", 1);
        anim.SetLayerWeight(1, 0.5f);
        host.Step(3);

        // A state's full name starts with its layer's name; the short form is accepted too, as the
        // next line shows.
        Assert.True(anim.GetCurrentAnimatorStateInfo(1).IsName("Upper.Wave"));
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Equal(1, anim.GetLayerIndex("Upper"));
        // Half the weight lies halfway between the base layer's 0° and the wave's 90°; full weight
        // replaces the base pose altogether.
        Assert.Equal(45f, Rotation.Angle(rig.Arm.localRotation, Quaternion.Identity), 1);
        anim.SetLayerWeight(1, 1f);
        host.Step();
        Assert.Equal(90f, Rotation.Angle(rig.Arm.localRotation, Quaternion.Identity), 1);
    }

    [Fact]
    public void Game_time_animators_stop_with_the_time_scale_and_unscaled_ones_do_not()
    {
        var c = new AnimatorController();
        c.AddState("Loop", new AnimationClip("loop", 1f, loop: true));
        var rig = Build(c);
        using var host = rig.Host;
        var scaled = rig.Animator;
        // The animator runs one frame before the clock is stopped, so the stored time belongs to a
        // state that is already playing.
        host.Step();
        Time.timeScale = 0f;
        float before = scaled.GetCurrentAnimatorStateInfo(0).normalizedTime;
        host.RunFor(0.5f);
        // The comparison is exact: the host goes on stepping frames, but game time must not
        // advance the clip at all.
        Assert.Equal(before, scaled.GetCurrentAnimatorStateInfo(0).normalizedTime);

        scaled.updateMode = AnimatorUpdateMode.UnscaledTime;
        scaled.speed = 2f;
        host.RunFor(0.5f);
        // The time scale is still 0 here. Half a second of unscaled time at double speed covers
        // one full length of the one-second clip, hence the added 1.
        Assert.Equal(before + 1f, scaled.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);
    }

    [Fact]
    public void Play_keeps_a_playing_state_restarts_with_a_time_and_reports_unknown_names_once()
    {
        var c = new AnimatorController();
        c.AddState("Loop", new AnimationClip("loop", 2f, loop: true));
        var rig = Build(c);
        using var host = rig.Host;
        var anim = rig.Animator;
        // One second is half of this two-second clip, which gives the 0.5 that the next check must
        // exceed.
        host.RunFor(1f);

        // Play without a time leaves a state that is already running as it is; the explicit time
        // of 0 further down restarts it.
        anim.Play("Loop");
        host.Step();
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).normalizedTime > 0.5f);
        anim.Play("Loop", 0, 0f);
        host.Step();
        // One frame is 0.01 of this clip, so the range accepts the restart with or without a frame
        // of progress.
        Assert.InRange(anim.GetCurrentAnimatorStateInfo(0).normalizedTime, 0f, 0.02f);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Base Layer.Loop"));
        Assert.Equal(2f, anim.GetCurrentAnimatorStateInfo(0).length);

        int warningsBefore = host.Log.Warnings;
        anim.Play("Nope");
        anim.Play("Nope");
        anim.SetBool("Missing", true);
        anim.SetBool("Missing", true);
        host.Step();
        // Four calls use two unknown names, and a name is reported once, so two warnings are
        // added. The playing state is left alone, and the unknown parameter reads as false.
        Assert.Equal(warningsBefore + 2, host.Log.Warnings);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Loop"));
        Assert.False(anim.GetBool("Missing"));
    }

    [Fact]
    public void Switching_the_object_off_and_on_starts_the_animator_over()
    {
        var c = new AnimatorController();
        c.AddParameter("Forward", AnimatorControllerParameterType.Bool);
        var idle = c.AddState("Idle");
        var other = c.AddState("Other", new AnimationClip("raise", 1f).Rotate("Arm", _ => Rotation.Euler(90f, 0f, 0f)));
        idle.AddStateMachineBehaviour<Counter>();
        idle.AddTransition(other).AddCondition(AnimatorConditionMode.If, 0, "Forward");
        var rig = Build(c);
        using var host = rig.Host;
        // The behaviour is fetched before the first step, so the later check can tell whether the
        // same object survives the restart.
        var counter = rig.Animator.GetBehaviour<Counter>()!;
        rig.Animator.SetBool("Forward", true);
        host.Step(2);
        Assert.Equal("Other", Name(rig.Animator));
        Assert.Equal(90f, Rotation.Angle(rig.Arm.localRotation, Quaternion.Identity), 1);

        rig.Animator.gameObject.SetActive(false);
        // No frame runs before the checks, so the return to the first state, to the parameter's
        // default and to the rest pose must all happen while the object is switched off and on.
        rig.Animator.gameObject.SetActive(true);

        Assert.Equal("Idle", Name(rig.Animator));
        Assert.False(rig.Animator.GetBool("Forward"));
        Assert.Equal(Quaternion.Identity, rig.Arm.localRotation); // back to its rest pose, not the raised one
        Assert.Same(counter, rig.Animator.GetBehaviour<Counter>());
        // The first enter is from the start and the second from the restart; the behaviour keeps
        // its count because it is not created anew.
        Assert.Equal(2, counter.Enters);
    }
}
