using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Scenes;

/// <summary>Every scene name a component can request is one the catalogue can load, and the catalogue knows no other.</summary>
public class SceneNamesTests
{
    [Fact]
    public void Every_requested_name_is_in_the_catalogue()
    {
        var catalogue = GameScenes.Create();
        // The level controllers also load a scene by the name of a Scenes member.
        var requested = SceneNames.All.Concat(Enum.GetNames<RoboShift.Story.Scenes>());
        var missing = requested.Where(n => catalogue.Find(n) is null).ToList();
        Assert.True(missing.Count == 0, "not in the catalogue: " + string.Join(", ", missing));
    }

    [Fact]
    public void The_catalogue_holds_only_declared_names()
    {
        var strays = GameScenes.Create().Entries.Select(e => e.Name).Where(n => !SceneNames.All.Contains(n)).ToList();
        Assert.True(strays.Count == 0, "not declared in SceneNames: " + string.Join(", ", strays));
    }

    [Fact]
    public void Each_alias_loads_the_builder_of_its_scene()
    {
        var catalogue = GameScenes.Create();
        foreach (var (alias, scene) in SceneNames.Aliases)
            Assert.Same(catalogue.Find(scene)!.Build, catalogue.Find(alias)!.Build);
    }
}
