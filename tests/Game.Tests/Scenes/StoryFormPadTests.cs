/*
 * Checks the gunner suit, a form taken from a pad, in two ways: as a player uses it from pad to
 * shot and back to the robot, and by the memory its frames allocate. The aim state and the bullet
 * count are static members of aimNshoot, so they are read without the suit's object, while the
 * taken form comes from Handler.Instance. The first test walks onto the pad and presses T; the
 * second hands the pad's form to the handler directly.
 */
using RoboShift.AI;
using RoboShift.Core;
using RoboShift.Prefabs;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Scenes;

public sealed class StoryFormPadTests
{
    private static HeadlessHost Play() => OpenStory.Quiet();

    [Fact]
    public void The_robot_walks_onto_the_pad_takes_the_gunner_shoots_a_trooper_and_comes_back_all_on_keys()
    {
        using var host = Play();
        var h = Handler.Instance!;
        var robot = h.RobotPlayers[0].transform;
        var hint = GameObject.FindIncludingInactive(StoryFormPads.GunnerPadName + " Hint")!;
        Assert.Contains(RoboShift.Kits.TouchControls.ControlScheme.UsePad.KeyLabel + "  GUNNER SUIT", hint.GetComponentInChildren<Text>(includeInactive: true)!.text);

        // South of the pad facing north, the camera behind: W walks it onto the pad.
        OpenStory.Place(robot, StoryFormPads.GunnerPad - new Vector3(0f, 0f, 7f), 0f);
        host.RunFor(0.5f);
        Assert.False(hint.activeSelf);
        host.KeyDown(KeyCode.W);
        Assert.True(host.RunUntil(() => hint.activeSelf, 4f), "the hint never showed");
        host.KeyUp(KeyCode.W);
        host.RunFor(0.3f);

        host.Press(KeyCode.T);
        host.Step(2);
        var form = h.TakenForm!;
        Assert.NotNull(form);
        Assert.False(h.Robot_Player!.activeSelf);
        var gunner = form.Body;
        // Heights are flattened to zero first, because the two bodies may have their origins at
        // different heights above the same spot.
        Assert.True(Vector3.Distance(gunner.position with { Y = 0f }, robot.position with { Y = 0f }) < 0.5f);
        Assert.Same(form.formCamera!.GetComponent<Camera>(), Camera.main);

        // Aim, then a trooper under the crosshair: where the aim ray comes down to its chest.
        host.RunFor(0.5f);
        host.Press(KeyCode.G);
        host.RunFor(0.3f);
        Assert.True(aimNshoot.Aiming);
        var ray = gunner.GetComponent<aimNshoot>()!._shoot.RaycastPoint!;
        // Guards the division below: a level ray would divide by zero, and a rising one would put
        // the trooper behind the gunner.
        Assert.True(ray.forward.Y < 0f, "the aim looks down on the street");
        // The drop to height 1.5 divided by the fall per unit gives the distance along the ray.
        // From height 5 with a forward Y of -0.2 that is 3.5 / 0.2 = 17.5 units; the trooper then
        // stands on the ground at that X and Z.
        var spot = ray.position + ray.forward * ((ray.position.Y - 1.5f) / -ray.forward.Y);
        var trooper = Object.Instantiate(EnemyPrefabs.Brawler, spot with { Y = 0f }, Rotation.Euler(0f, gunner.eulerAngles.Y + 180f, 0f));
        trooper.layer = StoryCity.EnemyLayer;
        var agent = trooper.GetComponent<AIManager>()!;
        agent.enabled = false;
        // The pad reloaded the suit.
        int before = aimNshoot.CurrentBullets;
        Assert.Equal(GunnerPrefabs.MagazineFill, before);
        bool down = false;
        // F is pressed anew for each shot, twelve times at most, and the loop ends once the health
        // is used up.
        for (int i = 0; i < 12 && !down; i++)
        {
            host.Press(KeyCode.F);
            host.RunFor(0.3f);
            down = agent.basicProps.agentHealth <= 0;
        }
        Assert.True(down, $"the trooper kept {agent.basicProps.agentHealth} health");
        Assert.True(aimNshoot.CurrentBullets < before);

        // The mouse works through the free screen too: a right click leaves the aim, a left click fires.
        host.MovePointer(900f, 300f);
        host.Press(KeyCode.Mouse1);
        host.Step(2);
        Assert.False(aimNshoot.Aiming);
        int left = aimNshoot.CurrentBullets;
        host.Tap(900f, 300f);
        host.RunFor(0.1f);
        // Exactly one bullet less: a tap that did not reach the gun, or one that fired twice,
        // would both fail.
        Assert.Equal(left - 1, aimNshoot.CurrentBullets);

        host.Press(KeyCode.Alpha3);
        host.Step(2);
        Assert.Null(h.TakenForm);
        Assert.False(form.gameObject.activeSelf);
        Assert.True(h.Robot_Player.activeSelf);
        Assert.True(Vector3.Distance(gunner.position with { Y = 0f }, robot.position with { Y = 0f }) < 0.5f);
        Assert.Same(h.RobotCamera!.GetComponent<Camera>(), Camera.main);
        Assert.Equal(0, host.Log.Errors);
    }

    [Fact]
    public void The_suit_walking_aiming_and_firing_allocates_nothing_in_a_typical_frame()
    {
        using var host = Play();
        var h = Handler.Instance!;
        // A fuel tank in the line of fire would slow the game for a moment, and the count of shots with it.
        foreach (var tank in Object.FindObjectsOfType<RoboShift.Story.World.FuelTank>()) tank.gameObject.SetActive(false);
        OpenStory.Place(h.RobotPlayers[0].transform, StoryFormPads.GunnerPad, 0f);
        host.Step();
        // Takes the form straight from the pad's component, as walking and hints play no part in
        // this measurement.
        h.TakeForm(GameObject.Find(StoryFormPads.GunnerPadName)!.GetComponent<FormPad>()!.form!);
        host.Press(KeyCode.G);
        host.KeyDown(KeyCode.W);
        var services = RoboShift.Platform.Services.OutsideServices.Current;
        var perFrame = new long[300];
        const int warm = 300;
        // Runs 600 frames, of which the first 300 only warm up; frame 300 fills slot 0 and frame
        // 599 fills slot 299.
        for (int i = 0; i < warm + perFrame.Length; i++)
        {
            // Refilled before each step, so that damage cannot end the play during the long run.
            h.CurrentHealth = 1e9f;
            // A shot every tenth frame, an orb every sixtieth; the aim turns back and forth.
            if (i % 10 == 0) host.KeyDown(KeyCode.F);
            if (i % 10 == 1) host.KeyUp(KeyCode.F);
            if (i % 60 == 0) host.KeyDown(KeyCode.Q);
            if (i % 60 == 1) host.KeyUp(KeyCode.Q);
            if (i % 120 == 0) host.KeyDown(KeyCode.D);
            if (i % 120 == 60) host.KeyUp(KeyCode.D);
            // Background work is waited for before the counter is read. The counter covers this
            // thread alone, and nothing but the step lies between its two readings.
            services.WaitForWorkers();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            if (i >= warm) perFrame[i - warm] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // An empty magazine proves that the shots were really fired; otherwise frames in which
        // nothing happens could pass as free of allocations.
        Assert.Equal(0, aimNshoot.CurrentBullets);
        // Sorting turns positions into percentiles: slot 150 is the median and slot 270 the 90th
        // percentile. The median must be zero, while the 29 slots above 270 are only reported and
        // may hold larger, rarer costs.
        Array.Sort(perFrame);
        string seen = $"median {perFrame[150]} B, 90th percentile {perFrame[270]} B, worst {perFrame[299]} B";
        Assert.True(perFrame[150] == 0, "a typical frame allocates: " + seen);
        Assert.True(perFrame[270] <= 1024, "most frames allocate: " + seen);
    }
}
