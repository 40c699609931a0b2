namespace RoboShift.Tutorial;

/// <summary>One step of the training: what it says, where the player starts, what it shows and hides, and the scene events around it.</summary>
public sealed class TutorialStep
{
    /// <summary>A step named after an action (TutorialHandler.JumpStep...) completes on that action only; "Sprint" on movement.</summary>
    public string Name = "";
    public Transform? PlayerStartPOS;
    public string Heading = "";
    public string Instruction = "";
    public AudioClip? VoiceOver;
    public GameEvent OnStart = new();
    public GameEvent OnComplete = new();
    public GameObject[] ObjectsToEnable = Array.Empty<GameObject>();
    public GameObject[] ObjectsToDisable = Array.Empty<GameObject>();
}
