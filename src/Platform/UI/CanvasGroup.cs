namespace RoboShift.Platform.UI;

/// <summary>
/// Applies to its object and everything below it: <see cref="alpha"/> multiplies the drawn colours,
/// <see cref="interactable"/> false disables every selectable, <see cref="blocksRaycasts"/> false lets
/// presses pass through. Nested groups combine unless a group ignores its parents.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;

    public float alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }
}
