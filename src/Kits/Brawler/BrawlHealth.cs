namespace RoboShift.Kits.Brawler;

/// <summary>
/// Health of a fighter or an enemy brawler. Blows come in through <see cref="TakeHit"/>; the owner's behaviour
/// decides how much of a blow counts (blocking) through <see cref="DamageFilter"/> and reacts to <see cref="Hurt"/>
/// and <see cref="Died"/>.
/// </summary>
public sealed class BrawlHealth : Behaviour
{
    public float MaxHp = 100f;

    private float _hp = float.NaN;

    public float CurrentHp
    {
        get => float.IsNaN(_hp) ? MaxHp : _hp;
        set => _hp = Math.Clamp(value, 0f, MaxHp);
    }

    public bool IsDead => CurrentHp <= 0f;

    /// <summary>While set, blows do nothing (a fighter on the floor).</summary>
    public bool Invulnerable;

    /// <summary>Turns a blow into the one that counts; null takes every blow as it comes.</summary>
    public Func<BrawlHit, BrawlHit>? DamageFilter;

    public event Action<BrawlHit>? Hurt;
    public event Action? Died;

    /// <summary>Restores health, never past <see cref="MaxHp"/>; the dead stay dead.</summary>
    public void AddHealth(float amount)
    {
        if (IsDead || amount <= 0f) return;
        CurrentHp = CurrentHp + amount;
    }

    /// <summary>Takes a blow; returns whether it counted.</summary>
    public bool TakeHit(in BrawlHit hit)
    {
        if (IsDead || Invulnerable || !isActiveAndEnabled) return false;
        var counted = DamageFilter is null ? hit : DamageFilter(hit);
        CurrentHp = CurrentHp - counted.Damage;
        Hurt?.Invoke(counted);
        if (IsDead) Died?.Invoke();
        return true;
    }
}
