namespace RoboShift.Story.World;

/// <summary>
/// The won level's dance: shown by the handler at the win, it stands where the robot stood (the robot steps out
/// of the picture), faces the camera and dances on while the result screen freezes play.
/// </summary>
public sealed class VictoryDance : Behaviour
{
    public Handler? handler;
    public ParticleSystem? confetti;

    protected override void OnEnable()
    {
        var h = handler ?? Handler.Instance;
        var stood = h?._APlayer;
        if (stood is not null && stood.activeInHierarchy)
        {
            var t = transform;
            t.position = stood.transform.position;
            if (Camera.main is { } view)
            {
                var toCamera = view.transform.position - t.position;
                toCamera.Y = 0f;
                if (toCamera.LengthSquared() > 1e-4f) t.rotation = Rotation.LookRotation(toCamera);
            }
            stood.SetActive(false);
        }
        confetti?.Play();
    }
}
