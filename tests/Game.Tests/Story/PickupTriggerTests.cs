/*
 * Checks how pickups are collected by contact, with the real trigger physics of a headless story
 * level. Each test starts the level first, builds pickups at ground height and touchers far above
 * them, steps two frames, then moves a toucher onto a pickup and waits a tenth of a second. The
 * outcome is read from the pickup's IsDestroyed flag, Progress.Record and the handler's health.
 */
using RoboShift.Core;
using RoboShift.Story;
using static RoboShift.Game.Tests.Story.StoryLevel;

namespace RoboShift.Game.Tests.Story;

public sealed class PickupTriggerTests
{
    private const int PickerLayer = 9;

    /// <summary>
    /// Sets the tag before the components are added; a mask of 0 names no layer, which leaves the
    /// tag of the toucher to decide.
    /// </summary>
    private static GameObject Pickup(string tag, Vector3 at, int mask = 0)
    {
        var go = new GameObject(tag + " pickup") { tag = tag };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().isTrigger = true;
        go.AddComponent<PickAbleItem>()._Mask = mask;
        return go;
    }

    /// <summary>
    /// Starts 50 units up, clear of pickups at height 0, and is kinematic so that gravity cannot
    /// drop it onto one before the test moves it.
    /// </summary>
    private static GameObject Toucher(string name, string tag = "Untagged", int layer = 0)
    {
        var go = new GameObject(name) { tag = tag, layer = layer };
        go.transform.position = new Vector3(0f, 50f, 0f);
        go.AddComponent<SphereCollider>().radius = 0.5f;
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go;
    }

    [Theory]
    [InlineData("Coin", 100, 0, 0)]
    [InlineData("Cash", 100, 0, 0)]
    [InlineData("Germs", 0, 50, 0)]
    [InlineData("Health", 0, 0, 508)]
    [InlineData("Props", 0, 0, 0)]
    public void The_player_collects_a_pickup_by_its_tag_and_the_pickup_is_gone(string tag, int coins, int germs, float health)
    {
        using var level = StoryLevel.Start();
        level.Handler.CurrentHealth = 0f; // hurt, so a refill shows
        var pickup = Pickup(tag, new Vector3(30f, 0f, 30f));
        var player = Toucher("Player", tag: "Player");
        level.Host.Step(2);
        player.transform.position = pickup.transform.position;
        level.Wait(0.1f);

        Assert.True(pickup.IsDestroyed);
        // The Health row expects 508, the ceiling for the default target of 200; the Props row is
        // taken like the others but pays nothing.
        Assert.Equal((coins, germs, health), (Progress.Record.Coins, Progress.Record.Germs, level.Handler.CurrentHealth));
    }

    [Fact]
    public void Only_the_player_or_an_object_on_the_pickup_s_layers_collects_it()
    {
        using var level = StoryLevel.Start();
        var forPlayer = Pickup("Coin", new Vector3(30f, 0f, 30f));
        // The mask is a bit set, so layer 9 is 1 << 9 = 512; passing 9 itself would name layers 0
        // and 3.
        var forLayer = Pickup("Coin", new Vector3(-30f, 0f, 30f), mask: 1 << PickerLayer);
        var stranger = Toucher("Stranger");
        var picker = Toucher("Picker", layer: PickerLayer);
        level.Host.Step(2);
        stranger.transform.position = forPlayer.transform.position;
        picker.transform.position = forLayer.transform.position;
        level.Wait(0.1f);

        Assert.False(forPlayer.IsDestroyed);
        Assert.True(forLayer.IsDestroyed);
        // One coin pickup pays 100, so 200 here would mean that the stranger had been paid too.
        Assert.Equal(100, Progress.Record.Coins);
    }
}
