namespace RoboShift.Flow;

/// <summary>
/// Keeps a level button's face tidy: the padlock sits in the middle on its own, and beside the number when
/// the grid shows both (grids that keep numbers on locked levels).
/// </summary>
public sealed class LevelTile : Behaviour
{
    public RectTransform? Number;
    public RectTransform? Lock;
    public float Centre;

    private int _arranged = -1;

    protected override void LateUpdate()
    {
        if (Number is null || Lock is null) return;
        bool number = Number.gameObject.activeSelf, locked = Lock.gameObject.activeSelf;
        int state = (number ? 1 : 0) + (locked ? 2 : 0);
        if (state == _arranged) return;
        _arranged = state;
        bool both = number && locked;
        Number.anchoredPosition = new Vector2(both ? -24f : 0f, 0f);
        Lock.anchoredPosition = new Vector2(both ? 36f : 0f, Centre);
        Lock.localScale = both ? new Vector3(0.75f, 0.75f, 1f) : Vector3.One;
    }
}
