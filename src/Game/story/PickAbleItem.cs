using RoboShift.Components;
using RoboShift.Core;

namespace RoboShift.Story;

/// <summary>
/// A pickup in the level. Touched by the player (or anything on its layers) it pays by its own tag through the
/// active handler and disappears; a pickup with any other tag just disappears.
/// </summary>
public sealed class PickAbleItem : Behaviour
{
    public const string CashTag = "Cash";
    public const string CoinTag = "Coin";
    public const string GermsTag = "Germs";
    public const string HealthTag = "Health";
    private const int FlyingSubMode = 3;

    /// <summary>The flying scene's handler registers here; it pays the pickups while the flying sub-mode is chosen.</summary>
    public static IPickupPayer? FlyingPayer;

    public LayerMask _Mask;

    static PickAbleItem()
    {
        Engine.StaticsReset += static () => FlyingPayer = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var toucher = other.gameObject;
        if (!_Mask.Contains(toucher.layer) && !toucher.CompareTag("Player")) return;
        // Two touches in one step must not pay twice.
        if (!gameObject.activeInHierarchy) return;

        var payer = PlayerPrefs.GetInt(PrefKeys.ModeSelection, 0) == FlyingSubMode ? FlyingPayer : Handler.Instance;
        switch (tag)
        {
            case CashTag: Pay(5, payer, static p => p.IncreaseCash()); break;
            case CoinTag: Pay(4, payer, static p => p.IncreaseCoin()); break;
            case GermsTag: Pay(6, payer, static p => p.IncreaseGerms()); break;
            case HealthTag: Pay(6, payer, static p => p.IncreaseHealth()); break;
        }
        PickupDropper.Remove(gameObject);
    }

    private static void Pay(int sound, IPickupPayer? payer, Action<IPickupPayer> pay)
    {
        audiomanager.instance?.PlaySoundEffect(sound);
        if (payer is not null) pay(payer);
    }
}
