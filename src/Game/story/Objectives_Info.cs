namespace RoboShift.Story;

/// <summary>One objective of a level: where it is finished (optional) and the instruction shown while it is open.</summary>
public sealed class Objectives_Info
{
    public GameObject? FinishPoint;
    public string Instruction = "";
}
