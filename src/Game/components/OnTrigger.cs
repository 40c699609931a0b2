namespace RoboShift.Components;

/// <summary>Raises <see cref="OntriggerEnter"/> when something tagged "Player" starts to overlap it.</summary>
public class OnTrigger : Behaviour
{
    public GameEvent OntriggerEnter = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player")) OntriggerEnter.Invoke();
    }
}
