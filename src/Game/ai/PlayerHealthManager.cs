namespace RoboShift.AI;

/// <summary>On the player object that melee agents strike: messages hurt the story health, agents' blows wear down <see cref="playerHealth"/>.</summary>
public sealed class PlayerHealthManager : Behaviour
{
    public int playerHealth;

    public void RecieveDamage(float damage) => PlayerDamage.Apply(damage);

    public void GetDamage(int damage)
    {
        playerHealth -= damage;
        if (playerHealth <= 0) gameObject.SetActive(false);
    }
}
