namespace RoboShift.Kits.Brawler;

/// <summary>
/// The turn-taking rule of a crowd: at most <see cref="Max"/> enemies hold a slot, and only a holder may close
/// in and strike. The rest wait until a holder gives its slot back.
/// </summary>
public sealed class AttackSlots
{
    private readonly List<object> _holders = new(4);

    public AttackSlots(int max) => Max = Math.Max(1, max);

    public int Max { get; set; }
    public int Count => _holders.Count;

    public bool Holds(object who) => _holders.Contains(who);

    public bool TryTake(object who)
    {
        if (Holds(who)) return true;
        if (_holders.Count >= Max) return false;
        _holders.Add(who);
        return true;
    }

    public void Release(object who) => _holders.Remove(who);
}
