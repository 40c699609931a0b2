namespace RoboShift.Components;

/// <summary>Raises its object by 10 units on its first frame.</summary>
public class PositionManager : Behaviour
{
    protected override void Start() => transform.position += new Vector3(0f, 10f, 0f);
}
