namespace RoboShift.Kits.Minimap;

using RoboShift.Platform.UI;

/// <summary>
/// A corner map on a user-interface panel: the followed <see cref="target"/> sits in the middle as an arrow,
/// and every visible <see cref="MiniMapItem"/> within <see cref="range"/> world units shows as a dot where it
/// lies, turned with the target's heading when <see cref="rotateWithTarget"/> is set. Dots are kept in a pool
/// of image children of the panel.
/// </summary>
public sealed class MiniMap : Behaviour
{
    public Transform? target;
    /// <summary>World units from the middle to the panel's edge.</summary>
    public float range = 60f;
    public bool rotateWithTarget = true;
    public Color playerColor = Color.white;

    private readonly List<Image> _dots = new();
    private Image? _player;
    private int _shown;

    /// <summary>Dots on the map after the last update.</summary>
    public int shownItems => _shown;

    public void SetTarget(Transform? newTarget) => target = newTarget;

    protected override void Start()
    {
        var arrow = UIObject.Create("Player", transform);
        arrow.Rect().Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(14f, 14f));
        _player = arrow.AddComponent<Image>();
        _player.color = playerColor;
        _player.raycastTarget = false;
    }

    protected override void LateUpdate()
    {
        _shown = 0;
        if (Object.IsAlive(target))
        {
            var panel = gameObject.Rect().rect;
            float scale = MathF.Min(panel.width, panel.height) * 0.5f / MathF.Max(1f, range);
            float yaw = rotateWithTarget ? target!.eulerAngles.Y * Rotation.Deg2Rad : 0f;
            float cos = MathF.Cos(yaw), sin = MathF.Sin(yaw);
            var centre = target!.position;
            var items = MiniMapItem.All;
            for (int i = 0; i < items.Count; i++)
            {
                var item = items[i];
                if (!item.visible || item.transform == target) continue;
                var d = item.transform.position - centre;
                // Map up is the target's forward: turn world offsets by minus its heading.
                var p = new Vector2(d.X * cos - d.Z * sin, d.X * sin + d.Z * cos);
                if (MathF.Abs(p.X) > range || MathF.Abs(p.Y) > range) continue;
                Place(Dot(_shown++), p * scale, item);
            }
            if (_player is not null)
                _player.rectTransform.localRotation = rotateWithTarget ? Quaternion.Identity : Rotation.Euler(0f, 0f, -target.eulerAngles.Y);
        }
        for (int i = _shown; i < _dots.Count; i++)
            if (_dots[i].gameObject.activeSelf) _dots[i].gameObject.SetActive(false);
    }

    private Image Dot(int index)
    {
        if (index < _dots.Count) return _dots[index];
        var go = UIObject.Create("Dot", transform);
        go.Rect().Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f));
        var image = go.AddComponent<Image>();
        image.raycastTarget = false;
        _dots.Add(image);
        return image;
    }

    private static void Place(Image dot, Vector2 at, MiniMapItem item)
    {
        if (!dot.gameObject.activeSelf) dot.gameObject.SetActive(true);
        var rect = dot.rectTransform;
        rect.anchoredPosition = at;
        rect.sizeDelta = new Vector2(item.size, item.size);
        dot.color = item.color;
    }
}
