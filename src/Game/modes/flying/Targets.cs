namespace RoboShift.Modes.Flying;

/// <summary>Marks a target of a target mission: an enemy, a ship or a passenger that has to be hit or picked up.</summary>
public sealed class Targets : Behaviour
{
    /// <summary>Shot down, picked up or otherwise out of play.</summary>
    public bool IsGone => IsDestroyed || !gameObject.activeInHierarchy;
}
