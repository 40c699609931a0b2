using RoboShift.Story;

namespace RoboShift.AI.Shooters;

/// <summary>
/// The mark on a player form that shooting units aim at (tagged "PlayerMain", its first child the aim point). It
/// takes their "Damage" message off the player's health, as their blows and bursts land on it.
/// </summary>
public sealed class PlayerTarget : Behaviour
{
    public const string AimPointName = "Aim Point";

    public void Damage(float amount) => PlayerDamage.Apply(amount);
}
