namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The screens that the game carries and nothing in play opens: the robot opens each as its opener would, through the game's own
/// popup manager, and plays its main path by pointer. Each screen is a small named step; a step starts where the one before ended.
/// </summary>
static partial class Dormant
{
    const int PastTutorial = 100000;

    static readonly (string Name, Action<Player> Play)[] Steps =
    [
        ("older-barn", OlderBarnList),
        ("empty-workshop", EmptyWorkshop),
        ("inspection-scan", InspectionScan),
        ("back-to-workshop", BackToWorkshop),
        ("car-list", CarList),
        ("car-detail", CarDetail),
        ("customer-orders", CustomerOrders),
        ("sell-back", SellBack),
        ("dealer-offer", DealerOffer),
        ("stage-map", StageMap),
        ("collection", CollectionBook),
        ("stage-map-go", StageMapGo),
        ("car-market", CarMarket),
        ("sign-in", SignIn),
        ("store", StorePacks),
        ("renting", Renting),
        ("race-teaser", RaceTeaser),
        ("race-entry", RaceEntryAndMatch),
    ];

    [Scenario("dormant")]
    static void OpenEveryDormantScreen(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorial;
        foreach (var (name, play) in Steps)
        {
            play(player);
            player.Shot($"dormant-{name}-done");
        }
    }

    /// <summary>Opens a popup by its path as its opener would, and waits until it is fully shown.</summary>
    static T Open<T>(Player player, string pPath, Action<T>? pFill = null) where T : JyxPopupBase
    {
        var popup = JyxDialogManager.Instance!.CreatePopup<T>(pPath) ?? throw new ScenarioFailure($"{pPath} holds no {typeof(T).Name}");
        pFill?.Invoke(popup);
        player.WaitUntil(() => popup.scaleParent.BlocksRaycasts || !popup.Node.Exists(), what: $"{typeof(T).Name} to show");
        return popup;
    }

    /// <summary>The live component of a kind, when one is shown.</summary>
    static T? Live<T>() where T : Component => World.Nodes(includeInactive: false).Select(node => node.Get<T>()).FirstOrDefault(found => found is { IsLive: true });

    static void WaitUntilGone(Player player, JyxPopupBase pPopup, float pPatience = 10) =>
        player.WaitUntil(() => !pPopup.Node.Exists(), pPatience, $"{pPopup.GetType().Name} to close");

    static OrderedDictionary<string, CarData> Owned => GameData.Instance.SaveData!.AllCarDic;

    /// <summary>Adds a car to the owned cars under the next serial, as a purchase does.</summary>
    static CarData Own(string pType, OpeType[] pPending, int pFinished = 0)
    {
        var car = Cars.MakeCar(pType, pPending);
        for (int i = 0; i < pFinished; i++) car.AllOpeList[i].IsFinished = true;
        car.CarStar = new CarStar { Star = 3, Years = 5, Km = 48_000 };
        car.BuyCarNum = GameSelectCarManager.TakeSerial();
        Owned[ComParse.Text(car.BuyCarNum)] = car;
        GameData.Instance.SaveCarRecord();
        return car;
    }
}
