namespace SecondGear.Game;

/// <summary>
/// The rules of paying for a refit, apart from the screen: what a choice puts on and takes off, which groups wait for payment, what
/// they cost in gold, and the settling of a purchase from the part stock, gold or gems.
/// </summary>
public static class RefitCheckout
{
    /// <summary>The id of the no-part item of a group, and the key of the suspension's row and part.</summary>
    public const string NoPartId = "999999", SuspensionRowKey = "50000";

    /// <summary>A tutorial step at which purchases fit but deduct nothing.</summary>
    public const int FreeStep = 90000;

    /// <summary>Pays an amount of a currency; the game's pays through the currency bars, which store and count it up.</summary>
    public delegate void Payment(string pCurrency, float pAmount);

    public static readonly Payment PayThroughBars = (currency, amount) => JyxCurrencyBarControl.AddCurrency(currency, -amount, true, 0);

    /// <summary>What one purchase did: whether the car changed, what it cost in all and which currencies fell short, in order.</summary>
    public sealed class Settlement
    {
        public bool Changed;
        public float Spent;
        public readonly List<string> Short = [];
    }

    public static string Key(PartType pType) => ComParse.Text((int)pType);

    /// <summary>The item that takes a group's part off, back to what the car came with.</summary>
    public static PartData NoPart(int pGroup) => new()
    {
        IsClean = true,
        Id = NoPartId,
        Type = (PartType)pGroup,
        Group = pGroup,
        Order = 0,
        PartName = "",
        Tab = "",
        CostType = "",
        Icon = "",
    };

    /// <summary>
    /// What choosing a part does to its group's preview: the no-part item takes the previewed part off and puts the car's own back;
    /// a real part replaces the previewed one, unless it is that very part, when nothing changes.
    /// </summary>
    public static (PartData? On, PartData? Off) GetOnOffData(CarData pCar, PartData pPart)
    {
        string key = ComParse.Text(pPart.Group);
        var previewed = pCar.PreviewPartDic.GetValueOrDefault(key);
        if (pPart.IsClean) return (pCar.DefaultPartDic.GetValueOrDefault(key), previewed);
        return previewed?.Id == pPart.Id ? (null, null) : (pPart, previewed);
    }

    /// <summary>A group waits for payment when it is previewed but not fitted, or previewed with another part of a real order.</summary>
    public static bool IsPending(CarData pCar, string pKey)
    {
        if (pCar.PreviewPartDic.GetValueOrDefault(pKey) is not { } previewed) return false;
        return pCar.CurPartDic.GetValueOrDefault(pKey) is not { } fitted || (previewed.Id != fitted.Id && previewed.Order >= 0);
    }

    /// <summary>The gold the rows cost: parts in stock and parts priced in gems add nothing.</summary>
    public static float GoldTotal(IEnumerable<PartData> pParts) =>
        pParts.Where(part => GameData.GetPartAmount(part.Id) <= 0 && part.CostType == JyxKeys.Cost_Cash).Sum(part => (float)part.CostValue);

    /// <summary>
    /// Fits what the preview holds, paid for part by part from the stock or the part's currency, and puts back what is not paid for.
    /// With <paramref name="pDiscard"/> nothing is paid and every unfitted choice goes back; when <paramref name="pFree"/> nothing is
    /// deducted, though a part is fitted only when its currency reaches its price. The model rebuilds each group put back.
    /// </summary>
    public static Settlement SettleParts(CarData pCar, bool pDiscard, bool pFree, Payment pPay, Action<string> pRebuild)
    {
        var result = new Settlement();
        var groups = pCar.PreviewPartDic.Keys.Concat(pCar.CurPartDic.Keys.Where(key => !pCar.PreviewPartDic.ContainsKey(key))).ToList();
        foreach (var key in groups)
        {
            var fitted = pCar.CurPartDic.GetValueOrDefault(key);
            var previewed = pCar.PreviewPartDic.GetValueOrDefault(key);
            if (previewed == null)
            {
                pCar.CurPartDic.Remove(key);
                pRebuild(key);
                result.Changed = true;
                continue;
            }
            if (fitted != null && fitted.Id == previewed.Id && fitted.Order == previewed.Order) continue;
            if (!pDiscard && TryPay(previewed, pFree, pPay, result))
            {
                pCar.CurPartDic[key] = previewed;
                GameRefitUiControl.PartChangeDic[key] = previewed;
                result.Changed = true;
                continue;
            }
            if (fitted != null) pCar.PreviewPartDic[key] = fitted;
            else pCar.PreviewPartDic.Remove(key);
            pRebuild(key);
        }
        return result;
    }

    static bool TryPay(PartData pPart, bool pFree, Payment pPay, Settlement pResult)
    {
        int stock = GameData.GetPartAmount(pPart.Id);
        if (stock >= 1)
        {
            GameData.SetPartAmount(pPart.Id, stock - 1);
            return true;
        }
        string currency = pPart.GetCurrencyKey();
        if (currency.Length == 0) return false;
        if (JyxKeys.GetCurrency(currency) < pPart.CostValue)
        {
            if (!pResult.Short.Contains(currency)) pResult.Short.Add(currency);
            return false;
        }
        if (!pFree) pPay(currency, pPart.CostValue);
        pResult.Spent += pPart.CostValue;
        return true;
    }

    /// <summary>
    /// Stores the sliders' values as the car's suspension against the level's price in gold, and says whether it did. A leave that
    /// throws changes away, and a short purse, store nothing.
    /// </summary>
    public static bool SettleSuspension(CarData pCar, int[] pValues, int pCost, bool pDiscard, bool pFree, Payment pPay, Settlement pResult)
    {
        if (pDiscard || JyxKeys.GetCurrency(JyxKeys.GoldKey) < pCost) return false;
        if (!pFree) pPay(JyxKeys.GoldKey, pCost);
        (pCar.BodyHeight, pCar.WheelWide, pCar.WheelEulr) = (pValues[0], pValues[1], pValues[2]);
        pResult.Spent += pCost;
        pResult.Changed = true;
        return true;
    }

    /// <summary>What changed since the editor opened: the suspension first, then each fitted part that is new to its group.</summary>
    public static List<PartType> NewChanges(CarData pCar, IReadOnlyDictionary<string, PartData> pRecord, (int Height, int Wide, int Eulr) pSuspension)
    {
        var changes = new List<PartType>();
        if ((pCar.BodyHeight, pCar.WheelWide, pCar.WheelEulr) != pSuspension) changes.Add(PartType.Suspension);
        foreach (var (key, part) in pCar.CurPartDic)
            if (!pRecord.TryGetValue(key, out var before) || before.Id != part.Id) changes.Add(part.Type);
        return changes;
    }

    /// <summary>Whether the car carries exactly the parts it came with: the same groups, and in each the same part.</summary>
    public static bool IsUnchanged(CarData pCar) =>
        pCar.CurPartDic.Count == pCar.DefaultPartDic.Count
        && pCar.DefaultPartDic.All(entry => pCar.CurPartDic.TryGetValue(entry.Key, out var fitted) && fitted.Id == entry.Value.Id && fitted.Order == entry.Value.Order);
}
