/*
 * Checks when a flying mission counts as complete, what the result sequence shows and how progress
 * moves on. Setup builds a small scene round a TargetManager and lets it start. The tests then
 * raise the manager's static flags for a hit target or a finished chain, as the game's objects
 * would, and step the host until it reacts. Those flags are shared statics, so the order in which
 * a test raises them and steps is part of what it checks.
 */
using RoboShift.Core;
using RoboShift.Modes.Flying;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Modes;

/// <summary>The mission rules on small stand-alone set-ups: the mission state, the finish and the level advance.</summary>
public sealed class FlyingMissionRulesTests
{
    private sealed class Setup : IDisposable
    {
        public HeadlessHost Host { get; }
        public TargetManager Mission { get; private set; } = null!;
        public GameObject Panel { get; private set; } = null!;
        public Text Counter { get; private set; } = null!;

        /// <summary>
        /// The mission to play and the highest one unlocked are separate, so replays can be tested.
        /// Objects made in build belong to the scene from its creation, so the mission can count
        /// its targets when it starts.
        /// </summary>
        public Setup(int flyLevel, int unlocked, Action? build = null)
        {
            Host = HeadlessHost.WithScene(_ =>
            {
                PlayerPrefs.SetInt(PrefKeys.FlyLevel, flyLevel);
                Progress.Record.Levelflying = unlocked;
                var box = new GameObject("Target Counter");
                Counter = new GameObject("Value").AddComponent<Text>();
                Counter.transform.SetParent(box.transform, false);
                Panel = new GameObject("completepanel");
                Panel.SetActive(false);
                Mission = new GameObject("TargetManager").AddComponent<TargetManager>();
                Mission.Checkptext = Counter.gameObject;
                Mission.completepanel = Panel;
                Mission.Player = new GameObject("Player");
                Mission.Congrates = new GameObject("Congrates");
                Mission.Stars = new[] { new GameObject("Star 1"), new GameObject("Star 2") };
                new GameObject("Analytics").AddComponent<RoboShift.Services.FirebaseAnalytics>();
                // Both the ready flag and the collection switch are set so that the completion
                // event can be looked up in the analytics list.
                RoboShift.Services.FirebaseAnalytics.isReady = true;
                Platform.Services.OutsideServices.Current.Analytics.SetAnalyticsCollectionEnabled(true);
                // Stars start switched off, so one found active was lit by the result sequence.
                foreach (var star in Mission.Stars) star.SetActive(false);
                build?.Invoke();
            });
            // Lets the mission finish starting, since tests read its counter and target list right
            // after construction.
            Host.Step(10);
        }

        /// <summary>
        /// Reads the file afresh on each call, so it shows what was really written and not the
        /// record in memory. IncludeFields is needed because the serializer skips public fields by
        /// default.
        /// </summary>
        public SaveData Saved => System.Text.Json.JsonSerializer.Deserialize<SaveData>(
            File.ReadAllText(Path.Combine(Host.DataPath, Plix_SaveLoad.FileName)), new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(7, false)]
    [InlineData(12, true)]
    public void Odd_missions_are_checkpoint_chains_and_even_ones_target_missions_with_the_counter_shown(int flyLevel, bool targets)
    {
        using var setup = new Setup(flyLevel, unlocked: flyLevel, () => new GameObject("Boat").AddComponent<Targets>());
        Assert.Equal(targets, TargetManager.IsTargetMission(flyLevel));
        Assert.Equal(targets, setup.Mission.istargetmission);
        // The whole box round the number is shown or hidden, so the parent is checked and not the
        // text itself.
        Assert.Equal(targets, setup.Counter.transform.parent!.gameObject.activeSelf);
        Assert.Single(setup.Mission.Target);
    }

    [Fact]
    public void The_counter_reads_done_of_total_with_the_total_in_yellow()
    {
        Assert.Equal("<color=white>0</color><color=white>/</color><color=yellow>3</color>", MissionCounter.Format(0, 3));
        Assert.Equal("<color=white>12</color><color=white>/</color><color=yellow>16</color>", MissionCounter.Format(12, 16));
    }

    [Fact]
    public void A_target_mission_waits_for_its_last_target_and_two_hits_in_one_step_count_once()
    {
        var boats = new List<Targets>();
        using var setup = new Setup(flyLevel: 2, unlocked: 2, () =>
        {
            for (int i = 0; i < 3; i++) boats.Add(new GameObject("Boat " + i).AddComponent<Targets>());
        });
        var mission = setup.Mission;
        Assert.Equal(MissionCounter.Format(0, 3), setup.Counter.text);

        // The flag is a bool, so raising it twice before a step leaves nothing to tell the two
        // reports apart, and the count goes up by one.
        TargetManager.Tagethit = true;
        TargetManager.Tagethit = true; // a second report before the step
        setup.Host.Step(3);
        Assert.Equal(1, mission.currentTargetnmbr);
        Assert.Equal(MissionCounter.Format(1, 3), setup.Counter.text);

        TargetManager.Tagethit = true;
        setup.Host.Step(3);
        // Two of three targets are down here, so a finished chain alone must not complete the
        // mission.
        TargetManager.isAllcheckpoints = true;
        setup.Host.RunFor(1f);
        Assert.False(mission.Iscomplete); // a target left

        // The chain flag is not raised again, so the mission has to complete on the earlier report
        // together with this last hit.
        TargetManager.Tagethit = true;
        setup.Host.Step(3);
        Assert.True(TargetManager.isAllTargetHit);
        Assert.True(mission.Iscomplete);
    }

    [Fact]
    public void Targets_all_gone_complete_the_mission_even_when_two_went_in_one_step()
    {
        var boats = new List<Targets>();
        using var setup = new Setup(flyLevel: 4, unlocked: 4, () =>
        {
            for (int i = 0; i < 2; i++) boats.Add(new GameObject("Boat " + i).AddComponent<Targets>());
        });
        // Both boats go but only one hit is reported, so the counter stops at 1 of 2. Completion
        // must therefore come from no targets being left, not from the counter.
        foreach (var boat in boats) Object.Destroy(boat.gameObject);
        TargetManager.Tagethit = true;
        TargetManager.isAllcheckpoints = true;
        setup.Host.Step(3);
        Assert.Equal(1, setup.Mission.currentTargetnmbr);
        Assert.True(setup.Mission.Iscomplete);
    }

    [Fact]
    public void A_chain_mission_completes_at_the_finish_whatever_the_hit_flag_says_and_shows_every_star_in_real_time()
    {
        using var setup = new Setup(flyLevel: 1, unlocked: 1);
        // A chain mission has no targets to wait for, so a stray hit report must not hold it back.
        TargetManager.Tagethit = true;
        TargetManager.isAllcheckpoints = true;
        setup.Host.Step();
        Assert.True(setup.Mission.Iscomplete);
        Time.timeScale = 0f; // frozen play must not hold the result back
        Assert.True(setup.Mission.Congrates!.activeSelf);
        // Counted from the completion, the player is gone by 0.6 seconds, the panel is up by 2.6,
        // the first star by 3.7 and the second by 4.7, all with the time scale at 0.
        setup.Host.RunFor(0.6f);
        Assert.False(setup.Mission.Player!.activeSelf);
        setup.Host.RunFor(2f);
        Assert.True(setup.Panel.activeSelf);
        Assert.False(setup.Mission.Congrates.activeSelf);
        Assert.False(setup.Mission.Stars[0].activeSelf);
        setup.Host.RunFor(1.1f);
        Assert.True(setup.Mission.Stars[0].activeSelf);
        Assert.False(setup.Mission.Stars[1].activeSelf);
        setup.Host.RunFor(1f);
        Assert.True(setup.Mission.Stars[1].activeSelf);
    }

    /// <summary>
    /// Rows give the mission played, the highest unlocked, both values afterwards and whether they
    /// are saved. Mission 1 with 1 unlocked moves both to 2. Mission 23 with 24 unlocked gives 24
    /// and 25, so an unlock also happens one below the highest.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 2, true)]
    [InlineData(3, 7, 4, 7, true)]   // replaying an old mission unlocks nothing
    [InlineData(23, 24, 24, 25, true)]
    [InlineData(25, 25, 25, 25, false)] // the last mission advances nothing and saves nothing
    public void Completion_advances_the_mission_and_unlocks_only_at_the_frontier(int flyLevel, int unlocked, int nextLevel, int nextUnlocked, bool saves)
    {
        using var setup = new Setup(flyLevel, unlocked);
        // Taken before completion because the file need not match the record in memory; where
        // nothing is saved, it must still hold this value afterwards.
        int before = setup.Saved.Levelflying;
        TargetManager.isAllcheckpoints = true;
        setup.Host.RunFor(3f);
        Assert.True(setup.Panel.activeSelf);
        Assert.Equal(nextLevel, PlayerPrefs.GetInt(PrefKeys.FlyLevel));
        Assert.Equal(nextUnlocked, Progress.Record.Levelflying);
        Assert.Equal(saves ? nextUnlocked : before, setup.Saved.Levelflying);
        // The event carries the stored mission after the advance plus one, so finishing mission 1
        // stores 2 and reports 3. The invariant culture keeps the digits the same on every
        // machine.
        string n = (nextLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        setup.Host.RunFor(1f);
        Assert.Contains(Platform.Services.OutsideServices.Current.Analytics.Events, e => e.Name == "flying_mode_game_" + n + "_completed");
    }

    [Fact]
    public void The_finish_marks_the_chain_done_one_real_second_after_the_player_enters_even_while_frozen()
    {
        // Both are filled in by the build action, which Setup runs inside its constructor, so they
        // are set by the time the car is moved.
        finishpoint? finish = null;
        Rigidbody? car = null;
        using var setup = new Setup(flyLevel: 1, unlocked: 1, () =>
        {
            var pad = new GameObject("Finish");
            pad.AddComponent<BoxCollider>().isTrigger = true;
            finish = pad.AddComponent<finishpoint>();
            finish.confetti = new Prefab("Confetti", () => new GameObject("Confetti"));
            var player = new GameObject("Car") { tag = "Player" };
            // Starts 10 m from the pad with gravity off, so it neither touches the trigger nor
            // falls away while the scene starts.
            player.transform.position = new Vector3(0f, 0f, -10f);
            player.AddComponent<BoxCollider>();
            car = player.AddComponent<Rigidbody>();
            car.useGravity = false;
        });
        // Moves the body into the trigger, and the steps that follow let the physics report the
        // entry before time is frozen.
        car!.position = Vector3.Zero;
        setup.Host.Step(3);
        Time.timeScale = 0f;
        Assert.NotNull(GameObject.Find("Confetti(Clone)"));
        // Checks either side of the one-second delay: nothing at 0.9 seconds, done by 1.1,
        // although the time scale is 0.
        setup.Host.RunFor(0.9f);
        Assert.False(TargetManager.isAllcheckpoints);
        setup.Host.RunFor(0.2f);
        // Either sign will do, the flag itself or a mission that has already completed on it.
        Assert.True(TargetManager.isAllcheckpoints || setup.Mission.Iscomplete);
        setup.Host.Step();
        Assert.Null(GameObject.Find("Confetti(Clone)"));
    }
}
