namespace RoboShift.Art.Boxing;

/// <summary>The colours and build of one kind of arena brawler.</summary>
public sealed record BrawlerLook(Color Main, Color Dark, Color Trim, float Bulk, bool Horns);
