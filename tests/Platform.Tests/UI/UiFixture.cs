/*
 * Builds canvases, boxes and buttons for interface tests, and flips bottom-left screen points into
 * the top-left pixels that the host's tap takes.
 */
namespace RoboShift.Platform.Tests.UI;

/// <summary>Small builders for user-interface test scenes.</summary>
internal static class UiFixture
{
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0) =>
        UIObject.CreateCanvas(name, new Vector2(1280, 720), 0.5f, sortingOrder);

    public static RectTransform Box(string name, Transform parent, Vector2 anchoredPosition, Vector2 size)
    {
        var go = UIObject.Create(name, parent);
        // The three halves centre the box, so the position is an offset from the parent's middle,
        // not from a corner.
        return go.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), anchoredPosition, size);
    }

    public static Button Button(string name, Transform parent, Vector2 anchoredPosition, Vector2 size)
    {
        var go = Box(name, parent, anchoredPosition, size).gameObject;
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    /// <summary>A tap at a point given in bottom-left screen pixels, stepped until released.</summary>
    public static void TapAt(this HeadlessHost host, Vector2 screenPoint)
    {
        // Flips Y against the current screen height: at 720, a point with y = 100 is tapped at
        // 620.
        host.Tap(screenPoint.X, Screen.height - screenPoint.Y);
        host.Step(2);
    }

    public static Vector2 TopLeft(Vector2 screenPoint) => new(screenPoint.X, Screen.height - screenPoint.Y);
}
