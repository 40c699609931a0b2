/*
 * Checks what a special attack does to the things it touches, chosen by their tag, and that real
 * attacks break a real mesh. The first test brings the attack into contact with an object whose
 * helper components write each effect into one shared list, so both the effects and their order
 * are compared. The second replaces the recording mesh with a BreakableMesh and also tries a
 * fireball.
 */
using RoboShift.Prefabs;
using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Kits.Breakable;

namespace RoboShift.Game.Tests.AI;

public sealed class SpecialAttackTests
{
    /// <summary>Writes every effect that reaches its object into a shared record.</summary>
    private abstract class Recorder : Behaviour
    {
        public List<string> Record = null!;
    }

    private sealed class DamageReceiver : Recorder
    {
        /// <summary>
        /// No interface ties this method to the attack, so it is found by name and the spelling has
        /// to stay as it is.
        /// </summary>
        public void RecieveDamage(int damage) => Record.Add("damage " + damage);
    }

    private sealed class TrafficCar : Recorder, ICrashableCar
    {
        public void MarkCrashed() => Record.Add("crashed");
    }

    private sealed class Breakable : Recorder, IBreakableMesh
    {
        public void Break() => Record.Add("shattered");
    }

    private sealed class EnemyCar : Recorder, IEnemyCar
    {
        public void Dead() => Record.Add("dead");
    }

    /// <summary>
    /// Expected effects are in the order they happen. A traffic car with nothing breakable gets no
    /// effect at all, not even the crash mark, and an untreated tag such as Props is left alone
    /// even with every component present.
    /// </summary>
    [Theory]
    [InlineData("TrafficCar", true, false, "crashed,shattered")]
    [InlineData("TrafficCar", false, false, "")]
    [InlineData("SpaceShip", false, false, "damage 100")]
    [InlineData("Enemy", false, false, "damage 100")]
    [InlineData("Enemy", false, true, "damage 100,dead")]
    [InlineData("Props", true, true, "")]
    public void The_special_attack_acts_on_what_it_touches_by_tag(string tag, bool breakable, bool enemyCar, string expected)
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var record = new List<string>();
        // The crash mark sits on the parent, the damage and enemy parts on the touched object and
        // the mesh on a child, so the attack has to look both up and down from the collider it
        // meets.
        var car = new GameObject("Car root");
        car.AddComponent<TrafficCar>().Record = record;
        var target = new GameObject("Target") { tag = tag };
        target.transform.SetParent(car.transform, false);
        target.AddComponent<BoxCollider>();
        target.AddComponent<DamageReceiver>().Record = record;
        if (enemyCar) target.AddComponent<EnemyCar>().Record = record;
        if (breakable)
        {
            var body = new GameObject("Body");
            body.transform.SetParent(target.transform, false);
            body.AddComponent<Breakable>().Record = record;
        }

        var attack = new GameObject("Special attack");
        // Starts 5 units away, clear of the target, so that moving it to the origin after two
        // frames makes a new contact.
        attack.transform.position = new Vector3(0f, 0f, 5f);
        attack.AddComponent<SphereCollider>().isTrigger = true;
        attack.AddComponent<Rigidbody>().isKinematic = true;
        attack.AddComponent<SpecialAttack>();
        host.Step(2);
        attack.transform.position = Vector3.Zero;
        host.Step(3);

        Assert.Equal(expected, string.Join(",", record));
    }

    [Theory]
    [InlineData("special attack")]
    [InlineData("fireball")]
    public void Attacks_shatter_the_breakable_mesh_of_a_traffic_car(string attack)
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var record = new List<string>();
        var car = new GameObject("Traffic car");
        car.AddComponent<TrafficCar>().Record = record;
        var shell = new GameObject("Shell") { tag = "TrafficCar" };
        shell.transform.SetParent(car.transform, false);
        shell.transform.position = new Vector3(0f, 1f, 8f);
        // The box reaches from z 6 to z 10. The sphere at z 7 is inside it from the start, whereas
        // the fireball sets out from z 0 and has to fly there within the second allowed.
        shell.AddComponent<BoxCollider>().size = new Vector3(2f, 2f, 4f);
        var body = new GameObject("Body");
        body.transform.SetParent(shell.transform, false);
        body.AddComponent<MeshRenderer>().mesh = Mesh.Cube;
        var mesh = body.AddComponent<BreakableMesh>();

        if (attack == "fireball")
            Object.Instantiate(RobotPrefabs.FireBallProjectile, new Vector3(0f, 1f, 0f), Quaternion.Identity);
        else
        {
            var sphere = new GameObject("Special attack");
            sphere.transform.position = new Vector3(0f, 1f, 7f);
            sphere.AddComponent<SphereCollider>().isTrigger = true;
            sphere.AddComponent<Rigidbody>().isKinematic = true;
            sphere.AddComponent<SpecialAttack>();
        }
        Assert.True(host.RunUntil(() => mesh.isBroken, 1f));
        // Exactly one entry: the car is marked once, however many pieces or contacts there are.
        Assert.Equal("crashed", string.Join(",", record));
        Assert.NotEmpty(mesh.pieces);
    }
}
