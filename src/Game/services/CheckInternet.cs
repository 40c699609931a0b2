namespace RoboShift.Services;

/// <summary>Hides its object when the machine has no network at scene start.</summary>
public sealed class CheckInternet : Behaviour
{
    protected override void Start()
    {
        if (Network.Reachable)
        {
            Debug.Log("yes internet");
            return;
        }
        gameObject.SetActive(false);
        Debug.Log("no internet");
    }
}
