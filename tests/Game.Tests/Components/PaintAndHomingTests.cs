/*
 * Checks two ways of colouring a robot's materials and the flight of a homing shot. The colour
 * tests build renderers with fresh white materials, change the source colour, step a frame and
 * read the materials back. One source is a PlayerCustomizer component, the other the static
 * Plix_PlayerSelection.playerColor. The homing test lets the shot run into an enemy and reads the
 * damage from a recording agent.
 */
using RoboShift.AI;
using RoboShift.Components;
using RoboShift.Flow;
using RoboShift.Kits.Projectiles;

namespace RoboShift.Game.Tests.Components;

public class PaintAndHomingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Materials are created anew for each body and start white, so a changed colour must come from
    /// the component under test and cannot leak between renderers.
    /// </summary>
    private static MeshRenderer Body(Transform parent, int materialCount)
    {
        var go = new GameObject("Body");
        go.transform.SetParent(parent, false);
        var r = go.AddComponent<MeshRenderer>();
        var mats = new Material[materialCount];
        for (int i = 0; i < materialCount; i++) mats[i] = new Material("M" + i, Color.white);
        r.sharedMaterials = mats;
        return r;
    }

    [Fact]
    public void The_body_follows_its_customiser_colour_except_the_first_material()
    {
        PlayerCustomizer? customizer = null;
        MeshRenderer? body = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            customizer = new GameObject("Robot").AddComponent<PlayerCustomizer>();
            customizer.setAbleColor = Red;
            body = Body(customizer.transform, 3);
            body.gameObject.AddComponent<SettingMaterialColor>();
        });
        host.Step();
        var mats = body!.sharedMaterials;
        Assert.Equal((Color.white, Red, Red), (mats[0].color, mats[1].color, mats[2].color));
        // The colour changes after a frame has already applied red, so a component that copied it
        // just once at the start would fail here.
        customizer!.setAbleColor = Blue;
        host.Step();
        Assert.Equal(Blue, body.sharedMaterials[2].color);
    }

    [Fact]
    public void The_gameplay_robot_takes_the_colour_chosen_in_the_player_selection()
    {
        MeshRenderer? a = null, b = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var robot = new GameObject("Robot");
            robot.AddComponent<SettingMaterialColorGP>();
            a = Body(robot.transform, 1);
            // The second body hangs below the first, so the colour has to reach deeper
            // descendants. Here the first material is coloured too, unlike in the customiser test.
            b = Body(a.transform, 2);
        });
        // Set after the scene is built but before its first frame, so the colour must not be fixed
        // while the components are being added.
        Plix_PlayerSelection.playerColor = Blue;
        host.Step();
        Assert.All(new[] { a!.sharedMaterials[0], b!.sharedMaterials[0], b.sharedMaterials[1] }, m => Assert.Equal(Blue, m.color));
    }

    /// <summary>
    /// Adds up the damage, so a shot that hit twice would show as 20 instead of 10.
    /// </summary>
    private sealed class Agent : Behaviour, IAgentDamage
    {
        public int Taken;
        public void GetDamage(int damage, Transform? source) => Taken += damage;
    }

    [Fact]
    public void A_homing_shot_reaches_its_enemy_in_about_half_a_second_and_damages_its_agent()
    {
        GameObject? shot = null;
        Agent? agent = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            agent = new GameObject("Agent").AddComponent<Agent>();
            // The tag and collider are on the child while the agent is on its parent, so the shot
            // must look up the hierarchy to deliver damage.
            var hull = new GameObject("Hull") { tag = "Enemy" };
            hull.transform.SetParent(agent.transform, false);
            agent.transform.position = new Vector3(6, 1, 8);
            hull.AddComponent<SphereCollider>().radius = 0.5f;
            hull.AddComponent<Rigidbody>().isKinematic = true;

            shot = new GameObject("Homing");
            shot.transform.position = new Vector3(0, 1, 0);
            shot.AddComponent<SphereCollider>().isTrigger = true;
            shot.AddComponent<Rigidbody>().isKinematic = true;
            // Starts disabled so that the later check proves the homing script switched it on.
            shot.AddComponent<ProjectileSpin>().enabled = false;
            var homing = shot.AddComponent<BulletScript>();
            homing.tempEnemyTarget = hull.transform;
            homing.initializeTarget = true;
        });
        host.Step();
        var script = shot!.GetComponent<BulletScript>()!;
        Assert.Equal((10, 10f, true), (script.damageToGive, script.moveSpeed, shot.GetComponent<ProjectileSpin>()!.enabled));
        Assert.True(host.RunUntil(() => shot.IsDestroyed, 1f));
        // The target is 10 units away (6 across, 8 forward). A steady 10 units a second would need
        // about a second, so this window pins a faster approach than moveSpeed alone suggests.
        Assert.InRange(Time.time, 0.35f, 0.55f);
        Assert.Equal(10, agent!.Taken);
    }
}
