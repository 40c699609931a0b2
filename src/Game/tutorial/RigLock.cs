using RoboShift.Kits.Cameras;

namespace RoboShift.Tutorial;

/// <summary>Lets the training lock its follow camera against the look axes.</summary>
public sealed class RigLock : Behaviour, ICameraLock
{
    public FollowRig? rig;

    public bool CameraLocked
    {
        get => rig is not null && rig.lookLocked;
        set
        {
            if (rig is not null) rig.lookLocked = value;
        }
    }
}
