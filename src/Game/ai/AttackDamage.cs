namespace RoboShift.AI;

/// <summary>
/// How a player's attack hurts what it hits. A walking agent has no "RecieveDamage" receiver, only its direct
/// <see cref="IAgentDamage.GetDamage"/>, so it takes the blow that way; anything else gets the message, which
/// objects without a receiver ignore.
/// </summary>
public static class AttackDamage
{
    public const string Message = "RecieveDamage";

    public static void Deal(GameObject target, int amount)
    {
        var agent = target.GetComponentInParent<IAgentDamage>();
        if (agent is not null) agent.GetDamage(amount, null);
        else target.SendMessage(Message, amount);
    }

    public static void Deal(GameObject target, float amount)
    {
        var agent = target.GetComponentInParent<IAgentDamage>();
        if (agent is not null) agent.GetDamage((int)MathF.Round(amount), null);
        else target.SendMessage(Message, amount);
    }
}
