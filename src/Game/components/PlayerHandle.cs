using RoboShift.Core;

namespace RoboShift.Components;

/// <summary>At creation, shows the child at the index of the chosen robot.</summary>
public class PlayerHandle : Behaviour
{
    protected override void Awake()
    {
        int index = GameManager.Instance.RobotPlayer;
        if (index < 0 || index >= transform.childCount)
        {
            Debug.LogWarning($"PlayerHandle on '{name}' has no child {index} to show ({transform.childCount} children)");
            return;
        }
        transform.GetChild(index).gameObject.SetActive(true);
    }
}
