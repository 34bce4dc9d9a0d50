namespace SecondGear.Game;

/// <summary>What every sale from the customers' popup does to the collection and the purse.</summary>
public static class SoldCars
{
    /// <summary>Gold counts up half a second after a sale, popularity and gems a second after.</summary>
    public const float GoldDelay = .5f, RewardDelay = 1;

    /// <summary>
    /// Takes a car out of the owned cars, saves and counts the sale; when it was the car in focus, the focus moves to the first
    /// owned car still under repair, or to none.
    /// </summary>
    public static void Remove(CarData pCar)
    {
        var data = GameData.Instance;
        data.SaveData?.AllCarDic.Remove(ComParse.Text(pCar.BuyCarNum));
        if (GameData.CurCar == pCar)
        {
            GameData.CurCar = data.SaveData?.AllCarDic.Values.FirstOrDefault(car => !car.IsClear());
            if (GameData.CurCar != null) GameData.CurCar.IsSelect = true;
        }
        data.SaveCarRecord();
        GameData.AddSellCarNum(pCar.Type);
    }

    /// <summary>Pays a currency through its bar, saved.</summary>
    public static void Pay(string pCurrency, int pAmount, float pDelay) => JyxCurrencyBarControl.AddCurrency(pCurrency, pAmount, true, pDelay);
}
