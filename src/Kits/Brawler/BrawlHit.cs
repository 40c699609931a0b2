namespace RoboShift.Kits.Brawler;

/// <summary>A landed blow as its target receives it.</summary>
public readonly record struct BrawlHit(float Damage, Vector3 From, Vector3 Direction, bool KnockDown, float Knockback);
