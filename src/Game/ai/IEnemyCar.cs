namespace RoboShift.AI;

/// <summary>An enemy car: it dies once, paying its reward and leaving its wreck.</summary>
public interface IEnemyCar
{
    void Dead();
}
