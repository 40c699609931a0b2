/*
 * Holds the tag strings that contact handlers compare to tell shots, the player's jet and the
 * border apart, so each must match its scene objects' tag exactly.
 */
namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>The contact tags of the jet-shooter scene.</summary>
public static class JetTags
{
    public const string Player = "Player";
    public const string PlayerBullet = "Player_Bullet";
    public const string Boundary = "Boundary_Object";
    public const string Enemy = "Enemy";
    public const string EnemyBullet = "Enemy_Bullet";
    public const string Booster = "Booster";
    public const string PlayerBooster = "Player_Booster";
    public const string PlayerBooster2 = "Player_Booster2";
}
