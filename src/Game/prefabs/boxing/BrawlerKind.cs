using RoboShift.Art.Boxing;
using RoboShift.Kits.Brawler;

namespace RoboShift.Prefabs;

/// <summary>One kind of arena enemy: how it looks, how tough and quick it is, and its blow.</summary>
public sealed record BrawlerKind(string Name, BrawlerLook Look, float MaxHp, float Speed, float WindUp, BrawlMove Attack,
    bool OverheadWindUp, float Scale, bool Armed, bool SteadyWindUp = false);
