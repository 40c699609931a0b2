/*
 * Plays a burst of paper pieces whenever the source particle effect is found playing. Awake makes
 * the hidden pieces and fixes their paths; LateUpdate spots the cue, has Begin show them, then
 * places each from the burst's age until they are hidden again. The arrays share one index per
 * piece.
 */
using RoboShift.Art;

namespace RoboShift.Components;

/// <summary>
/// Paper confetti over the menu when the game plays its confetti effect: the pieces are made once and fall,
/// spin and fade for a couple of seconds after each play.
/// </summary>
public sealed class ConfettiBurst : Behaviour
{
    private const int Pieces = 48;
    private const float Seconds = 2.2f;

    public ParticleSystem? Source;

    private readonly RectTransform[] _pieces = new RectTransform[Pieces];
    private readonly Image[] _images = new Image[Pieces];
    private readonly Vector2[] _start = new Vector2[Pieces];
    private readonly Vector2[] _velocity = new Vector2[Pieces];
    private readonly float[] _spin = new float[Pieces];
    /// <summary>
    /// Starting at the full duration means idle, so nothing moves before the first cue.
    /// </summary>
    private float _age = Seconds;

    protected override void Awake()
    {
        // The fixed seed gives the same scatter each time, and later bursts reuse these stored
        // values.
        var rng = new System.Random(7);
        for (int i = 0; i < Pieces; i++)
        {
            var color = Palette.WheelSectors[i % Palette.WheelSectors.Length];
            var piece = UIObject.Create("Piece", transform);
            piece.Rect().sizeDelta = new Vector2(12f + (i % 3) * 4f, 20f);
            var image = piece.AddComponent<Image>();
            (image.sprite, image.color, image.raycastTarget) = (new Sprite("Piece", SpriteShape.Rectangle), color, false);
            _images[i] = image;
            _pieces[i] = image.rectTransform;
            _start[i] = new Vector2((float)(rng.NextDouble() - 0.5) * 900f, 380f + (float)rng.NextDouble() * 120f);
            _velocity[i] = new Vector2((float)(rng.NextDouble() - 0.5) * 260f, -260f - (float)rng.NextDouble() * 260f);
            _spin[i] = ((float)rng.NextDouble() - 0.5f) * 720f;
            image.gameObject.SetActive(false);
        }
    }

    protected override void LateUpdate()
    {
        // Stopping the source matters: left playing, it would restart the burst every frame.
        if (Source is not null && Source.isPlaying)
        {
            // The effect itself has nothing to draw on a menu: take its start as the cue and let it go.
            Source.Stop(clear: true);
            Begin();
        }
        if (_age >= Seconds) return;
        // Unscaled time keeps the paper falling while the game is paused.
        _age += Time.unscaledDeltaTime;
        bool done = _age >= Seconds;
        // Opaque until 1.6 s, then fading: at 1.9 s alpha is 0.5.
        float fade = Math.Clamp((Seconds - _age) / 0.6f, 0f, 1f);
        for (int i = 0; i < Pieces; i++)
        {
            var piece = _pieces[i];
            if (done)
            {
                piece.gameObject.SetActive(false);
                continue;
            }
            float t = _age;
            // Computed from age rather than added up, so frame rate does not bend the path. A
            // piece starting at y 440 with speed -390 is at 440 - 780 - 480 = -820 after 2 s.
            piece.anchoredPosition = _start[i] + _velocity[i] * t + new Vector2(MathF.Sin(t * 4f + i) * 30f, -120f * t * t);
            piece.localRotation = Rotation.Euler(0f, 0f, _spin[i] * t);
            _images[i].color = _images[i].color.WithAlpha(fade);
        }
    }

    /// <summary>
    /// Also restarts a burst still running; the alpha left by the last one is overwritten later in
    /// the same LateUpdate.
    /// </summary>
    private void Begin()
    {
        _age = 0f;
        for (int i = 0; i < Pieces; i++)
        {
            _pieces[i].gameObject.SetActive(true);
            _pieces[i].anchoredPosition = _start[i];
        }
        // Last among its siblings, it draws over them.
        transform.SetAsLastSibling();
    }
}
