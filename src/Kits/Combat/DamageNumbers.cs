using RoboShift.Platform.UI;

namespace RoboShift.Kits.Combat;

/// <summary>
/// The numbers that pop up over a struck body and float away: a small pool of labels on an overlay canvas,
/// placed each frame where their world point shows on screen. The text of each amount is made once.
/// </summary>
public sealed class DamageNumbers : Behaviour
{
    public const int PoolSize = 16;
    public float seconds = 0.8f;
    /// <summary>Metres a number rises over its life.</summary>
    public float rise = 1.4f;

    private static DamageNumbers? _instance;
    private static readonly Dictionary<int, string> Texts = new();

    private Text[] _labels = Array.Empty<Text>();
    private Vector3[] _at = Array.Empty<Vector3>();
    private float[] _age = Array.Empty<float>();
    private Color[] _color = Array.Empty<Color>();
    private int _next;

    static DamageNumbers()
    {
        Engine.StaticsReset += static () => _instance = null;
    }

    /// <summary>Makes the pool of labels under <paramref name="canvas"/>; the first one made in a scene serves <see cref="Show"/>.</summary>
    public static DamageNumbers Create(Transform canvas, int fontSize = 44)
    {
        var root = UIObject.Create("Damage Numbers", canvas);
        var numbers = root.AddComponent<DamageNumbers>();
        numbers._labels = new Text[PoolSize];
        numbers._at = new Vector3[PoolSize];
        numbers._age = new float[PoolSize];
        numbers._color = new Color[PoolSize];
        for (int i = 0; i < PoolSize; i++)
        {
            var go = UIObject.Create("Number " + i, root.transform);
            go.GetComponent<RectTransform>()!.sizeDelta = new Vector2(160f, 50f);
            var label = go.AddComponent<Text>();
            label.fontSize = fontSize;
            label.fontStyle = FontStyle.Bold;
            label.alignment = TextAnchor.MiddleCenter;
            label.raycastTarget = false;
            numbers._labels[i] = label;
            numbers._age[i] = float.MaxValue;
            go.SetActive(false);
        }
        return numbers;
    }

    /// <summary>Shows <paramref name="amount"/> at a world point, in a colour.</summary>
    public static void Show(Vector3 world, int amount, Color color)
    {
        var n = _instance;
        if (n is null || !Object.IsAlive(n) || n._labels.Length == 0) return;
        int i = n._next;
        n._next = (n._next + 1) % n._labels.Length;
        n._at[i] = world;
        n._age[i] = 0f;
        n._color[i] = color;
        n._labels[i].text = TextOf(amount);
        n._labels[i].gameObject.SetActive(true);
        n.Place(i);
    }

    /// <summary>True while a number is showing (for tests and the frame benchmark).</summary>
    public static int Showing
    {
        get
        {
            var n = _instance;
            if (n is null) return 0;
            int count = 0;
            for (int i = 0; i < n._labels.Length; i++) if (n._labels[i].gameObject.activeSelf) count++;
            return count;
        }
    }

    private static string TextOf(int amount)
    {
        if (!Texts.TryGetValue(amount, out var text)) Texts[amount] = text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return text;
    }

    protected override void Awake()
    {
        if (_instance is null || !Object.IsAlive(_instance)) _instance = this;
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    protected override void LateUpdate()
    {
        float dt = Time.unscaledDeltaTime;
        for (int i = 0; i < _labels.Length; i++)
        {
            if (_age[i] >= seconds) continue;
            _age[i] += dt;
            if (_age[i] >= seconds)
            {
                _labels[i].gameObject.SetActive(false);
                continue;
            }
            Place(i);
        }
    }

    private void Place(int i)
    {
        var label = _labels[i];
        var cam = Camera.main;
        float k = _age[i] / seconds;
        if (cam is null)
        {
            label.enabled = false;
            return;
        }
        var screen = cam.WorldToScreenPoint(_at[i] + new Vector3(0f, rise * k, 0f));
        label.enabled = screen.Z > 0f;
        ((RectTransform)label.transform).screenPosition = new Vector2(screen.X, screen.Y);
        // Full for the first half, then fading; a little larger at the pop.
        float alpha = k < 0.5f ? 1f : 1f - (k - 0.5f) * 2f;
        label.color = _color[i].WithAlpha(alpha);
        float scale = 1f + 0.4f * MathF.Max(0f, 1f - k * 5f);
        label.transform.localScale = new Vector3(scale, scale, 1f);
    }
}
