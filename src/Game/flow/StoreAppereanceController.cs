/*
 * Shows the coin and germ balances, taken from the progress record every frame, and switches tabs
 * when UpdateUI is called with a tab index.
 */
using RoboShift.Core;

namespace RoboShift.Flow;

/// <summary>A tabbed store panel that shows both currencies.</summary>
public sealed class StoreAppereanceController : Behaviour
{
    public List<StorePanel> store = new();
    public Text? CoinText;
    public Text? DiamondText;

    private int _shownCoins = int.MinValue;
    private int _shownGerms = int.MinValue;

    protected override void Update()
    {
        var record = Progress.Record;
        NumberText.Show(CoinText, record.Coins, ref _shownCoins);
        NumberText.Show(DiamondText, record.Germs, ref _shownGerms);
    }

    /// <summary>
    /// An index outside the list closes all the panels. A tab without a button graphic still has
    /// its panel switched.
    /// </summary>
    public void UpdateUI(int btnIndex)
    {
        for (int i = 0; i < store.Count; i++)
        {
            bool chosen = i == btnIndex;
            if (store[i].Btn?.targetGraphic is { } graphic) graphic.color = graphic.color.WithAlpha(chosen ? 1f : 0f);
            store[i].Panel?.SetActive(chosen);
        }
    }
}
