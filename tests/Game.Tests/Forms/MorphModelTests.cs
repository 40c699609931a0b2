/*
 * Checks the morph models alone, without the handler that normally runs them. A test lets the new
 * model switch itself off in its first step, then does what a change does: it activates the model
 * and sets the Forward or Backwards flag on its animator. MorphPieces then shows how far the
 * change has gone, from robotAmount 0 for all vehicle to 1 for all robot.
 */
using RoboShift.Prefabs;
using RoboShift.Art;

namespace RoboShift.Game.Tests.Forms;

public sealed class MorphModelTests
{
    [Theory]
    [InlineData(MorphAnimation.Forward, 0f)]
    [InlineData(MorphAnimation.Backwards, 1f)]
    public void A_morph_swaps_the_shapes_piece_by_piece_over_its_length(string flag, float robotAtEnd)
    {
        GameObject? morph = null;
        using var host = HeadlessHost.WithScene(_ => morph = Object.Instantiate(MorphPrefabs.RobotToCar(1f)));
        host.Step();
        Assert.False(morph!.activeSelf);
        morph.SetActive(true);
        morph.GetComponent<Animator>()!.SetBool(flag, true);
        var pieces = morph.GetComponent<MorphPieces>()!;
        var chest = RobotPrefabs.Find(morph, "Chest");
        var tyre = RobotPrefabs.Find(morph, "Tyre");
        // Read before the first step of the morph, while the chest still has its full size to
        // compare with.
        float fullChest = chest.localScale.X;

        host.RunFor(0.5f);
        Assert.InRange(pieces.robotAmount, 0.35f, 0.65f);

        host.RunFor(0.7f);
        Assert.Equal(robotAtEnd, pieces.robotAmount, 2);
        Assert.Equal(robotAtEnd * fullChest, chest.localScale.X, 2);
        // The tyre grows as the robot goes: at robotAmount 0 it has its full width of twice the
        // wheel radius, at 1 it has shrunk to nothing.
        Assert.Equal((1f - robotAtEnd) * VehicleModels.WheelRadius * 2f, tyre.localScale.X, 2);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Going_back_the_model_moves_onto_its_part_and_hands_the_vehicle_s_heading_on(bool ground, bool back)
    {
        GameObject? morph = null;
        using var host = HeadlessHost.WithScene(_ => morph = Object.Instantiate(ground ? MorphPrefabs.RobotToCar(1f) : MorphPrefabs.RobotToFlyingCar(1f)));
        host.Step();
        var part = morph!.transform.GetChild(0);
        // Model and part start 25 units apart, so the result shows plainly which of them moved to
        // the other.
        morph.transform.position = new Vector3(5f, 0f, 5f);
        // As the handler leaves a form: the part on the form's body, tilted as a driving car can be.
        part.SetPositionAndRotation(new Vector3(30f, 0f, 4f), Rotation.Euler(8f, 70f, 0f));
        morph.SetActive(true);
        morph.GetComponent<Animator>()!.SetBool(back ? MorphAnimation.Backwards : MorphAnimation.Forward, true);
        host.Step();

        // Going back, the model comes to the part; going forward, the model stays and the part
        // comes to it. The local offset ends at zero either way.
        Assert.True(Vector3.Distance(back ? new Vector3(30f, 0f, 4f) : new Vector3(5f, 0f, 5f), morph.transform.position) < 1e-3f);
        Assert.True(part.localPosition.Length() < 1e-3f);
        // The yaw the handler reads: the part's going back to the robot from the car, the model's otherwise.
        float Heading() => ground && back ? part.localEulerAngles.Y : morph.transform.localEulerAngles.Y;
        Assert.Equal(70f, Heading(), 2);
        // The part was tilted 8 degrees, but only its yaw of 70 may be passed on, so that the
        // model stands upright.
        Assert.Equal(0f, morph.transform.eulerAngles.X, 2);
        // It holds through the change, after the animator has taken the flag.
        host.RunFor(0.5f);
        Assert.Equal(70f, Heading(), 2);
    }

    [Fact]
    public void A_flag_is_cleared_once_taken_so_the_next_change_plays_the_other_way()
    {
        GameObject? morph = null;
        using var host = HeadlessHost.WithScene(_ => morph = Object.Instantiate(MorphPrefabs.RobotToCar(0.5f)));
        host.Step();
        var animator = morph!.GetComponent<Animator>()!;
        morph.SetActive(true);
        animator.SetBool(MorphAnimation.Forward, true);
        // 0.6 s outlasts the 0.5 s morph, so the first change is over before its flag is checked.
        host.RunFor(0.6f);
        Assert.False(animator.GetBool(MorphAnimation.Forward));
        morph.SetActive(false);
        host.Step();

        morph.SetActive(true);
        animator.SetBool(MorphAnimation.Backwards, true);
        host.RunFor(0.3f);
        // The same model, used again, must now be in the opposite state; a Forward flag left
        // standing would speak against it.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(MorphAnimation.ToRobot));
        Assert.True(morph.GetComponent<MorphPieces>()!.backwards);
    }
}
