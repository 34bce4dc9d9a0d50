namespace SecondGear.Game;

/// <summary>The owned cars that can go on a free sell space, ordinary cars first and five-star cars second; ace cars never.</summary>
public sealed partial class GameSellCarListPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameSellCarListPopup";

    /// <summary>A five-star car asks before it is sold.</summary>
    public const string QuestionPath = "_Popup/GameSellCarListRefitTipsPopup";

    /// <summary>The tutorial's first placed car waits ten years, so that only its instant sale ends it.</summary>
    public const int TenYearStep = 30001;

    const int FiveStars = 5, TenYears = 10;

    public static GameSellCarListPopup? Instance { get; private set; }

    /// <summary>Closes the open list.</summary>
    public static Action? UpDateCarPortAc;

    static GameSellCarListPopup() => App.Stopped += () => (Instance, UpDateCarPortAc) = (null, null);

    public Node ItemParent;
    public ScrollView? m_Scroll;
    public List<GameSellCarListItem> AllListItems = [];

    /// <summary>The frames the groups take to settle at the height of their rows.</summary>
    const int LayoutFrames = 3;

    public override void ProcessAwake()
    {
        base.ProcessAwake();
        Instance = this;
    }

    public override void ProcessStart()
    {
        ListenWhileOpen(() => UpDateCarPortAc += ClosePopup, () => UpDateCarPortAc -= ClosePopup);
        base.ProcessStart();
        AllListItems = [];
        var cars = GameData.Instance.SaveData!.AllCarDic.Values.Where(car => car.TrumpIndex == -1).ToList();
        Group(cars.Where(car => car.CarStar.Star < FiveStars), 0);
        Group(cars.Where(car => car.CarStar.Star == FiveStars), 1);
        Run(ShowTheTop());
    }

    // The groups grow over a few frames, and the list may have held its end in view meanwhile: it opens on its first car.
    IEnumerable<Wait> ShowTheTop()
    {
        yield return Wait.Frames(LayoutFrames);
        m_Scroll?.NormalizedPosition = new(0, 1);
    }

    void Group(IEnumerable<CarData> pCars, int pFlag)
    {
        var group = GameSellCarListItemParent.Create(ItemParent);
        var list = pCars.ToList();
        foreach (var car in list) AllListItems.Add(GameSellCarListItem.Create(car, group.tcarListParent));
        if (list.Count == 0) GameSellCarListNoneItem.Create(group.tcarListParent).SetState(pFlag);
        group.SetUIState(pFlag);
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        GameCarsSellManager.Instance?.BuyBtnState();
    }

    public override void DestroyPopup()
    {
        if (Instance == this) Instance = null;
        base.DestroyPopup();
    }

    /// <summary>Puts a chosen car on the space last tapped, asking first for a five-star car.</summary>
    public static IEnumerable<Wait> GameSellCar(CarData pCar, Vector3 pRowPosition)
    {
        bool yes = false;
        if (pCar.CarStar.Star == FiveStars)
        {
            var question = JyxDialogManager.Instance?.CreatePopup<GameSellCarListRefitTipsPopup>(QuestionPath);
            if (question == null) yield break;
            (question.SelfCarType, question.Position) = (pCar, pRowPosition);
            // Only its sell button says yes: closed any other way, the car stays.
            question.SellCarAc = pAnswer => yes = pAnswer;
            yield return Wait.UntilGone(question);
        }
        else yes = true;
        if (yes) Place(pCar, GameCarsSellManager.SelectedPortIndex);
    }

    /// <summary>Moves an owned car onto a free space and starts its sale; nothing changes unless both still hold.</summary>
    public static bool Place(CarData pCar, int pIndex)
    {
        var save = GameData.Instance.SaveData!;
        string serial = ComParse.Text(pCar.BuyCarNum);
        var port = GameCarsSellManager.AllCarSellPortDic[pIndex];
        Log.Info($"Cars owned: {save.AllCarDic.Count}; the chosen one is among them: {save.AllCarDic.ContainsKey(serial)}");
        if (!save.AllCarDic.ContainsKey(serial) || port.State != CarSellPort.Free) return false;
        port.State = CarSellPort.Selling;
        var now = GameData.NowTime;
        port.Timer = GameData.CurFtueStep == TenYearStep ? now.AddYears(TenYears) : now.AddMinutes(GameData.Instance.AllCarConfigurationDic[pCar.Type].SellTimer);
        save.AllCarDic.Remove(serial);
        GameData.AddSellCarNum(pCar.Type);
        GameTaskControl.UpdateAchievementAc?.Invoke(GameAchievementType.SellCarCount);
        GameTaskControl.UpdateDailyTaskAc?.Invoke(GameTaskType.SellCarCount);
        GameCarsSellManager.SetSellCarDate(port.Key, pCar);
        GameCarsSellManager.UpdateSellCarPortAc?.Invoke(pIndex);
        UpDateCarPortAc?.Invoke();
        GameCarsSellManager.SendEventForSellCar(pIndex, 0);
        if (pCar.GetChanel == 0)
        {
            Log.Info("卖车时刷新车库红点");
            GameCarsSellManager.BarnRedPoint();
        }
        return true;
    }
}
