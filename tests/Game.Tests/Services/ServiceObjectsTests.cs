/*
 * Checks that the service objects created in one scene survive a scene change and that the copies
 * created by the next scene remove themselves. Both scenes add the same set through
 * ServiceObjects.Add. The first runs until ads and analytics are ready, then the second is loaded
 * and the survivors are counted and used.
 */
using RoboShift.Platform.Services;
using RoboShift.Scenes;
using RoboShift.Services;

namespace RoboShift.Game.Tests.Services;

public class ServiceObjectsTests
{
    [Fact]
    public void The_services_of_the_first_scene_outlive_it_and_later_copies_stand_aside()
    {
        var catalogue = new SceneCatalogue()
            .Add("First", _ => ServiceObjects.Add())
            .Add("Second", _ => ServiceObjects.Add());
        using var host = new HeadlessHost(catalogue);
        host.LoadScene("First");
        for (int i = 0; i < 12 * 60; i++)
        {
            host.Step();
            OutsideServices.Current.WaitForWorkers();
        }
        // Taken before the scene change, so Same can prove that the old manager survived and not a
        // new copy.
        var manager = MyAdsManager.Instance;
        SceneManager.LoadScene("Second");
        // A few frames let the scene load and the duplicates disappear before they are counted.
        host.Step(3);

        Assert.Same(manager, MyAdsManager.Instance);
        Assert.Single(Object.FindObjectsOfType<MyAdsManager>());
        Assert.Single(Object.FindObjectsOfType<AdsRemoteConfigManager>());
        Assert.Single(Object.FindObjectsOfType<DeviceHandler>());
        Assert.True(Plix_AdsManager.IsVideoAvailable());
        Assert.True(FirebaseAnalytics.isReady);
        Assert.True(OutsideServices.Current.UserReporting.IsConfigured);
        FirebaseAnalytics.Event("level_selection_started", "level_selection_started", "started");
        // Slightly longer than the 0.6 s an event needs to arrive. Exactly one event also shows
        // that no second analytics object sent it again.
        host.RunFor(0.7f);
        Assert.Single(OutsideServices.Current.Analytics.Events);
        Assert.Equal(0, host.Engine.Exceptions);
        Assert.Equal(0, host.Log.Errors);
    }
}
