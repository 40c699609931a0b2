/*
 * Keeps a block of child cells centred on its container: LateUpdate compares the child count with
 * the one last arranged and calls Arrange when they differ.
 */
namespace RoboShift.Flow;

/// <summary>Arranges the buttons of a level grid in rows, in the order they were added, whenever their number changes.</summary>
public sealed class LevelGridLayout : Behaviour
{
    public int Columns = 5;
    public Vector2 CellSize = new(150f, 110f);
    public Vector2 Spacing = new(24f, 20f);

    /// <summary>
    /// No child count equals -1, so the first LateUpdate arranges.
    /// </summary>
    private int _arranged = -1;

    protected override void LateUpdate()
    {
        if (transform.childCount != _arranged) Arrange();
    }

    public void Arrange()
    {
        int count = transform.childCount;
        _arranged = count;
        int rows = (count + Columns - 1) / Math.Max(1, Columns);
        var step = CellSize + Spacing;
        var origin = new Vector2(-(Columns - 1) * step.X / 2f, (rows - 1) * step.Y / 2f);
        for (int i = 0; i < count; i++)
        {
            if (transform.GetChild(i) is not RectTransform cell) continue;
            cell.anchorMin = cell.anchorMax = cell.pivot = new Vector2(0.5f, 0.5f);
            cell.sizeDelta = CellSize;
            // With the default sizes and 12 children there are 3 rows and the origin is (-348,
            // 130); child 6 is column 1, row 1, at (-174, 0).
            cell.anchoredPosition = origin + new Vector2(i % Columns * step.X, -(i / Columns) * step.Y);
        }
    }
}
