using RoboShift.Story;

namespace RoboShift.AI;

/// <summary>
/// On the player object that melee agents strike. In a story level the player's health is the handler's bar, so
/// messages and agents' blows alike come off it and an empty bar loses the level. Elsewhere a blow wears down
/// <see cref="playerHealth"/>, and the object is switched off when that runs out.
/// </summary>
public sealed class PlayerHealthManager : Behaviour
{
    public int playerHealth;

    public void RecieveDamage(float damage) => PlayerDamage.Apply(damage);

    public void GetDamage(int damage)
    {
        // Counting down here as well would switch the robot off in mid-level while the bar still shows health.
        if (Object.IsAlive(Handler.Instance))
        {
            PlayerDamage.Apply(damage);
            return;
        }
        playerHealth -= damage;
        if (playerHealth <= 0) gameObject.SetActive(false);
    }
}
