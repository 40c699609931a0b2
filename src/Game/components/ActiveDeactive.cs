namespace RoboShift.Components;

/// <summary>Logs when its object is shown or hidden; it changes nothing.</summary>
public class ActiveDeactive : Behaviour
{
    protected override void OnEnable() => Debug.Log($"{name} became visible");

    protected override void OnDisable() => Debug.Log($"{name} became invisible");
}
