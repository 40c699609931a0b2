namespace RoboShift.Story;

/// <summary>The level's music objects, result sounds and the last-seconds warning.</summary>
public sealed class SFX_Objects
{
    public GameObject[] BGMusicLoops = Array.Empty<GameObject>();
    public AudioClip? LevelCompleteSFX;
    public AudioClip? LevelFailedSFX;
    public GameObject? CountDown;
}
