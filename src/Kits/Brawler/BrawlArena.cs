namespace RoboShift.Kits.Brawler;

/// <summary>
/// One fight: the fighter, the enemies standing, the attack slots they share, and the two reports the game
/// listens to: an enemy's death effect has finished, and the fighter has died.
/// </summary>
public sealed class BrawlArena : Behaviour
{
    /// <summary>How many enemies may close in and strike at once.</summary>
    public int maxAttackers = 1;
    public PlayerFighter? fighter;

    private readonly List<EnemyBrawler> _enemies = new(16);
    private AttackSlots? _slots;
    private float _holdUntil = float.NegativeInfinity;

    public AttackSlots Slots => _slots ??= new AttackSlots(maxAttackers);
    public IReadOnlyList<EnemyBrawler> Enemies => _enemies;

    public event Action<EnemyBrawler>? EnemyDeathEffectFinished;
    public event Action<PlayerFighter>? FighterDied;

    /// <summary>Enemies that hold an attack slot now.</summary>
    public int Attacking => Slots.Count;

    /// <summary>The crowd holds back (stands its ground, takes no turns) until the hold is over.</summary>
    public bool Holding => Time.time < _holdUntil;

    /// <summary>Holds the crowd back for <paramref name="seconds"/> of game time from now: the start of a round.</summary>
    public void HoldBack(float seconds) => _holdUntil = Time.time + seconds;

    internal void Join(EnemyBrawler enemy)
    {
        if (!_enemies.Contains(enemy)) _enemies.Add(enemy);
    }

    internal void Leave(EnemyBrawler enemy)
    {
        _enemies.Remove(enemy);
        Slots.Release(enemy);
    }

    internal void ReportDeathEffectFinished(EnemyBrawler enemy) => EnemyDeathEffectFinished?.Invoke(enemy);

    internal void ReportFighterDied(PlayerFighter who) => FighterDied?.Invoke(who);

    /// <summary>The arena of the scene: the one given, else the first one found.</summary>
    internal static BrawlArena? Resolve(BrawlArena? given) => given ?? FindObjectOfType<BrawlArena>();
}
