using RoboShift.Art;
using RoboShift.Components;

namespace RoboShift.Scenes.Jet;

/// <summary>
/// The portrait screens of the jet shooter: a 720×1280 canvas that always shows its whole layout, and pins
/// that keep top and bottom rows on their edges of a taller or shorter view.
/// </summary>
public static class JetUi
{
    public static readonly Vector2 Reference = new(720f, 1280f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var canvas = UIObject.CreateCanvas(name, Reference, 0.5f, sortingOrder);
        canvas.gameObject.AddComponent<CanvasFit>();
        return canvas;
    }

    /// <summary>Keeps an element placed on a full-screen parent at its distance from the top edge.</summary>
    public static T Top<T>(T element) where T : Component => PinY(element, 1f);

    /// <summary>Keeps an element placed on a full-screen parent at its distance from the bottom edge.</summary>
    public static T Bottom<T>(T element) where T : Component => PinY(element, 0f);

    private static T PinY<T>(T element, float anchorY) where T : Component
    {
        var rect = element.gameObject.Rect();
        var p = rect.anchoredPosition;
        var anchor = new Vector2(0.5f, anchorY);
        rect.anchorMin = rect.anchorMax = anchor;
        rect.anchoredPosition = p - (anchor - Centre) * Reference;
        return element;
    }

    /// <summary>A coin pill like the landscape menus' counter, left where it is placed; returns the amount label.</summary>
    public static Text Counter(Transform parent, string name, Vector2 position)
    {
        var size = new Vector2(220f, 56f);
        var box = Ui.Card(parent, name, position: position, size: size, Palette.MenuBackgroundDeep);
        box.GetComponent<Image>()!.sprite = Ui.Rounded(size, 28f);
        Icons.Place(box.transform, "Icon", Icons.Coin, new Vector2(-82f, 0f), new Vector2(48f, 48f));
        return Ui.Label(box.transform, "Amount", "0", position: new Vector2(22f, 0f), size: new Vector2(150f, 50f), fontSize: 28, alignment: TextAnchor.MiddleLeft, bold: true);
    }

    /// <summary>A round picture of one colour.</summary>
    public static Sprite Disc(string name, Color color) => Ui.Tile(name, new Vector2(96f, 96f), 48f, color, color, 0f);

    /// <summary>A label with a child "Mark" picture behind it that shows the chosen one of a row of buttons.</summary>
    public static Button Choice(Transform parent, string name, string caption, Vector2 position, Vector2 size, Action onClick, bool marked)
    {
        var button = Ui.Button(parent, name, caption, position: position, size: size, Palette.PanelLight, onClick, fontSize: 26);
        var mark = Ui.Picture(button.transform, "Mark", position: new Vector2(0f, -size.Y * 0.5f + 6f), size: new Vector2(size.X - 24f, 8f), Palette.Accent);
        mark.gameObject.SetActive(marked);
        return button;
    }
}
