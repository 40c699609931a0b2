namespace RoboShift.Kits.Minimap;

/// <summary>Marks a world object on every minimap as a dot of its colour, until hidden or switched off.</summary>
public sealed class MiniMapItem : Behaviour
{
    private static readonly List<MiniMapItem> Live = new();

    public Color color = Color.white;
    /// <summary>Dot size in map pixels.</summary>
    public float size = 10f;
    public bool visible = true;

    static MiniMapItem()
    {
        Engine.StaticsReset += static () => Live.Clear();
    }

    internal static IReadOnlyList<MiniMapItem> All => Live;

    private bool _hiddenByCall;

    /// <summary>Off the map until <see cref="Show"/>, or until the object is next switched on (a pooled enemy handed out again).</summary>
    public void Hide()
    {
        visible = false;
        _hiddenByCall = true;
    }

    public void Show() => visible = true;

    protected override void OnEnable()
    {
        if (_hiddenByCall) visible = true;
        _hiddenByCall = false;
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);
}
