/*
 * Groups the scene references that Plix_PlayerSelection shows, hides and fills; it holds no logic,
 * and the fields may be null, so code using them has to check first.
 */
namespace RoboShift.Flow;

/// <summary>The screen elements of the player selection.</summary>
public sealed class Selection_Elements
{
    public GameObject? LoadingScreen;
    public GameObject? buyPanel;
    public ParticleSystem? confetti;
    public Image? FillBar;
    public GameObject? lockedIndicator;
    public Text? availableCashText;
    public Text? availableGermsText;
    public Text? nameText;
    public Image? Speed_Bar;
    public Image? Handling_Bar;
    public Image? Acceleration_Bar;
    public Text? InfoText;
    public GameObject? PlayLevelsBtn;
    public GameObject? NextBtn;
    public GameObject? PrevBtn;
    public GameObject? buyBtn;
    public Text? buyPriceText;
    public Text? gemsPriceText;
    public GameObject? colorBuy;
    /// <summary>
    /// UpdateUI eases these three towards the current character's Damage, StatSpeed and Stability.
    /// </summary>
    public Image? DamageFill;
    public Image? SpeedFill;
    public Image? StabilityFill;
}
