namespace RoboShift.Platform.Audio;

/// <summary>One clip sounding on a source: its logical position and what the device was last told.</summary>
internal struct AudioVoice
{
    public AudioClip Clip;
    public double Position;
    public float Scale;
    public int StartFrame;
    public int DeviceId;
    public float SentGain;
    public float SentPitch;
    public bool SentPaused;
}
