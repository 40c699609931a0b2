/*
 * Mirrors the state of the ad services onto one canvas by polling. Create builds every object once
 * and hidden; after that LateUpdate reads the banner list and the overlay's current ad each frame,
 * and only switches, places or relabels what exists. The view keeps no ad state beyond what it
 * last displayed, and its buttons act on the overlay's ad, whose changes come back on a later
 * poll.
 */
using RoboShift.Platform.UI;

namespace RoboShift.Platform.Services;

/// <summary>
/// Draws what the stand-in ad networks put on screen: banner strips at their positions and the full-screen
/// house advertisement with its countdown, skip and close buttons. It lives on a canvas above every scene's
/// and survives scene loads; the full-screen panel also catches every press meant for the scene below.
/// </summary>
public sealed class AdSurfacesView : Behaviour
{
    public const string SkipButtonName = "AdSkip";
    public const string CloseButtonName = "AdClose";
    private const int MaxStrips = 4;
    private const float CardMargin = 40f;
    private static readonly Vector2 CardSize = new(760f, 420f);
    /// <summary>
    /// Holds "0 s" to "119 s", built once so that the countdown needs no number formatting while an
    /// ad runs.
    /// </summary>
    private static readonly string[] Seconds = BuildSecondTexts(120);

    private OutsideServices _services = null!;
    /// <summary>
    /// A fixed pool: a strip belongs to no particular banner and may serve a different one from
    /// frame to frame.
    /// </summary>
    private readonly RectTransform[] _strips = new RectTransform[MaxStrips];
    private GameObject _panel = null!;
    private RectTransform _card = null!;
    private Text _headline = null!;
    private Text _countdown = null!;
    private GameObject _skip = null!;
    private GameObject _close = null!;
    private ShownAd? _shown;
    /// <summary>
    /// The number last written to the countdown label; -1 means nothing has been written for this
    /// ad yet.
    /// </summary>
    private int _shownCountdown = -1;

    /// <summary>Builds the view's canvas; the services call this the first time something is to be shown.</summary>
    internal static AdSurfacesView Create(OutsideServices services)
    {
        var canvas = UIObject.CreateCanvas("Ad Surfaces", new Vector2(1280f, 720f), 0.5f, sortingOrder: 30000);
        DontDestroyOnLoad(canvas.gameObject);
        var view = canvas.gameObject.AddComponent<AdSurfacesView>();
        // Must follow AddComponent directly, since LateUpdate relies on the services and objects
        // that Build assigns.
        view.Build(services, canvas.transform);
        return view;
    }

    private void Build(OutsideServices services, Transform root)
    {
        _services = services;
        for (int i = 0; i < MaxStrips; i++)
        {
            var strip = UIObject.Create("Banner Strip " + i, root);
            strip.AddComponent<Image>().color = new Color(0.13f, 0.16f, 0.22f, 0.95f);
            var label = Label(strip.transform, "Label", "AD  RoboShift Garage: new paint jobs every week", 14, Color.white);
            label.rectTransform.Stretch();
            strip.SetActive(false);
            _strips[i] = strip.Rect();
        }

        _panel = UIObject.Create("Full Screen Ad", root);
        _panel.Rect().Stretch();
        _panel.AddComponent<Image>().color = new Color(0.06f, 0.08f, 0.12f, 0.97f);
        var card = UIObject.Create("Card", _panel.transform);
        card.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);
        card.AddComponent<Image>().color = new Color(0.98f, 0.72f, 0.16f);
        _card = card.Rect();
        var tag = Label(card.transform, "Tag", "ADVERTISEMENT", 18, new Color(0.2f, 0.12f, 0f));
        tag.rectTransform.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(-40f, 30f));
        _headline = Label(card.transform, "Headline", "", 36, new Color(0.1f, 0.06f, 0f));
        // The card's texts are anchored to its edges, so they follow when FitCard narrows it: the
        // headline is 60 units narrower than the card, 700 on a full 760.
        _headline.rectTransform.Place(new Vector2(0f, 0.3f), new Vector2(1f, 0.85f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-60f, 0f));
        _countdown = Label(_panel.transform, "Countdown", "", 24, Color.white);
        _countdown.rectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-30f, -24f), new Vector2(320f, 40f));
        _countdown.alignment = TextAnchor.MiddleRight;
        // Both buttons look up the current ad when pressed, not when built, so one pair serves
        // every ad; a press with no ad up does nothing.
        _skip = AdButton(_panel.transform, SkipButtonName, "Skip ad", new Vector2(-30f, 30f), () => _services.Overlay.Current?.Skip());
        _close = AdButton(_panel.transform, CloseButtonName, "Close  X", new Vector2(-30f, 30f), () => _services.Overlay.Current?.Close());
        _panel.SetActive(false);
    }

    private static Text Label(Transform parent, string name, string text, int size, Color color)
    {
        var t = UIObject.Create(name, parent).AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = TextAnchor.MiddleCenter;
        // Keeps the text from catching presses, so they reach the button or panel behind it.
        t.raycastTarget = false;
        return t;
    }

    private static GameObject AdButton(Transform parent, string name, string caption, Vector2 position, Action onClick)
    {
        var go = UIObject.Create(name, parent);
        go.Rect().Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), position, new Vector2(200f, 56f));
        var image = go.AddComponent<Image>();
        image.color = new Color(0.95f, 0.95f, 0.95f);
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddListener(onClick);
        Label(go.transform, "Caption", caption, 22, new Color(0.1f, 0.1f, 0.1f)).rectTransform.Stretch();
        // Starts hidden; ShowFullScreen reveals it when the ad allows that action.
        go.SetActive(false);
        return go;
    }

    protected internal override void LateUpdate()
    {
        PlaceStrips();
        ShowFullScreen(_services.Overlay.Current);
    }

    private void PlaceStrips()
    {
        var banners = _services.Banners;
        int used = 0;
        // Strips are handed out to visible banners in list order. With banners hidden, visible,
        // visible, the last two get strips 0 and 1, and the loop below switches off strips 2 and
        // 3. A fifth visible banner is not drawn.
        for (int i = 0; i < banners.Count && used < MaxStrips; i++)
        {
            var banner = banners[i];
            if (!banner.IsVisible) continue;
            var strip = _strips[used++];
            var anchor = Anchor(banner.Position);
            // Using one point as both anchors and the pivot sets the strip flush against its edge
            // or corner, inside the view, whatever its size.
            strip.Place(anchor, anchor, anchor, Vector2.Zero, new Vector2(banner.Width, banner.Height));
            if (!strip.gameObject.activeSelf) strip.gameObject.SetActive(true);
        }
        for (int i = used; i < MaxStrips; i++)
            if (_strips[i].gameObject.activeSelf) _strips[i].gameObject.SetActive(false);
    }

    private static Vector2 Anchor(AdPosition position) => position switch
    {
        AdPosition.Top => new Vector2(0.5f, 1f),
        AdPosition.Bottom => new Vector2(0.5f, 0f),
        AdPosition.TopLeft => new Vector2(0f, 1f),
        AdPosition.TopRight => new Vector2(1f, 1f),
        AdPosition.BottomLeft => new Vector2(0f, 0f),
        AdPosition.BottomRight => new Vector2(1f, 0f),
        _ => new Vector2(0.5f, 0.5f),
    };

    private void ShowFullScreen(ShownAd? ad)
    {
        // Runs only when the ad changes, including to none. Resetting the countdown makes the new
        // ad's text get written even if it starts at the number the previous one ended on.
        if (ad != _shown)
        {
            _shown = ad;
            _shownCountdown = -1;
            _panel.SetActive(ad is not null);
            if (ad is not null) _headline.text = ad.Headline;
        }
        if (ad is null) return;
        // Repeated each frame because the view can change size while the ad is up.
        FitCard();
        if (_skip.activeSelf != ad.CanSkip) _skip.SetActive(ad.CanSkip);
        if (_close.activeSelf != ad.CanClose) _close.SetActive(ad.CanClose);
        // Caps the index at the end of the text table: a countdown of 150 reads "119 s" until it
        // falls below that.
        int left = Math.Min(ad.Countdown, Seconds.Length - 1);
        if (left == _shownCountdown) return;
        _shownCountdown = left;
        // A rewarded ad announces its reward, then at zero says it is earned; other formats show
        // the bare seconds down to "0 s".
        _countdown.text = ad.Rewarded ? (left > 0 ? "Reward in " + Seconds[left] : "Reward earned") : Seconds[left];
    }

    /// <summary>The card keeps its width on a wide screen and narrows to the view on a portrait one, so its headline wraps inside.</summary>
    private void FitCard()
    {
        // The margin covers both sides together. A panel 1280 wide leaves the card at 760, while
        // one 500 wide gives 460, or 20 free on each side.
        float width = Math.Min(CardSize.X, _panel.Rect().rect.width - CardMargin);
        // Written only on a difference, so an unchanged layout is not touched every frame.
        if (_card.sizeDelta.X != width) _card.sizeDelta = new Vector2(width, CardSize.Y);
    }

    private static string[] BuildSecondTexts(int count)
    {
        var texts = new string[count];
        for (int i = 0; i < count; i++) texts[i] = i + " s";
        return texts;
    }
}
