/*
 * Checks the chain of TutorialControllers, in which an operation hides its own prompt, waits, and
 * then shows the next prompt or form. Walkthrough builds the scene with the robot and its camera
 * visible and the rest hidden, Links lists the expected wait and result for each prompt, and
 * Operations maps the same prompt names to the calls under test. One test walks the whole chain on
 * a single scene; the others look at where the forms appear, at the punch key and at the hand-over
 * to the story scene.
 */
using RoboShift.Core;
using RoboShift.Tutorial;

namespace RoboShift.Game.Tests.Tutorial;

public class TutorialControllersTests
{
    /// <summary>
    /// Loads the scene, runs one frame and returns the controller through its static instance. The
    /// host goes to the caller, who has to dispose it.
    /// </summary>
    private static TutorialControllers Walkthrough(out HeadlessHost host)
    {
        host = new HeadlessHost(new SceneCatalogue()
            .Add("Tutorial", _ =>
            {
                var w = new GameObject("Walkthrough").AddComponent<TutorialControllers>();
                w.RobotPlayer = new GameObject("Robot");
                // Away from the origin, so a form that takes over this position can be told from
                // one left at zero.
                w.RobotPlayer.transform.position = new Vector3(3f, 0f, 4f);
                w.RobotPlayerCam = new GameObject("RobotCam");
                (w.FootBallPlayer, w.FootBallPlayerCam) = (TrainingYard.Hidden("Ball"), TrainingYard.Hidden("BallCam"));
                (w.CarPlayer, w.CarPlayerCam) = (TrainingYard.Hidden("Car"), TrainingYard.Hidden("CarCam"));
                (w.DolphinPlayer, w.DolphinPlayerCam) = (TrainingYard.Hidden("Dolphin"), TrainingYard.Hidden("DolphinCam"));
                w.AnimRobotToFootBall = Morph("BallMorph");
                w.AnimRobotToCar = Morph("CarMorph");
                w.AnimRobotToDolphin = Morph("DolphinMorph");
                // Starts hidden like the other prompts, yet the chain test expects it up after the
                // first frame: the controller itself has to show it.
                w.PressPunchBtn = TrainingYard.Hidden("PressPunchBtn");
                w.RocketShoot = TrainingYard.Hidden("RocketShoot");
                w.GunShoot = TrainingYard.Hidden("GunShoot");
                w.Transform_RobotToFootBall = TrainingYard.Hidden("Transform_RobotToFootBall");
                w.PressFootBallShotGunBtn = TrainingYard.Hidden("PressFootBallShotGunBtn");
                w.Transform_FootBallToRobot = TrainingYard.Hidden("Transform_FootBallToRobot");
                w.Transform_RobotToCar = TrainingYard.Hidden("Transform_RobotToCar");
                w.PressCarShootBtn = TrainingYard.Hidden("PressCarShootBtn");
                w.Transform_CarToRobot = TrainingYard.Hidden("Transform_CarToRobot");
                w.Transform_RobotToDolphin = TrainingYard.Hidden("Transform_RobotToDolphin");
                w.PressDolphinShoot = TrainingYard.Hidden("PressDolphinShoot");
                w.Transform_DolphinToRobot = TrainingYard.Hidden("Transform_DolphinToRobot");
                w.InstructionPanel = TrainingYard.Hidden("InstructionPanel");
                w.Loading = TrainingYard.Hidden("Loading");
            })
            .Add(TutorialControllers.GameplayScene, _ => new GameObject("Story")));
        host.LoadScene("Tutorial");
        host.Step();
        return TutorialControllers.instance!;
    }

    /// <summary>
    /// The controller has both flags but no transitions, so a flag keeps the value it was given and
    /// can be read back with GetBool. The parameters must be declared, because an animator answers
    /// false for a name it does not know.
    /// </summary>
    private static Animator Morph(string name)
    {
        var controller = new AnimatorController(name);
        controller.AddParameter(TutorialControllers.ForwardFlag, AnimatorControllerParameterType.Bool);
        controller.AddParameter(TutorialControllers.BackwardsFlag, AnimatorControllerParameterType.Bool);
        controller.AddState("Idle");
        var go = TrainingYard.Hidden(name);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    /// <summary>
    /// False for an object that cannot be found as well as for one that is hidden, itself or
    /// through a parent.
    /// </summary>
    private static bool Shown(string name) => GameObject.Find(name) is { activeInHierarchy: true };

    /// <summary>Each link in order: the prompt it is bound to, its wait, and what shows after the wait.</summary>
    public static TheoryData<string, float, string[]> Links() => new()
    {
        { "PressPunchBtn", 3f, new[] { "RocketShoot" } },
        { "RocketShoot", 2f, new[] { "GunShoot" } },
        { "GunShoot", 2f, new[] { "Transform_RobotToFootBall" } },
        { "Transform_RobotToFootBall", 2f, new[] { "Ball", "BallCam", "PressFootBallShotGunBtn" } },
        { "PressFootBallShotGunBtn", 2f, new[] { "Transform_FootBallToRobot" } },
        { "Transform_FootBallToRobot", 2f, new[] { "Robot", "RobotCam", "Transform_RobotToCar" } },
        { "Transform_RobotToCar", 2f, new[] { "Car", "CarCam", "PressCarShootBtn" } },
        { "PressCarShootBtn", 2f, new[] { "Transform_CarToRobot" } },
        { "Transform_CarToRobot", 2f, new[] { "Robot", "RobotCam", "Transform_RobotToDolphin" } },
        { "Transform_RobotToDolphin", 2f, new[] { "Dolphin", "DolphinCam", "PressDolphinShoot" } },
        { "PressDolphinShoot", 2f, new[] { "Transform_DolphinToRobot" } },
        { "Transform_DolphinToRobot", 3f, new[] { "Robot", "RobotCam", "InstructionPanel" } },
    };

    /// <summary>
    /// The keys must match the first column of Links, or the lookup throws. The method names do not
    /// tell the direction: CarTransformationBtn turns the robot into the car, while
    /// FootBallTransformationBtn turns the ball back into the robot.
    /// </summary>
    private static readonly Dictionary<string, Action<TutorialControllers>> Operations = new()
    {
        ["PressPunchBtn"] = w => w.EnablePunchAttack(),
        ["RocketShoot"] = w => w.EnableRocketAttack(),
        ["GunShoot"] = w => w.EnableGunShootAttack(),
        ["Transform_RobotToFootBall"] = w => w.EnableRobotTransformationBtn(),
        ["PressFootBallShotGunBtn"] = w => w.FootBallGunShootAttack(),
        ["Transform_FootBallToRobot"] = w => w.FootBallTransformationBtn(),
        ["Transform_RobotToCar"] = w => w.CarTransformationBtn(),
        ["PressCarShootBtn"] = w => w.CarGunShootAttack(),
        ["Transform_CarToRobot"] = w => w.CarToRobotTransformationBtn(),
        ["Transform_RobotToDolphin"] = w => w.RobotToDolphinTransformationBtn(),
        ["PressDolphinShoot"] = w => w.DolphinGunShootAttack(),
        ["Transform_DolphinToRobot"] = w => w.DolphinToRobotTransformationBtn(),
    };

    [Fact]
    public void Every_link_shows_its_next_prompt_after_its_wait_in_game_time()
    {
        var w = Walkthrough(out var host);
        using var _ = host;
        Assert.True(Shown("PressPunchBtn"));
        // At half speed a wait of 3 s in game time takes 6 s of host time, so a wait that ignored
        // the time scale would end too early and be caught.
        Time.timeScale = 0.5f;
        // A loop in one test, not a theory with separate runs, because each row starts from the
        // state the row before left: the order of Links is part of the check.
        foreach (var row in Links())
        {
            string prompt = (string)row[0];
            float wait = (float)row[1];
            var next = (string[])row[2];
            Assert.True(Shown(prompt), prompt + " should be up");
            Operations[prompt](w);
            host.Step();
            Assert.False(Shown(prompt), prompt + " should be gone");
            // For a wait of 3 s this runs 5.9 s, or 2.95 s of game time, and the prompt must still
            // be missing; the 0.2 s below brings it to 3.05 s. Only the last name, the next
            // prompt, is checked for coming early.
            host.RunFor(wait * 2f - 0.1f);
            Assert.False(Shown(next[^1]), next[^1] + " came before its wait");
            host.RunFor(0.2f);
            Assert.All(next, n => Assert.True(Shown(n), n + " after " + prompt));
        }
    }

    [Fact]
    public void The_morphs_play_at_the_old_form_and_the_flying_vehicle_appears_six_above_the_robot()
    {
        var w = Walkthrough(out var host);
        using var _ = host;
        // An operation can be called without its prompt being up, so the test starts in the middle
        // of the chain.
        w.EnableRobotTransformationBtn();
        host.Step();
        Assert.True(w.AnimRobotToFootBall!.gameObject.activeSelf && w.AnimRobotToFootBall.GetBool(TutorialControllers.ForwardFlag));
        Assert.False(Shown("Robot") || Shown("RobotCam"));
        // The ball takes the robot's position at the start of the morph, not when the wait ends.
        Assert.Equal(new Vector3(3f, 0f, 4f), w.FootBallPlayer!.transform.position);
        host.RunFor(2.1f);
        Assert.False(w.AnimRobotToFootBall.gameObject.activeSelf);

        // Moves the ball away from where the robot was left. The morph back must then play at (9,
        // 0, 9), while the robot itself returns at its own (3, 0, 4).
        w.FootBallPlayer.transform.position = new Vector3(9f, 0f, 9f);
        w.FootBallTransformationBtn();
        host.Step();
        Assert.True(w.AnimRobotToFootBall.GetBool(TutorialControllers.BackwardsFlag));
        Assert.Equal(new Vector3(9f, 0f, 9f), w.AnimRobotToFootBall.transform.position);
        host.RunFor(2.1f);
        Assert.Equal(new Vector3(3f, 0f, 4f), w.RobotPlayer!.transform.position);

        w.RobotToDolphinTransformationBtn();
        host.RunFor(2.1f);
        // The robot's position with 6 added to its height: (3, 0 + 6, 4).
        Assert.Equal(new Vector3(3f, 6f, 4f), w.DolphinPlayer!.transform.position);
    }

    [Fact]
    public void The_punch_key_runs_the_first_link_and_the_end_hands_over_to_the_story()
    {
        var w = Walkthrough(out var host);
        using var _ = host;
        host.Press(KeyCode.E); // the desktop key of the virtual P
        host.Step(2);
        Assert.False(Shown("PressPunchBtn"));
        // Just past the 3 s that Links gives for the first prompt.
        host.RunFor(3.1f);
        Assert.True(Shown("RocketShoot"));

        // Called directly, which skips the links between the rocket prompt and the end; the panel
        // is expected within 2.1 s.
        w.TutorialEnd();
        host.RunFor(2.1f);
        Assert.True(Shown("InstructionPanel"));
        // The key and the loading screen are checked with no frame in between, so both must be set
        // inside the call; only the scene change may take up to 1 s.
        w.StartGamplay();
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.Tutorial));
        Assert.True(Shown("Loading"));
        Assert.True(host.RunUntil(() => host.ActiveScene.name == TutorialControllers.GameplayScene, 1f));
    }
}
