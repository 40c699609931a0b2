using RoboShift.Kits.Brawler;

namespace RoboShift.Modes.Boxing;

/// <summary>
/// On the card it shows, the start of a fight: "ROUND n", then "FIGHT!", while the crowd holds back, so the player has found the
/// fighter before the first blow comes. The level itself (and its win check) starts on the first frame as ever.
/// </summary>
public sealed class RoundBanner : Behaviour
{
    public const float RoundSeconds = 0.9f;
    public const float FightSeconds = 0.6f;
    public const float Seconds = RoundSeconds + FightSeconds;
    public const string FightText = "FIGHT!";

    public UI? controller;
    public Text? text;

    private float _elapsed;
    private int _phase = -1;

    protected override void Start()
    {
        controller?.arena?.HoldBack(Seconds);
        if (text is not null) text.text = "";
    }

    protected override void Update()
    {
        _elapsed += Time.deltaTime;
        int phase = _elapsed < RoundSeconds ? 0 : _elapsed < Seconds ? 1 : 2;
        if (phase == _phase) return;
        _phase = phase;
        if (phase == 2) gameObject.SetActive(false);
        else if (text is not null) text.text = phase == 0 ? "ROUND " + (controller?.LevelNumber ?? 1) : FightText;
    }
}
