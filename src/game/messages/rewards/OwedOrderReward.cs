using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// An order's payout, kept from the moment its message leaves the inbox until its reward card has paid it: a game closed between the
/// two, during the closing lines or on the card, pays it at the next start rather than losing it.
/// </summary>
public static class OwedOrderReward
{
    public const string Key = "OwedOrderReward";

    /// <summary>The amount that <paramref name="pMultiplier"/> times an order's reward pays in a currency; 0 for what is not paid.</summary>
    public static float Payout(string pCurrency, float pAmount, int pMultiplier) => pCurrency switch
    {
        JyxKeys.GoldKey => ComDialogPopup.RewardFactor * pMultiplier * pAmount,
        JyxKeys.PopKey => ComDialogPopup.RewardFactor * pAmount,
        _ => 0,
    };

    /// <summary>Keeps the plain payout of an order whose message is about to leave the inbox.</summary>
    public static void Owe(MessageItem pMessage) => Store.SetText(Key, string.Join(";",
        from reward in pMessage.RewardDic
        let value = Payout(reward.Key, reward.Value, 1)
        where value != 0
        select $"{reward.Key}={value.ToString(CultureInfo.InvariantCulture)}"));

    /// <summary>The reward card has paid: nothing is owed any more.</summary>
    public static void Settle() => Store.Delete(Key);

    /// <summary>Pays what an order left owing when the game closed; an amount that does not read is dropped, and so is an unknown currency.</summary>
    public static void PayAny()
    {
        if (!Store.Has(Key)) return;
        foreach (string entry in Store.GetText(Key).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = entry.Split('=');
            if (parts.Length == 2 && parts[0] is JyxKeys.GoldKey or JyxKeys.PopKey
                && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) && value > 0)
                JyxKeys.SetCurrency(parts[0], JyxKeys.GetCurrency(parts[0]) + value);
        }
        Settle();
    }
}
