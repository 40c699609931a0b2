namespace RoboShift.Flow;

/// <summary>One tab of the store: its button and the panel it opens.</summary>
public sealed class StorePanel
{
    public Button? Btn;
    public GameObject? Panel;
}
