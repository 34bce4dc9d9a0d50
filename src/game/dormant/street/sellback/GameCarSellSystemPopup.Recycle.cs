namespace SecondGear.Game;

// The sell-back page: every owned car that is not rented out, at four fifths of its worth, without a customer.
public sealed partial class GameCarSellSystemPopup
{
    public List<GameSellCarItem> RecycleWorksList = [];

    public void InitRecyclePage()
    {
        JyxExtensionTool.RemoveAllChildren(ItemParents[1]);
        RecycleWorksList = [.. Owned.Where(car => car.RentState == 0).Select(car => GameSellCarItem.Create(ItemParents[1], car, SellCarState.Recyle))];
    }
}

// A car card's sell-back: the price, the confirmation, and the sale that returns the car's refit parts to the stock.
public sealed partial class GameSellCarItem
{
    const float ShrinkTime = .2f;

    void ShowRecyclePrice(CarData pCar)
    {
        Log.Error("回收价格系数：" + (pCar.carAttrition?.SellCarPriceRange ?? ""));
        CarSellPrice = RecyclePrice(pCar);
        Prices[RecycleButtonIndex].Text = ComParse.Text(CarSellPrice);
    }

    /// <summary>Four fifths of the car's worth, in single precision.</summary>
    public static int RecyclePrice(CarData pCar) => (int)(OrderTerms.PriceFactor(pCar) * GameData.Instance.CarReallyPrice(pCar) * RecycleShare);

    public void RecycleBtnOnClick() => Run(RecycyleCar());

    IEnumerable<Wait> RecycyleCar()
    {
        if (IsRecycle) yield break;
        IsRecycle = true;
        bool agreed = false;
        var tips = JyxDialogManager.Instance?.CreatePopup<GameCarSellRecycleTipsPopup>(GameCarSellRecycleTipsPopup.Path);
        if (tips != null)
        {
            tips.SelfCar = SelfCar;
            tips.AgreeRecycleAc += answer => agreed = answer;
        }
        yield return Wait.UntilGone(tips);
        if (!agreed)
        {
            IsRecycle = false;
            yield break;
        }
        RecylceRefit();
        SoldCars.Remove(SelfCar);
        SoldCars.Pay(JyxKeys.GoldKey, CarSellPrice, SoldCars.GoldDelay);
        SoldCars.Pay(JyxKeys.PopKey, popvalue, SoldCars.RewardDelay);
        SoldCars.Pay(JyxKeys.GemKey, Gemvalue, SoldCars.RewardDelay);
        Node.ScaleTo(0, ShrinkTime).Then(Node.Destroy);
        GameCarScreenImage.DeleteImageCache(SelfCar);
    }

    /// <summary>Returns one of every fitted part that is not the car's own default to the part stock.</summary>
    public void RecylceRefit()
    {
        foreach (var (key, part) in SelfCar.CurPartDic)
        {
            bool standard = SelfCar.DefaultPartDic.TryGetValue(key, out var original) && original.Id == part.Id && original.Star == part.Star;
            if (standard) continue;
            GameData.SetPartAmount(part.Id, GameData.GetPartAmount(part.Id) + 1);
            Log.Error((SelfCar.DefaultPartDic.ContainsKey(key) ? "相同的Key:" : "不同的Key:") + key + " " + part.Id);
        }
    }

    /// <summary>Whether the car still carries exactly its default parts, in the same order.</summary>
    public bool IsChange() =>
        SelfCar.DefaultPartDic.Count == SelfCar.CurPartDic.Count && SelfCar.DefaultPartDic.All(pair =>
            SelfCar.CurPartDic.TryGetValue(pair.Key, out var part) && part.Id == pair.Value.Id && part.Order == pair.Value.Order);
}
