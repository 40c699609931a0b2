// The lower-case name is the one the scenes know it by.
#pragma warning disable CS8981

using RoboShift.Components;

namespace RoboShift.Modes.Flying;

/// <summary>One checkpoint of a mission's chain: passing through it counts it and moves the chain on.</summary>
public sealed class checkhied : Behaviour
{
    public float radius = 1f;
    public Color color = Color.yellow;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(checkpointmanager.PlayerTag)) return;
        // The chain hides this checkpoint on its next step; a second touch before then must not count twice.
        if (checkpointmanager.ckeckpointhit) return;
        checkpointmanager.ckeckpointhit = true;
        checkpointmanager.currentCheckpoint++;
        audiomanager.instance?.PlaySoundEffect(TargetManager.CheckpointSound);
    }
}
