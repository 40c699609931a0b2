using System.Globalization;
using RoboShift.Core;

namespace RoboShift.Flow;

/// <summary>
/// Calendar rules of the daily rewards: a claim is due once a whole day has passed since the last one,
/// and amounts are paid as whole numbers.
/// </summary>
public static class DailyRewardRules
{
    public const string ClaimText = "CLAIM YOUR REWARD!";
    public const string WaitText = "COME BACK NEXT DAY";

    /// <summary>The claim time as stored in the record; <see cref="ParseClaimTime"/> reads it back exactly.</summary>
    public static string FormatClaimTime(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a stored claim time. Text that is not a date reads as the smallest date, so a damaged
    /// value makes the reward due rather than blocking the calendar forever.
    /// </summary>
    public static DateTime ParseClaimTime(string? text)
    {
        if (text is not null && DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time))
            return time;
        Debug.LogWarning($"Daily rewards: unreadable claim time '{text}', treating the reward as due");
        return DateTime.MinValue;
    }

    public static int WholeDaysSince(DateTime now, DateTime lastClaim)
    {
        double days = (now - lastClaim).TotalDays;
        return days >= int.MaxValue ? int.MaxValue : (int)Math.Floor(days);
    }

    /// <summary>Coins and germs are paid truncated: a card of 250.7 pays 250.</summary>
    public static int PaidAmount(float amount) => (int)amount;

    public static string DayLabel(int index) => "DAY " + (index + 1).ToString(CultureInfo.InvariantCulture);

    public static string AmountText(float amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The card that is due: the first unclaimed saved entry. When every entry is claimed the
    /// previous due index is kept.
    /// </summary>
    public static int DueIndex(Plix_DailyRewardSaveableAttributes[] saved, int current)
    {
        for (int i = 0; i < saved.Length; i++)
            if (!saved[i].isClaimed) return i;
        return current;
    }

    /// <summary>
    /// Pays one card into the record; false when it could not be paid (a character card for a character the
    /// record does not know), so the card is not marked claimed.
    /// </summary>
    public static bool Pay(SaveData record, RewardType type, float amount, int playerIndex)
    {
        switch (type)
        {
            case RewardType.COINS: record.Coins += PaidAmount(amount); return true;
            case RewardType.GERMS: record.Germs += PaidAmount(amount); return true;
            case RewardType.PLAYER:
                if (record.players is { } players && playerIndex >= 0 && playerIndex < players.Length)
                {
                    players[playerIndex].Locked = false;
                    return true;
                }
                Debug.LogWarning($"Daily rewards: no character {playerIndex} in the progress record to unlock; the card stays due");
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// Gives the record the full character list when it has none yet (or a shorter one), keeping every saved
    /// entry, so a character card can be paid before the player selection has ever been opened.
    /// </summary>
    public static void CompleteCharacterList(SaveData record, PlayerSaveableAttributes[] characters)
    {
        var saved = record.players ?? Array.Empty<PlayerSaveableAttributes>();
        if (saved.Length >= characters.Length) return;
        var list = new PlayerSaveableAttributes[characters.Length];
        for (int i = 0; i < list.Length; i++)
            list[i] = i < saved.Length ? saved[i] : characters[i] with { colors = Array.Empty<bool>() };
        record.players = list;
    }
}
