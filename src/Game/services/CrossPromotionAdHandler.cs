namespace RoboShift.Services;

/// <summary>
/// Shows the icon and title of other games in turn, one every 10 s, and opens the one on screen when tapped.
/// The cycle starts over with the first entry each time the banner is shown.
/// </summary>
public sealed class CrossPromotionAdHandler : Behaviour
{
    public CrossPromotionAd[] ads = Array.Empty<CrossPromotionAd>();
    public int adIndexToShow;
    public Image? iconHolder;
    public Text? titleText;
    public Button? urlOpenerBtn;
    public int currentIndex;

    private const float DisplaySeconds = 10f;
    private bool _started;

    protected override void OnEnable()
    {
        if (RoboShift.Core.Progress.TryGet(out _)) adIndexToShow = 0;
        // Timers stop with the behaviour, so a banner shown again starts its cycle over.
        if (_started) InvokeRepeating(nameof(DisplayAd), 0f, DisplaySeconds);
    }

    protected override void Start()
    {
        _started = true;
        InvokeRepeating(nameof(DisplayAd), 0f, DisplaySeconds);
        urlOpenerBtn?.onClick.AddListener(OpenURL);
    }

    public void DisplayAd()
    {
        if (ads.Length == 0) return;
        if (adIndexToShow < 0 || adIndexToShow >= ads.Length) adIndexToShow = 0;
        currentIndex = adIndexToShow;
        var ad = ads[currentIndex];
        if (iconHolder is not null) iconHolder.sprite = ad.icon;
        if (titleText is not null) titleText.text = ad.title;
        adIndexToShow++;
        if (adIndexToShow >= ads.Length) adIndexToShow = 0;
    }

    public void OpenURL()
    {
        if (currentIndex < 0 || currentIndex >= ads.Length) return;
        var ad = ads[currentIndex];
        Application.OpenURL(ad.url);
        FirebaseAnalytics.Event("cp_icon_click", "cp_icon_click", "game_name" + ad.title);
    }
}
