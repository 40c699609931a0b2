namespace RoboShift.Kits.Brawler;

/// <summary>What an enemy brawler is doing.</summary>
public enum EnemyState
{
    /// <summary>Walking up to the ring of waiting enemies round the fighter.</summary>
    Approach,
    /// <summary>Circling the fighter at a distance, guard up, until an attack slot frees.</summary>
    Waiting,
    /// <summary>Holding a slot, closing in to striking range.</summary>
    Closing,
    /// <summary>Drawing back for the blow: the tell.</summary>
    WindUp,
    Striking,
    /// <summary>Stepping back after the blow before giving the slot up.</summary>
    Recovering,
    Hurt,
    KnockedDown,
    Dying,
    Gone,
}
