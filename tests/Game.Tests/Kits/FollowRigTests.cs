/*
 * Checks the follow camera in small scenes built in code: it should keep its target in sight
 * beside walls, fade what comes between them, climb over a low wall, and stay level and above the
 * ground. A test writes the walker's position directly, steps the host, then reads the rig's arm
 * and transform or a material's alpha. Street supplies the shared scene and leaves its host for
 * the caller to dispose, while LineBlocked asks the physics scene, not the rig, whether a building
 * hides the walker. One test loads the real story scene instead, so it sets global game state
 * before loading.
 */
using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Kits.Cameras;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Kits;

public sealed class FollowRigTests
{
    /// <summary>
    /// Layer numbers, not masks: each is shifted (1 &lt;&lt; 10) where a mask is needed. The
    /// settings take the masks in the order building, prop, ground, and the tests expect a
    /// different camera response to each.
    /// </summary>
    private const int BuildingLayer = 10;
    private const int PropLayer = 12;
    private const int GroundLayer = 8;

    /// <summary>A street: ground, a row of buildings on one side with gaps, a pillar on the pavement.</summary>
    private static (HeadlessHost Host, Transform Walker, FollowRig Rig, GameObject Crate) Street()
    {
        Transform? walker = null;
        FollowRig? rig = null;
        GameObject? crate = null;
        var host = HeadlessHost.WithScene(_ =>
        {
            var ground = new GameObject("Ground") { layer = GroundLayer };
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(200f, 1f, 200f);
            // Each building is 9 m wide on a 12 m pitch, which leaves 3 m gaps. The fronts stand
            // at z = -8 + 4.5 = -3.5 and the last building ends at x = 44 + 4.5 = 48.5.
            for (int i = 0; i < 8; i++)
            {
                var building = new GameObject("Building " + i) { layer = BuildingLayer };
                building.transform.position = new Vector3(-40f + i * 12f, 6f, -8f);
                building.AddComponent<BoxCollider>().size = new Vector3(9f, 12f, 9f);
            }
            crate = Shapes.Solid("Pillar", new Vector3(0f, 2f, -2.5f), new Vector3(1.5f, 4f, 1.5f), Color.white);
            crate.layer = PropLayer;
            walker = new GameObject("Walker").transform;
            walker.position = new Vector3(-45f, 0f, -2f);
            rig = new GameObject("Camera").AddComponent<FollowRig>();
            rig.gameObject.AddComponent<Camera>();
            rig.target = walker;
            rig.settings = FollowRigSettings.Walker(1 << BuildingLayer, 1 << PropLayer, 1 << GroundLayer);
        });
        // One step with target and settings in place, so that tests start from a rig that has
        // already run.
        host.Step();
        return (host, walker!, rig!, crate!);
    }

    /// <summary>
    /// Casts from the camera to the focus and no farther, so a wall beyond the walker does not
    /// count. Only the building layer is asked: a prop in the line is allowed, since it is faded
    /// instead.
    /// </summary>
    private static bool LineBlocked(FollowRig rig) =>
        Physics.Raycast(rig.transform.position, rig.focus - rig.transform.position, Vector3.Distance(rig.focus, rig.transform.position),
            1 << BuildingLayer, QueryTriggerInteraction.Ignore);

    [Fact]
    public void Walking_along_a_row_of_buildings_keeps_the_walker_in_sight()
    {
        var (host, walker, rig, _) = Street();
        using var _h = host;
        // The camera is turned so that its arm points into the buildings behind the walker, then left alone.
        rig.yaw = 0f;
        int frames = 0, blocked = 0, run = 0, longest = 0;
        float step = 1f / 60f;
        // From x = -45 to 50 at 4 m/s takes 23.75 s, about 1425 frames, past all eight buildings
        // and their gaps.
        while (walker.position.X < 50f)
        {
            walker.position += new Vector3(4f * step, 0f, 0f);
            host.Step();
            frames++;
            if (LineBlocked(rig)) { blocked++; run++; longest = Math.Max(longest, run); }
            else run = 0;
        }
        Assert.True(frames > 1000);
        // Two limits are needed: 5% of about 1425 frames is 71, which could still be one long
        // blackout, so the next line also caps a single run at 0.3 s, or 18 frames.
        Assert.True(blocked <= frames * 0.05f, $"blocked on {blocked} of {frames} frames");
        Assert.True(longest * step <= 0.3f, $"blocked for {longest} frames in a row");
        // Past the last building the arm has eased back out to its full length.
        host.RunFor(3f);
        Assert.InRange(rig.arm, rig.settings.distance - 0.1f, rig.settings.distance + 0.01f);
    }

    [Fact]
    public void A_prop_in_the_line_fades_and_gets_its_colour_back_once_passed()
    {
        var (host, walker, rig, crate) = Street();
        using var _h = host;
        rig.yaw = 0f;
        var renderer = crate.GetComponent<MeshRenderer>()!;
        // With yaw 0 the camera trails towards -z, so the pillar, spanning z -3.25 to -1.75,
        // stands between it and a walker at z = 2. Moving the walker to x = 30 later takes the
        // pillar off that line.
        walker.position = new Vector3(0f, 0f, 2f);
        host.Step(3);
        Assert.True(renderer.material.color.a < 0.5f);
        walker.position = new Vector3(30f, 0f, 2f);
        host.Step(3);
        Assert.Equal(1f, renderer.material.color.a, 3);
    }

    [Fact]
    public void A_low_wall_behind_the_walker_lifts_the_camera_over_it_instead_of_pulling_it_in()
    {
        FollowRig? rig = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var wall = new GameObject("Wall") { layer = BuildingLayer };
            // The wall is 3 m high and fills z -4.5 to -3.5, low enough for a steeper pitch to see
            // over it. The zero masks below leave props and ground out of this test.
            wall.transform.position = new Vector3(0f, 1.5f, -4f);
            wall.AddComponent<BoxCollider>().size = new Vector3(30f, 3f, 1f);
            var walker = new GameObject("Walker").transform;
            rig = new GameObject("Camera").AddComponent<FollowRig>();
            rig.target = walker;
            rig.settings = FollowRigSettings.Walker(1 << BuildingLayer, 0, 0);
        });
        host.RunFor(1f);
        float pitch = Rotation.ToEuler(rig!.transform.rotation).X;
        // A raised pitch alone could come with a shortened arm, so the arm must also keep at least
        // its free share of the full distance.
        Assert.True(pitch > rig.settings.pitch + 5f, $"pitch {pitch}");
        Assert.True(rig.arm >= rig.settings.distance * rig.settings.freeShare, $"arm {rig.arm}");
        Assert.False(LineBlocked(rig));
    }

    [Fact]
    public void The_camera_stays_above_the_ground_and_never_looks_flatter_than_its_lowest_pitch()
    {
        var (host, walker, rig, _) = Street();
        using var _h = host;
        // This spot is 23.5 m in front of the building fronts, which leaves the ground and the
        // pitch floor as the limits under test.
        walker.position = new Vector3(0f, 0f, 20f);
        host.Step();
        // The look axis pushed far upwards: the pitch stops at its floor.
        rig.pitch = -80f;
        host.Step();
        Assert.True(rig.transform.position.Y >= rig.settings.groundClearance - 0.01f);
        Assert.True(Rotation.ToEuler(rig.transform.rotation).X >= rig.settings.minPitch - 0.01f);
    }

    [Fact]
    public void Changing_back_from_the_jet_high_above_the_city_leaves_the_horizon_level()
    {
        using var host = new HeadlessHost(GameScenes.Create());
        // Mode, level and the cutscene flag are global state that has to be in place before the
        // scene loads.
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        GameManager.Instance.CurrentMode = Mode.Levels;
        GameManager.Instance.CurrentLevel = 1;
        host.LoadScene(StoryGameplayScene.Name);
        host.RunFor(1f);
        var handler = Handler.Instance!;
        handler.Transform_Robot_To_Dolphin();
        host.RunFor(2f);
        Assert.True(handler.Dolphin_Player!.activeSelf);
        // Climb and bank hard, as a player turning back towards the robot's spot would.
        host.Hold(KeyCode.Space, 120);
        host.Hold(KeyCode.A, 120);
        host.RunFor(2f);
        handler.Transform_Dolphin_To_Robot();
        // Both start at the end that any frame can only worsen: the loop keeps the largest roll
        // and the smallest downward angle over all 240 frames, so a brief tilt during the change
        // is caught too.
        float worstRoll = 0f, flattest = 90f;
        for (int i = 0; i < 240; i++)
        {
            host.Step();
            var cam = Camera.main;
            if (cam is null) continue;
            var right = cam.transform.right;
            // A level camera has a right vector with Y = 0, and the arcsine of Y gives the tilt.
            // The clamp keeps rounding just past 1 from producing NaN. The next line negates
            // forward.Y so that looking down counts as positive.
            worstRoll = MathF.Max(worstRoll, MathF.Abs(MathF.Asin(Math.Clamp(right.Y, -1f, 1f))) * Mathf.Rad2Deg);
            flattest = MathF.Min(flattest, -MathF.Asin(Math.Clamp(cam.transform.forward.Y, -1f, 1f)) * Mathf.Rad2Deg);
        }
        Assert.True(handler.Robot_Player!.activeSelf);
        Assert.True(worstRoll < 0.5f, $"camera rolled {worstRoll} degrees");
        Assert.True(flattest > 0f, $"camera looked {flattest} degrees down at its flattest");
    }

    [Fact]
    public void Pressed_up_against_the_walker_by_a_wall_the_camera_fades_it_and_gives_its_colour_back_in_the_open()
    {
        Transform? walker = null;
        FollowRig? rig = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var ground = new GameObject("Ground") { layer = GroundLayer };
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(200f, 1f, 200f);
            // A tall wall a metre behind the walker, as in a gap between buildings: no climb frees the arm.
            var wall = new GameObject("Wall") { layer = BuildingLayer };
            // The near face is at z = -1.6 + 0.5 = -1.1, and the wall rises from 0 to 60 m.
            wall.transform.position = new Vector3(0f, 30f, -1.6f);
            wall.AddComponent<BoxCollider>().size = new Vector3(40f, 60f, 1f);
            walker = Shapes.Make("Walker", PrimitiveType.Cube, new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 1f), Color.white).transform;
            rig = new GameObject("Camera").AddComponent<FollowRig>();
            rig.gameObject.AddComponent<Camera>();
            rig.target = walker;
            rig.settings = FollowRigSettings.Walker(1 << BuildingLayer, 1 << PropLayer, 1 << GroundLayer);
        });
        host.Step(30);
        var body = walker!.GetComponent<MeshRenderer>()!;
        Assert.True(rig!.arm < rig.settings.fadeTargetWithin, $"the arm is {rig.arm} m");
        Assert.Equal(rig.settings.fadedAlpha, body.material.color.a, 3);
        walker.position = new Vector3(0f, 1f, 30f);
        // The wait ends as soon as the arm passes the fade distance, so the colour has to be back
        // by that very frame, not some time later.
        Assert.True(host.RunUntil(() => rig.arm > rig.settings.fadeTargetWithin, 3f), $"the arm is {rig.arm} m in the open");
        Assert.Equal(1f, body.material.color.a, 3);
    }
}
