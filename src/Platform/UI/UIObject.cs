namespace RoboShift.Platform.UI;

/// <summary>Makes user-interface objects: game objects whose transform is a <see cref="RectTransform"/>.</summary>
public static class UIObject
{
    public static GameObject Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name, static g => new RectTransform(g));
        if (parent is not null) go.transform.SetParent(parent, false);
        return go;
    }

    /// <summary>A root object with a screen-overlay canvas and a scaler for the given reference resolution.</summary>
    public static Canvas CreateCanvas(string name, Vector2 referenceResolution, float matchWidthOrHeight = 0.5f, int sortingOrder = 0)
    {
        var go = Create(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = referenceResolution;
        scaler.matchWidthOrHeight = matchWidthOrHeight;
        return canvas;
    }

    /// <summary>The rect transform of a user-interface object (it fails clearly on a plain object).</summary>
    public static RectTransform Rect(this GameObject go) =>
        go.transform as RectTransform
        ?? throw new InvalidOperationException($"'{go.name}' is not a user-interface object: make it with UIObject.Create");
}
