/*
 * Checks the handler that starts the flying scene, shows the target score, decides the win and
 * tracks health. Setup stores the sub-mode, mode, level and target, then wires a handler to bare
 * objects. The tests step the host and see which objects the handler has switched on and what it
 * did with score and health.
 */
using RoboShift.Core;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Modes;

/// <summary>The flying scene's transformation handler: its start by the stored sub-mode, its target text and its win test.</summary>
public sealed class FlyingHandlerTests
{
    /// <summary>
    /// Owns the headless host and the handler wired to it; disposing it disposes the host, so each
    /// test holds it in a using declaration.
    /// </summary>
    private sealed class Setup : IDisposable
    {
        public HeadlessHost Host { get; }
        public Handler1 Handler { get; private set; } = null!;

        public Setup(int modeSelection, Mode mode, int level, float targetInLevel = 100f)
        {
            Host = HeadlessHost.WithScene(_ =>
            {
                // The preference, the mode, the level and the target are all stored before the
                // handler is added, so it finds them from its first moment.
                PlayerPrefs.SetInt(PrefKeys.ModeSelection, modeSelection);
                var run = GameManager.Instance;
                run.CurrentMode = mode;
                run.CurrentLevel = level;
                Progress.Record.TargetInLevel = targetInLevel;
                Handler = new GameObject("Handler1").AddComponent<Handler1>();
                var h = Handler;
                h.Lizard_Player = Hidden("Lizard_Player");
                new GameObject("Body").transform.SetParent(h.Lizard_Player.transform, false);
                new GameObject("Aim").transform.SetParent(h.Lizard_Player.transform, false);
                h.LizardCamera = Hidden("LizardCamera");
                h.LizardControls = Hidden("LizardControls");
                h.LizardShooting = new[] { Hidden("Car gun") };
                h.Dolphin_Player = Hidden("Dolphin_Player");
                h.DolphinCamera = Hidden("DolphinCamera");
                h.DolphinControls = Hidden("DolphinControls");
                // Left active, unlike the hidden objects around it, so that the test can see the
                // handler switch it off.
                h.black = new GameObject("black");
                h.DanceAnim = Hidden("Dance");
                h.canvasParent = new GameObject("HUD");
                var display = new GameObject("Target Display");
                h.targetScore = new GameObject("Target").AddComponent<Text>();
                h.targetScore.transform.SetParent(display.transform, false);
                h.scoreGain = new GameObject("Score").AddComponent<Text>();
            });
        }

        /// <summary>
        /// Creates the object switched off, so finding it active later proves that the handler
        /// turned it on.
        /// </summary>
        private static GameObject Hidden(string name)
        {
            var go = new GameObject(name);
            go.SetActive(false);
            return go;
        }

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void Any_sub_mode_but_the_story_one_starts_in_the_ground_vehicle_on_the_first_frame(int modeSelection, bool ground)
    {
        using var setup = new Setup(modeSelection, Mode.Flying, level: 1);
        var h = setup.Handler;
        // Checked before any step: the black cover must be gone as soon as the scene is loaded,
        // while the vehicle may wait for the first frame.
        Assert.False(h.black!.activeSelf);
        setup.Host.Step();
        Assert.Equal(ground, h.Lizard_Player!.activeSelf);
        Assert.Equal(ground, h.LizardCamera!.activeSelf);
        Assert.Equal(ground, h.LizardControls!.activeSelf);
        Assert.Equal(ground, h.LizardShooting[0].activeSelf);
        Assert.False(h.Dolphin_Player!.activeSelf);
    }

    [Fact]
    public void A_story_level_two_shows_target_1000_and_keeps_it_while_the_score_moves()
    {
        using var setup = new Setup(modeSelection: 1, Mode.Levels, level: 2);
        var h = setup.Handler;
        setup.Host.Step();
        Assert.Equal("1000", h.targetScore!.text);
        for (int i = 0; i < 5; i++)
        {
            h.EnemyReward();
            // Gives the score 30 frames to move after each reward; the text is checked every time,
            // so a target that drifts with the score is caught.
            setup.Host.Step(30);
            Assert.Equal("1000", h.targetScore.text);
        }
        // Without this the test would also pass if the rewards had no effect and the target had no
        // reason to change.
        Assert.True(h.score > 0);
    }

    [Theory]
    [InlineData(Mode.Flying, true)]
    [InlineData(Mode.Levels, false)]
    [InlineData(Mode.Endless, false)]
    [InlineData(Mode.Boxing, false)]
    [InlineData(Mode.jetshooter, false)]
    public void A_score_equal_to_the_flying_target_wins_only_in_the_flying_mode(Mode mode, bool wins)
    {
        // Level 3 with 100 per level makes a target of 300, so 299 must fall short and 300 must
        // win, in the flying mode alone.
        using var setup = new Setup(modeSelection: 3, mode, level: 3, targetInLevel: 100f);
        var h = setup.Handler;
        setup.Host.Step();
        h.score = 299;
        setup.Host.Step();
        Assert.False(h.gameCompleted);
        h.score = 300;
        setup.Host.Step();
        Assert.Equal(wins, h.gameCompleted);
        setup.Host.RunFor(1.1f);
        // The dance follows the win within 1.1 seconds; in the other modes it must still be off by
        // then.
        Assert.Equal(wins, h.DanceAnim!.activeSelf);
    }

    [Fact]
    public void Blows_come_off_the_health_and_an_empty_bar_loses_the_mission()
    {
        using var setup = new Setup(modeSelection: 3, Mode.Flying, level: 1);
        var h = setup.Handler;
        // Both values are set so the bar starts full: the first blow of 60 leaves 40, and the
        // second takes more than is left and loses the mission.
        h.MaxHealth = h.CurrentHealth = 100f;
        var car = new GameObject("Car") { tag = "Player" };
        car.AddComponent<FlyingPlayerHealth>();
        setup.Host.Step();
        // The message finds its receiver by name, so this string must match the method's spelling
        // letter for letter. The result is read without a step, so the damage has to apply at
        // once.
        car.SendMessage("RecieveDamage", 60f);
        Assert.Equal(40f, h.CurrentHealth);
        Assert.False(GameManager.Instance.IsLost);
        car.SendMessage("RecieveDamage", 60f);
        Assert.True(GameManager.Instance.IsLost);
    }
}
