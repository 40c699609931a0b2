namespace RoboShift.Platform.UI;

/// <summary>
/// A screen-overlay canvas: the root of a user-interface tree drawn over the 3D view. Canvases draw in
/// <see cref="sortingOrder"/> (higher on top; equal orders by creation). A disabled canvas is neither drawn
/// nor hit. A canvas inside another canvas only groups: its parent's order applies, and disabling it hides its part.
/// </summary>
public sealed class Canvas : Behaviour
{
    public int sortingOrder;

    /// <summary>True when no canvas sits above this one.</summary>
    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is not null) return false;
            return true;
        }
    }

    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } c) root = c;
            return root;
        }
    }

    /// <summary>Pixels per canvas unit, from the <see cref="CanvasScaler"/> of the root canvas (1 without one).</summary>
    public float scaleFactor
    {
        get
        {
            var scaler = rootCanvas.GetComponent<CanvasScaler>();
            return scaler?.ComputeScaleFactor(Screen.width, Screen.height) ?? 1f;
        }
    }

    protected internal override void OnEnable() => EventSystem.Ensure().Register(this);

    protected internal override void OnDisable() => Engine.Current.FindSystem<EventSystem>()?.Unregister(this);
}
