/*
 * Checks what the handler does to the objects around the player when the form changes: which
 * transform the minimap follows, which enemies leave the map, and which robot and path guide
 * belong to the active player. A change of form takes time, so the tests call a Transform method,
 * Wait past the morph and then look. LevelWithMap supplies the minimap and a second vehicle that
 * the plain StoryLevel lacks.
 */
using RoboShift.Kits.Minimap;
using RoboShift.Story;
using static RoboShift.Game.Tests.Story.StoryLevel;

namespace RoboShift.Game.Tests.Story;

public sealed class MapAndPlayerTests
{
    /// <summary>A level whose ground form has two vehicle variants, the second one chosen, and a minimap.</summary>
    private static StoryLevel LevelWithMap(string scene = "Test") => StoryLevel.Start(s =>
    {
        s.SceneName = scene;
        s.Handler = h =>
        {
            // Chosen while the level is being built, so it is in place before the first frame.
            // Index 1 stands for the second child of Lizard_Player and needs a second entry in the
            // morph arrays below.
            Run.CarPlayer = 1;
            var second = new GameObject("Second car");
            second.transform.SetParent(h.Lizard_Player!.transform, false);
            // Both entries are the same morph object; the array just has to be long enough for
            // index 1.
            h.RobotToCar = new[] { h.RobotToCar[0], h.RobotToCar[0] };
            h.RobotToFlyingCar = new[] { h.RobotToFlyingCar[0], h.RobotToFlyingCar[0] };
            h.MiniMap = new GameObject("Map").AddComponent<MiniMap>();
            h.RespawnE_Zero = true;
        };
    });

    [Fact]
    public void The_minimap_follows_each_form_as_it_is_shown()
    {
        using var level = LevelWithMap();
        var h = level.Handler;
        // The map follows the body inside the form, not Robot_Player itself.
        var robot = h.Robot_Player!.transform.GetChild(0);
        Assert.Same(robot, h.MiniMap!.target);

        h.Transform_Robot_To_Cow();
        // The target does not change with the call. It changes once the one-second morph is over,
        // hence the 1.1 s wait.
        Assert.Same(robot, h.MiniMap.target);
        level.Wait(1.1f);
        // The chosen vehicle, not the variant standing switched off.
        Assert.Same(h.Lizard_Player!.transform.GetChild(1), h.MiniMap.target);

        // Moves the vehicle away from where it was shown, so that the position check below cannot
        // pass by chance.
        h.Lizard_Player.transform.GetChild(1).position = new Vector3(30f, 0f, 4f);
        h.Transform_Cow_To_Robot();
        // The morph's part takes the place of the chosen vehicle.
        Assert.Equal(new Vector3(30f, 0f, 4f), h.RobotToCar[1].transform.GetChild(0).position);
        level.Wait(2.1f);
        Assert.Same(robot, h.MiniMap.target);

        h.Transform_Robot_To_Dolphin();
        level.Wait(1.1f);
        // Here the form object itself is the target, unlike the robot and the vehicle, where it is
        // a child.
        Assert.Same(h.Dolphin_Player!.transform, h.MiniMap.target);
        h.Transform_Dolphin_To_Robot();
        level.Wait(2.1f);
        Assert.Same(robot, h.MiniMap.target);
    }

    [Fact]
    public void The_tutorial_leaves_the_minimap_alone()
    {
        // The scene name is the one difference from the level above, so the missing target comes
        // from the tutorial rule.
        using var level = LevelWithMap(Handler.TutorialScene);
        Assert.Null(level.Handler.MiniMap!.target);
    }

    [Fact]
    public void Removed_enemies_leave_the_map_and_a_pooled_one_handed_out_again_is_back_on_it()
    {
        using var level = LevelWithMap();
        var h = level.Handler;
        var enemies = Spawn(Handler.EnemyTag, 2);
        var airItem = Spawn(Handler.AirItemTag, 1)[0];
        var dots = new List<MiniMapItem>();
        foreach (var go in enemies.Append(airItem)) dots.Add(go.AddComponent<MiniMapItem>());
        // Runs a frame with the map items in place before the form changes.
        level.Host.Step();

        h.Transform_Robot_To_Dolphin();
        level.Wait(1.1f);
        Assert.All(dots, d => Assert.False(d.visible));
        Assert.True(airItem.IsDestroyed);

        // Spawned after the change to the dolphin, because the way back to the robot is what
        // removes it.
        var ship = Spawn(Handler.SpaceShipTag, 1)[0];
        var shipDot = ship.AddComponent<MiniMapItem>();
        level.Host.Step();
        h.Transform_Dolphin_To_Robot();
        level.Wait(3.1f);
        Assert.False(shipDot.visible);
        Assert.True(ship.IsDestroyed);

        // Stands in for a pool handing the enemy out again. It was switched off and not destroyed,
        // unlike the air item, and its existing map item must show again.
        enemies[0].SetActive(true);
        Assert.True(dots[0].visible);
    }

    [Fact]
    public void The_active_player_brings_its_robot_and_the_robot_s_path_guide_is_switched_off()
    {
        // Declared outside the callback because the guide is made during the build but checked
        // after it.
        GameObject? guide = null;
        using var level = StoryLevel.Start(s => s.Handler = h =>
        {
            var variant = h.RobotPlayers[0];
            variant.AddComponent<Robot>();
            guide = new GameObject("Path guide");
            guide.transform.SetParent(variant.transform, false);
            guide.AddComponent<NavPath>();
        });
        level.Host.Step();
        var h = level.Handler;
        Assert.Same(h.RobotPlayers[0], h._APlayer);
        Assert.Same(h.RobotPlayers[0].GetComponent<Robot>(), h.robotPlayer);
        Assert.False(guide!.activeSelf);
    }
}
