using System.Collections;
using RoboShift.Kits.Weapons;

namespace RoboShift.AI.Shooters;

// Attacking at the fire rate, taking damage, dying and the kamikaze's contact.
public sealed partial class AIBehaviour
{
    /// <summary>The attack step of a frame in range: a shot when the timer reaches the fire rate, then the laser burst.</summary>
    public void Attack()
    {
        var target = _targetLook.Target;
        _debug.currentTime += Time.deltaTime;
        if (_debug.currentTime >= _shoot.FireRate && target is not null)
        {
            _debug.currentTime = 0f;
            AttackSource?.Play();
            var guns = _debug.GunsAnim;
            for (int i = 0; i < guns.Length; i++) guns[i].SetTrigger(FireTrigger);
            switch (_shoot._behaviour)
            {
                case ShootBehaviour.Drone_Kamikaze:
                    Trigger(AttackTrigger);
                    transform.position = Vector3.Lerp(transform.position, target.position, Mathf.Clamp01(_move.RunSpeed * Time.deltaTime));
                    break;
                case ShootBehaviour.Melee:
                    Trigger(AttackTrigger);
                    target.gameObject.SendMessage(DamageMessage, BoxedDamage);
                    break;
                case ShootBehaviour.Bullet:
                    Trigger(AttackTrigger);
                    DoShoot();
                    break;
            }
        }
        if (!isShootingLaser) return;
        laserCount += Time.deltaTime;
        if (laserCount >= _shoot.LaserTime)
        {
            laserCount = 0f;
            HideLasers();
            isShootingLaser = false;
        }
        else if (target is not null) target.gameObject.SendMessage(DamageMessage, BoxedDamage);
    }

    /// <summary>Starts a laser burst: the beams show and burn the target every frame for <see cref="Shoot.LaserTime"/> seconds.</summary>
    public void StartLaserBurst()
    {
        if (!_health.isAlive || isShootingLaser) return;
        isShootingLaser = true;
        laserCount = 0f;
        ShowLasers();
    }

    /// <summary>One shot: the launcher gun fires, or each spawn point pushes out a custom bullet from the shared pool.</summary>
    public void DoShoot()
    {
        if (_shoot._shootType == ShootType.WeaponSystem)
        {
            _shoot.Controller?.LaunchWeapon();
            return;
        }
        var target = _targetLook.Target;
        var pool = WeaponPool.Shared;
        var points = _shoot.SpawnPoint;
        for (int i = 0; i < points.Length; i++)
        {
            var point = points[i];
            if (target is not null) point.LookAt(target);
            if (pool is null || _shoot._Bullet is null) continue;
            var copy = pool.Spawn(_shoot._Bullet, point.position, point.rotation);
            Bullets = copy;
            copy.GetComponent<Rigidbody>()?.AddForce(copy.transform.forward * _shoot._ShootForce, ForceMode.Force);
        }
    }

    /// <summary>The blow's amount boxed once per value: a laser burst sends it every frame.</summary>
    private object BoxedDamage
    {
        get
        {
            if (_boxed is not float b || b != _health.Damage) _boxed = _health.Damage;
            return _boxed;
        }
    }

    private object? _boxed;

    public void Damage(float DamageAmount)
    {
        _health.CurrentHealth -= DamageAmount;
        if (_health.FG is { } bar && _setFill is not null)
        {
            Tweens.Kill(bar);
            Tweens.Value(bar.fillAmount, _health.CurrentHealth / _health.MaxHealth, BarTween, _setFill, bar);
        }
        if (_health.CurrentHealth <= 0f) Dead();
    }

    public void Dead()
    {
        if (!_health.isAlive) return;
        _health.CurrentHealth = 0f;
        if (_health.FG is { } bar)
        {
            Tweens.Kill(bar);
            bar.fillAmount = 0f;
        }
        _health.isAlive = false;
        switch (_catogary)
        {
            case Catogary.Fly:
                Tumble(gameObject);
                break;
            case Catogary.Static:
                if (Turret is not null)
                {
                    Tumble(Turret);
                    if (Turret.GetComponent<BoxCollider>() is null) Turret.AddComponent<BoxCollider>();
                }
                HideLasers();
                break;
            case Catogary.Ground:
                Play(_anim.Dead);
                HideLasers();
                break;
        }
        Died.Invoke();
        StartCoroutine(DeactiveDelay());
        HideFromMap();
    }

    /// <summary>Raised once, at death: what the scene pays for the unit.</summary>
    public readonly GameEvent Died = new();

    /// <summary>A rigid body (added if missing) kicked and spun in the object's own axes: it tumbles down.</summary>
    private static void Tumble(GameObject go)
    {
        var body = go.GetComponent<Rigidbody>() ?? go.AddComponent<Rigidbody>();
        body.isKinematic = false;
        body.useGravity = true;
        body.AddRelativeForce(DeathKick, ForceMode.Impulse);
        body.AddRelativeTorque(DeathKick, ForceMode.Impulse);
    }

    public IEnumerator DeactiveDelay()
    {
        yield return waitForTwo;
        gameObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_shoot._behaviour != ShootBehaviour.Drone_Kamikaze || !_shoot.TargetMask.Contains(other.gameObject.layer)) return;
        if (_targetLook.Target is { } target) target.gameObject.SendMessage(DamageMessage, BoxedDamage);
        Dead();
    }
}
