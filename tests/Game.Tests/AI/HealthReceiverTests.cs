/*
 * Checks what the two health receivers do with incoming damage, both inside and outside a story
 * level. In a level, player damage through either receiver drains the one health value held by the
 * handler; without one, PlayerHealthManager counts down its own playerHealth and switches its
 * object off. A Healthmanager marked as Enemy keeps its own health and ends in an explosion and a
 * wreck. Most damage is sent by method name, so the spelling RecieveDamage has to match the
 * receivers exactly.
 */
using RoboShift.AI;
using RoboShift.Game.Tests.Story;
using static RoboShift.Game.Tests.Story.StoryLevel;

namespace RoboShift.Game.Tests.AI;

public sealed class HealthReceiverTests
{
    /// <summary>
    /// Has no behaviour of its own; it is there to show that a weapon on a child object goes away
    /// with the turret.
    /// </summary>
    private sealed class TurretGun : Behaviour, ITurretWeapon { }

    [Fact]
    public void Player_damage_comes_off_the_handler_s_health_and_an_empty_bar_loses_the_level_once()
    {
        using var level = StoryLevel.Start();
        var h = level.Handler;
        h.CurrentHealth = h.MaxHealth;
        var player = new GameObject("Robot hit box");
        player.AddComponent<Healthmanager>();
        var melee = new GameObject("Robot").AddComponent<PlayerHealthManager>();

        // 254 is half of the full bar, so the same amount sent through the other receiver empties
        // it. That shows both draw on one value.
        player.SendMessage("RecieveDamage", 254);
        Assert.Equal((254f, 0.5f), (h.CurrentHealth, h.healthBar!.fillAmount));
        Assert.Null(Run.GameStatus);

        melee.SendMessage("RecieveDamage", 254);
        Assert.Equal(0f, h.healthBar.fillAmount);
        Assert.True(Run.IsLost);
        // A hit after the loss must leave exactly one repeated-loss entry in the log.
        player.SendMessage("RecieveDamage", 10);
        level.Wait(0.1f);
        Assert.True(level.LevelFailed.activeSelf);
        Assert.Single(level.Host.Log.Entries, e => e.Message == "Game loose being called multiple times !");
    }

    [Fact]
    public void An_agent_s_blows_wear_the_player_down_and_switch_it_off_at_zero()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var player = new GameObject("Player").AddComponent<PlayerHealthManager>();
        // Three blows give 15, 5 and -5. The object stays active at 5 and goes off once the count
        // is at or below zero, with no clamping.
        player.playerHealth = 25;
        player.GetDamage(10);
        player.GetDamage(10);
        Assert.True(player.gameObject.activeSelf);
        player.GetDamage(10);
        Assert.Equal(-5, player.playerHealth);
        Assert.False(player.gameObject.activeSelf);
    }

    [Fact]
    public void A_turret_at_zero_explodes_leaves_its_wreck_above_itself_and_is_removed()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var turret = new GameObject("Turret");
        turret.transform.SetPositionAndRotation(new Vector3(4f, 0f, 9f), Rotation.Euler(0f, 90f, 0f));
        var gun = new GameObject("Gun");
        gun.transform.SetParent(turret.transform, false);
        var weapon = gun.AddComponent<TurretGun>();
        var health = turret.AddComponent<Healthmanager>();
        health.Enemy = true;
        health.MaxHealth = health.Currenthalth = 100f;
        health.HealthBar = new GameObject("Bar").AddComponent<Image>();
        health.ExplosionParticle = new Prefab("Blast", () => new GameObject("Blast"));
        health.destroyBody = new Prefab("Wreck", () => new GameObject("Wreck"));

        turret.SendMessage("RecieveDamage", 60);
        Assert.Equal(0.4f, health.HealthBar.fillAmount, 4);
        Assert.Null(GameObject.Find("Blast(Clone)"));

        // The first of these hits takes 40 to -20. The second arrives before the host steps, and
        // must not leave a second wreck.
        turret.SendMessage("RecieveDamage", 60);
        turret.SendMessage("RecieveDamage", 60);
        host.Step();
        Assert.True(turret.IsDestroyed);
        Assert.Single(GameObject.FindObjectsOfType<Transform>(), t => t.name == "Wreck(Clone)");
        Assert.True(weapon.IsDestroyed);
        Assert.Equal(new Vector3(4f, 0f, 9f), GameObject.Find("Blast(Clone)")!.transform.position);
        var wreck = GameObject.Find("Wreck(Clone)")!.transform;
        // The wreck appears 3 units above the turret and keeps its 90 degree turn, while the blast
        // sits at the turret's own position.
        Assert.Equal(new Vector3(4f, 3f, 9f), wreck.position);
        Assert.Equal(90f, wreck.eulerAngles.Y, 3);
    }
}
