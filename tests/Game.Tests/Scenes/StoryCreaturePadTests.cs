/*
 * Plays a story level without a window and checks the pads that swap the robot for another form.
 * Each test opens its own host and goes through WalkOnAndTake, which walks the robot onto a pad,
 * takes the form and returns it as the starting point for moving, biting or shooting. The taken
 * form is shared through Handler.Instance, so the host has to be open before that is read. Input
 * goes in through the host's keys and pointer, and game time passes only when the host is stepped
 * or run.
 */
using RoboShift.AI;
using RoboShift.Core;
using RoboShift.Kits.TouchControls;
using RoboShift.Prefabs;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Scenes;

public sealed class StoryCreaturePadTests
{
    private static HeadlessHost Play() => OpenStory.Quiet();

    /// <summary>The robot walks north onto the pad on W, sees the pad's hint and takes its form with T.</summary>
    private static FormTakeover WalkOnAndTake(HeadlessHost host, Vector3 pad, string name, string caption)
    {
        var h = Handler.Instance!;
        var hint = GameObject.FindIncludingInactive(name + " Hint")!;
        Assert.Contains(ControlScheme.UsePad.KeyLabel + "  " + caption, hint.GetComponentInChildren<Text>(includeInactive: true)!.text);
        // Seven units south of the pad at yaw 0, W leads straight north to it. The half second
        // that follows must leave the hint hidden, so its later appearance can only come from the
        // walk.
        OpenStory.Place(h.RobotPlayers[0].transform, pad - new Vector3(0f, 0f, 7f), 0f);
        host.RunFor(0.5f);
        Assert.False(hint.activeSelf);
        host.KeyDown(KeyCode.W);
        Assert.True(host.RunUntil(() => hint.activeSelf, 4f), "the hint never showed");
        host.KeyUp(KeyCode.W);
        host.RunFor(0.3f);
        host.Press(KeyCode.T);
        host.Step(2);
        Assert.NotNull(h.TakenForm);
        Assert.Equal(caption, h.TakenForm!.caption);
        Assert.False(h.Robot_Player!.activeSelf);
        // The body alone is not enough: the view has to move to the form's own camera too, or the
        // player would steer something off screen.
        Assert.Same(h.TakenForm.formCamera!.GetComponent<Camera>(), Camera.main);
        Assert.True(h.TakenForm.controls!.activeSelf);
        return h.TakenForm;
    }

    /// <summary>
    /// The last column is the key that gives the robot back. Both T and 3 are covered; for the
    /// dragon, T takes the form and also leaves it.
    /// </summary>
    [Theory]
    [InlineData("Creature Pad", "DINOSAUR", KeyCode.Alpha3)]
    [InlineData("Dragon Pad", "DRAGON", KeyCode.T)]
    [InlineData("Bike Pad", "MOTORBIKE", KeyCode.Alpha3)]
    public void Each_pad_gives_its_form_which_moves_on_the_keys_and_gives_the_robot_back(string name, string caption, KeyCode back)
    {
        using var host = Play();
        var h = Handler.Instance!;
        var pad = GameObject.Find(name)!.transform.position;
        var form = WalkOnAndTake(host, pad, name, caption);
        var start = form.Body.position;
        host.KeyDown(KeyCode.W);
        host.RunFor(1.5f);
        host.KeyUp(KeyCode.W);
        var moved = form.Body.position - start;
        // Only X and Z count, so a fall or a climb cannot pass for movement: (2, 0, 3) gives about
        // 3.6 and passes, while (0, 5, 2) gives 2 and fails.
        Assert.True(new Vector2(moved.X, moved.Z).Length() > 3f, $"{caption} moved only {moved}");

        host.Press(back);
        host.Step(2);
        Assert.Null(h.TakenForm);
        Assert.False(form.gameObject.activeSelf);
        Assert.False(form.controls!.activeSelf);
        Assert.True(h.Robot_Player!.activeSelf);
        var robot = h.RobotPlayers[0].transform.position;
        // The form has gone more than 3 units by now, so a robot left behind at the form's
        // starting point would fail this half-unit check.
        Assert.True(Vector2.Distance(new Vector2(robot.X, robot.Z), new Vector2(form.Body.position.X, form.Body.position.Z)) < 0.5f);
        Assert.Same(h.RobotCamera!.GetComponent<Camera>(), Camera.main);
        Assert.Equal(0, host.Log.Errors);
    }

    [Fact]
    public void The_dinosaur_bites_a_trooper_down_and_shoots_on_keys_only()
    {
        using var host = Play();
        var form = WalkOnAndTake(host, StoryCreatures.CreaturePad, "Creature Pad", "DINOSAUR");
        var body = form.Body;
        host.RunFor(0.3f);
        // Placed 2.6 units ahead and turned by 180 degrees, so that it faces the dinosaur.
        var trooper = Object.Instantiate(EnemyPrefabs.Brawler, body.position + body.forward * 2.6f, Rotation.Euler(0f, body.eulerAngles.Y + 180f, 0f));
        trooper.layer = StoryCity.EnemyLayer;
        var agent = trooper.GetComponent<AIManager>()!;
        // With the component disabled its per-frame update stops, while its health can still be
        // lowered by hits and read here.
        agent.enabled = false;
        // A worn trooper: a full one outlasts level 1, whose target the first bites already reach.
        agent.basicProps.agentHealth = 40;
        int health = agent.basicProps.agentHealth;

        host.Press(KeyCode.G);
        host.RunFor(0.8f);
        Assert.True(agent.basicProps.agentHealth < health, "the bite missed");
        // Each bite knocks it back a little: step after it and bite again.
        bool down = false;
        // Up to twelve more bites, ending at the first that brings it down. Either sign counts as
        // down: health at zero or below, or the trooper's object switched off.
        for (int i = 0; i < 12 && !down; i++)
        {
            if (Vector3.Distance(trooper.transform.position, body.position) > 2.4f)
            {
                host.KeyDown(KeyCode.W);
                host.RunFor(0.15f);
                host.KeyUp(KeyCode.W);
            }
            host.Press(KeyCode.G);
            host.RunFor(0.8f);
            down = agent.basicProps.agentHealth <= 0 || !trooper.activeSelf;
        }
        Assert.True(down, $"the trooper kept {agent.basicProps.agentHealth} health");

        var gun = body.GetComponent<RoboShift.Kits.Weapons.WeaponController>()!;
        host.KeyDown(KeyCode.F);
        host.RunFor(0.5f);
        host.KeyUp(KeyCode.F);
        // A hold of half a second must give at least two shots, which a gun that fires once per
        // press would not.
        Assert.True(gun.Fired >= 2, $"fired {gun.Fired}");
        Assert.Equal(0, host.Log.Errors);
    }

    [Fact]
    public void On_the_free_screen_the_left_button_fires_and_the_right_button_bites_as_the_hints_say()
    {
        using var host = Play();
        var form = WalkOnAndTake(host, StoryCreatures.CreaturePad, "Creature Pad", "DINOSAUR");
        var body = form.Body;
        var control = body.GetComponent<ThirdPersonCharacterControl>()!;
        var gun = control.WeaponShooter!;
        host.MovePointer(Screen.width * 0.5f, Screen.height * 0.45f);
        host.Step();
        // The count is taken just before the press, so the check does not depend on the gun
        // starting at zero.
        int fired = gun.Fired;
        host.KeyDown(KeyCode.Mouse0);
        host.RunFor(0.5f);
        host.KeyUp(KeyCode.Mouse0);
        Assert.True(gun.Fired > fired, "the left button did not fire");
        // After the release 0.3 seconds pass before the count is taken again; from then on it must
        // stand still, which shows that the fire stops with the button.
        host.RunFor(0.3f);
        fired = gun.Fired;
        host.RunFor(0.3f);
        Assert.Equal(fired, gun.Fired);

        host.Press(KeyCode.Mouse1);
        // CanAttack turning false is the sign that a bite has begun. It is polled, since a single
        // look after a fixed wait could come when it is already true again.
        Assert.True(host.RunUntil(() => !control.CanAttack, 1f), "the right button did not bite");
        Assert.False(Handler.Instance!.Robot_Player!.activeSelf, "a click on the free screen must not bring the robot back");
    }
}
