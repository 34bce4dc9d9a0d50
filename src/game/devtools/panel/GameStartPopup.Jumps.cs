using System.Globalization;

namespace SecondGear.Game;

// The panel's cars: five-star gifts, and the made-up car it jumps into the workshop, free driving or the buy scene with.
partial class GameStartPopup
{
    const int FiveStarGifts = 3, FiveStars = 5, AnyStar = 0, GiftChannel = 2, Unrolled = -1;

    /// <summary>Three five-star cars of the typed type join the collection as gifts, each under the next car number.</summary>
    void AddFiveStarCars()
    {
        string type = FiveStarCarIdText.Text;
        if (!IsCarType(type)) return;
        for (int i = 0; i < FiveStarGifts; i++)
        {
            int number = ++GameSelectCarManager.AllCarSales;
            Log.Error(ComParse.Text(number));
            var car = new CarData { Type = type };
            car.Init(false);
            car.CarStar = GameBuySceneManager.GetRandomCarStar(FiveStars, Unrolled, Unrolled);
            (car.CarStar.Km, car.CarStar.Years) = (0, 0);
            (car.IsAlerts, car.GetPrice, car.GetChanel) = (true, 0, GiftChannel);
            car.BuyPrice = (int)GameData.Instance.AllCarConfigurationDic[type].Price;
            car.BuyCarNum = number;
            car.BuyTimeStamp = GameSelectCarManager.DateTimeToTimeStamp(GameData.NowTime).ToString(CultureInfo.InvariantCulture);
            GameData.Instance.BuyCar(car);
        }
        CarKingGld.RefreshProgressAc?.Invoke(type);
    }

    /// <summary>
    /// Enters a scene with a made-up car of the typed type, which is in no collection. The workshop's repair mode gives it the
    /// operations of the toggles that are on; a car with no engine bay cannot take the bay's, whose toggles go off.
    /// </summary>
    public void ProcessGoScene(int pVariant, SceneId pScene)
    {
        string type = CarIdText.Text;
        if (!IsCarType(type)) return;
        var car = new CarData { Type = type };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(AnyStar, Unrolled, Unrolled);
        car.GetPrice = car.BuyPrice = GameData.Instance.CarReallyPrice(type);
        if (pScene == SceneId.Repair && GameRepairRoomManager.CurSceneType == GameRepairRoomManager.RepairMode) GiveToggledOperations(car);
        Store.SetInt(LastTrumpKey, pVariant);
        car.TrumpIndex = pVariant;
        Store.SetText(GoCarKey, type);
        GameData.CurCar = car;
        Leave(pScene);
    }

    void GiveToggledOperations(CarData pCar)
    {
        bool hasNoBay = GameData.Instance.AllCarConfigurationDic[pCar.Type].CarType == CarConfiguration.NewEnergy;
        pCar.AllOpeList = [];
        for (int i = 0; i < OpeToggles.Length; i++)
        {
            if (OpeToggles[i].IsOn)
            {
                foreach (var type in GameData.OpeGroupDic.GetValueOrDefault(i) ?? [])
                {
                    if (hasNoBay && OpeData.IsInNacelle(type)) OpeToggles[i].IsOn = false;
                    else pCar.AllOpeList.Add(new OpeData(type));
                }
            }
            SetCarOpeToggleEnable(i, OpeToggles[i].IsOn);
        }
        pCar.RandomOpePos();
    }

    /// <summary>The buy scene of the stage that sells the typed type, with one candidate the typed ace variant; no such stage, nothing.</summary>
    void GoBuyScene()
    {
        int variant = AceVariant();
        if (!GameData.Instance.CurCarTypeGldDic.TryGetValue(CarIdText.Text, out var stage)) return;
        Store.SetText(GoCarKey, CarIdText.Text);
        GameBuySceneManager.CurLevel = stage.index;
        Store.SetInt(LastTrumpKey, variant);
        GameBuySceneManager.TrumpIndex = variant;
        Leave(SceneId.BuyScene);
    }

    static void Leave(SceneId pScene)
    {
        GameManager.Instance?.EnterScene(pScene);
        JyxEvents.removeClosedEvent?.Invoke();
    }
}
