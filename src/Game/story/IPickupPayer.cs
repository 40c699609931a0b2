namespace RoboShift.Story;

/// <summary>What a pickup pays through: the story handler, or the flying scene's handler in the flying sub-mode.</summary>
public interface IPickupPayer
{
    void IncreaseCoin();
    void IncreaseGerms();
    void IncreaseCash();
    void IncreaseHealth();
}
