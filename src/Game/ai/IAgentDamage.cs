namespace RoboShift.AI;

/// <summary>How a hit reaches a navigation agent directly rather than by message; the agent component implements it.</summary>
public interface IAgentDamage
{
    void GetDamage(int damage, Transform? source);
}
