namespace RoboShift.Kits.Brawler;

/// <summary>The animator states every brawler's controller holds, besides its moves.</summary>
public static class BrawlStates
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    /// <summary>Guard up, stepping sideways: an enemy waiting for its turn.</summary>
    public const string Guard = "Guard";
    public const string Block = "Block";
    /// <summary>An enemy drawing back for its blow: the tell the player reads.</summary>
    public const string WindUp = "WindUp";
    public const string Hurt = "Hurt";
    public const string KnockDown = "KnockDown";
    public const string GetUp = "GetUp";
    public const string Down = "Down";
    public const string Jump = "Jump";
    public const string Cheer = "Cheer";
}
