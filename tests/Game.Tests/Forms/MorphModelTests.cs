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
        float fullChest = chest.localScale.X;

        host.RunFor(0.5f);
        Assert.InRange(pieces.robotAmount, 0.35f, 0.65f);

        host.RunFor(0.7f);
        Assert.Equal(robotAtEnd, pieces.robotAmount, 2);
        Assert.Equal(robotAtEnd * fullChest, chest.localScale.X, 2);
        Assert.Equal((1f - robotAtEnd) * VehicleModels.WheelRadius * 2f, tyre.localScale.X, 2);
    }
}
