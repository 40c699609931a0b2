using RoboShift.Components;

namespace RoboShift.AI;

// Taking hits, dying, and dealing damage at the hit moment of the attack clip.
public sealed partial class AIManager
{
    public const string BulletPoolerName = EnemyBulletPooler.Name;
    /// <summary>A volley needs at least this many bullets in the agent's pool.</summary>
    public const int MinBulletsToFire = 3;
    private static readonly Vector3 ExplosionLift = new(0f, 3f, 0f);

    /// <summary>A hit from the player, an explosion or a bullet; <paramref name="source"/>, when given, becomes the target.</summary>
    public void GetDamage(int damage, Transform? source)
    {
        if (!isAlive) return;
        isStaying = true;
        basicProps.agentHealth -= damage;
        ShowHealth();
        onHit.Invoke(damage);
        StopAgent();
        if (source is not null) currentTarget = source.gameObject;
        if (basicProps.agentHealth > 0)
        {
            Play(GetHitState);
            return;
        }
        isAlive = false;
        Play(DeathState);
        if (basicProps.explosionParticles is { } explosion)
        {
            var copy = RoboShift.Components.BlastSpawner.Spawn(explosion, transform.position + ExplosionLift, transform.rotation);
            copy.GetComponent<ParticleSystem>()?.Play();
        }
        onDeath.Invoke();
        gameObject.SetActive(false);
    }

    /// <summary>The hit moment of the attack clip: a volley of bullets, or a blow to the player.</summary>
    public void ApplyDamage()
    {
        // The blow is dealt: the turn goes to the next fighter in the ring.
        ring?.EndTurn();
        if (basicProps.canShoot)
        {
            Fire();
            return;
        }
        currentTarget?.GetComponent<PlayerHealthManager>()?.GetDamage(basicProps.agentDamage);
    }

    private void Fire()
    {
        if (agentBullets.Count < MinBulletsToFire) return;
        var weapon = basicProps.weaponProperties;
        var points = weapon.bulletPoints;
        for (int i = 0; i < points.Length; i++)
        {
            var point = points[i];
            if (point is null) continue;
            var bullet = agentBullets[bulletIndex];
            bullet.SetActive(true);
            var body = bullet.GetComponent<Rigidbody>();
            if (body is not null) body.velocity = Vector3.Zero;
            bullet.transform.SetPositionAndRotation(point.position, point.rotation);
            if (body is not null) body.velocity = point.forward * weapon.bulletForce;
            bulletIndex = (bulletIndex + 1) % agentBullets.Count;
        }
        var muzzles = weapon.myMuzzles;
        for (int i = 0; i < muzzles.Length; i++)
        {
            if (muzzles[i] is not { } flash) continue;
            flash.Stop();
            flash.Play();
        }
    }

    /// <summary>The agent's own bullets, made once under the shared "EnemyBulletPooler" and kept switched off.</summary>
    public void SpawnBullets()
    {
        var template = basicProps.weaponProperties.myBullet;
        if (template is null)
        {
            Debug.Log("Null Bullet Reference");
            return;
        }
        var pooler = EnemyBulletPooler.Get();
        for (int i = 0; i < basicProps.weaponProperties.spawnBullets; i++)
        {
            var bullet = Object.Instantiate(template, pooler);
            agentBullets.Add(bullet);
            bullet.GetComponent<BulletManager>()?.GetValues(transform, basicProps.agentDamage);
        }
        // Built once while switched on, so each bullet's first shot reuses its body and shape.
        Physics.SyncTransforms();
        for (int i = agentBullets.Count - basicProps.weaponProperties.spawnBullets; i < agentBullets.Count; i++) agentBullets[i].SetActive(false);
    }
}
