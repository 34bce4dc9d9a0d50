namespace SecondGear.Game;

/// <summary>A sell space of the street: its taps by state, its badge, its effects and the car that drives in and off.</summary>
public sealed class GameCarPortBdTag : Component
{
    public const string SellListPopup = "_Popup/GameSellCarListPopup", SellTipsPopup = "_Popup/GameCarSellTipsPopup", LockPopup = "_Popup/GameSellCarPortLockPopup";
    public const string LevelToast = "该车位{0}级解锁";

    const float ToastHeight = 300, RefreshDelay = 1, ParkedApart = 20, JustPlacedSeconds = 5, LeaveStep = .15f;
    const int CarTextureSize = 64, TutorialTimerStep = 30001;

    /// <summary>A layer that neither the tap ray nor the ground snap looks at.</summary>
    const int ParkedCarLayer = 2;

    /// <summary>The tutorial's second sale completes this many minutes after its car has driven in.</summary>
    const int SecondSaleMinutes = 2;

    public int IndexId;
    public Node CarPortTran;
    public ComCarSellPortStateUI? SelfUIState;
    public ComCarSellPortTipUI? SelfUITip;
    public GameCarMoveAc? moveAc;
    public Node? RewardItem;
    public Node? CarPortAnim;
    public Node? PortLockModel;

    /// <summary>The model being built or standing on the space; one at a time.</summary>
    GameUsedCarItem? m_Model;

    /// <summary>The name of space i's badge.</summary>
    public static string BadgeName(int pIndex) => $"SellPortBadge_{ComParse.Text(pIndex)}";

    public CarSellPort Port => GameCarsSellManager.AllCarSellPortDic[IndexId];

    static GameCarsSellManager Hub => GameCarsSellManager.Instance!;

    protected override void OnStart()
    {
        if (Node.Get<Collider>() == null) return;
        var handler = Node.GetOrAdd<GameTappedHandler>();
        handler.TappedEvent += ProcessSelect;
    }

    /// <summary>A tap on the space: choose a car, sell now, collect or unlock, by its state.</summary>
    public void ProcessSelect()
    {
        if (SelfUITip.Exists()) SelfUITip.Node.Destroy();
        SelfUITip = null;
        GameCarsSellManager.SelectedPortIndex = IndexId;
        var port = Port;
        switch (port.State)
        {
            case CarSellPort.Free: Open(SellListPopup); break;
            case CarSellPort.Selling when port.Car is { } car:
                if (JyxDialogManager.Instance?.CreatePopup<GameCarSellTipsPopup>(SellTipsPopup) is { } tips) tips.SelfCar = car;
                break;
            case CarSellPort.Selling:
                port.State = CarSellPort.Free;
                UpdateModel();
                break;
            case CarSellPort.Sold: Collect(port); break;
            case CarSellPort.Locked: Unlock(port); break;
        }
    }

    static void Open(string pPath) => JyxDialogManager.Instance?.CreateNewDialog(pPath);

    void Unlock(CarSellPort pPort)
    {
        int need = pPort.spaceGld.Popularity;
        if (GameCurPopularityLevel.CarPopularityLevel < need)
        {
            JyxTipMessage.Show(string.Format(LevelToast, ComParse.Text(need)), JyxKeys.PopKey, ToastHeight);
            return;
        }
        if (JyxDialogManager.Instance?.CreatePopup<GameSellCarPortLockPopup>(LockPopup) is { } popup) popup.IndexId = IndexId;
    }

    /// <summary>Pays the sold car's real price and experience, frees the space and refreshes it a second later.</summary>
    void Collect(CarSellPort pPort)
    {
        if (pPort.Car is { } car)
        {
            int price = GameData.Instance.CarReallyPrice(car);
            int exp = GameData.Instance.AllCarConfigurationDic[car.Type].ExpNum;
            GameCarsSellManager.SetSellCarDate(pPort.Key, null);
            var from = BadgeOnInterface();
            SellPayout.Pay(price, exp, from);
            GameCarScreenImage.DeleteImageCache(car);
        }
        GameCarsSellManager.SendEventForSellCar(IndexId, 1);
        pPort.State = CarSellPort.Free;
        After(RefreshDelay, UpdateModel);
    }

    /// <summary>The badge's place on the interface camera's plane, where the coins fly from.</summary>
    public Vector3 BadgeOnInterface()
    {
        var street = Hub.m_camera;
        var world = (SelfUIState?.Node ?? Node).Position;
        return SellPayout.OnInterface(street.WorldToScreen(world));
    }

    /// <summary>Brings the effects, the badge and the car in line with the space's state.</summary>
    public void UpdateModel()
    {
        if (!Node.Exists() || GameCarsSellManager.Instance == null) return;
        if (RewardItem.Exists()) RewardItem.Destroy();
        RewardItem = null;
        if (!SelfUIState.Exists())
        {
            SelfUIState = ComCarSellPortStateUI.Create(Hub.Parent3DUI);
            SelfUIState.Index = IndexId;
            SelfUIState.UIParent.Name = BadgeName(IndexId);
            SelfUIState.Node.Position = Node.Position;
        }
        var port = Port;
        SelfUIState.InitUI(port.State);
        CarPortAnim ??= Templates.Spawn(StreetMarkers.SellPortAnimPath, CarPortTran)!;
        CarPortAnim.Active = false;
        PortLockModel ??= Templates.Spawn(StreetMarkers.SellPortLockPath, Node)!.At(0, 0, Street.IsBackRow(IndexId) ? Street.BackRowLockOffset : 0);
        PortLockModel.Active = false;
        switch (port.State)
        {
            case CarSellPort.Free:
                CarPortAnim.Active = true;
                Leave();
                break;
            case CarSellPort.Selling when port.Car is { } car:
                SelfUIState.SellPriceTxt.Text = JyxKeys.GetStringStr(GameData.Instance.CarReallyPrice(car));
                if (!m_Model.Exists()) Run(WaitCarInit(car));
                break;
            case CarSellPort.Sold:
                CarLeave();
                RewardItem = Templates.Spawn(StreetMarkers.MoneyPath, CarPortTran);
                if (port.Car is { } sold) SelfUIState.ShowEarnings(sold);
                break;
            case CarSellPort.Locked:
                PortLockModel.Active = true;
                break;
        }
    }

    /// <summary>Builds the car out of sight, then drives it in from the street's entry, or parks it at once after a restart.</summary>
    public IEnumerable<Wait> WaitCarInit(CarData pCar)
    {
        var item = GameUsedCarItem.Create(GameCarsSellManager.Instance!.Node, pCar, true, CarTextureSize, CarDetail.Street);
        if (item == null) yield break;
        m_Model = item;
        item.Node.Position = new(0, -ParkedApart * IndexId, 0);
        yield return Wait.Until(() => !item.Exists() || item.Inited);
        // A model that became ready when its space no longer sells leaves at once.
        if (!item.Exists() || Port.State != CarSellPort.Selling || Port.Car != pCar)
        {
            if (item.Exists()) item.Node.Destroy();
            if (m_Model == item) m_Model = null;
            yield break;
        }
        var car = item.Node;
        // The car's own colliders must not stand in front of its space or badge for the street's tap ray.
        car.OnLayer(ParkedCarLayer);
        car.SetParent(CarPortTran);
        car.LocalPosition = Vector3.Zero;
        car.LocalAngles = Vector3.Zero;
        moveAc = car.GetOrAdd<GameCarMoveAc>();
        var paths = GamePathControl.Instance!;
        var entry = paths.First(Street.EntryGroup);
        moveAc.CreatePath(entry, paths.First(IndexId));
        moveAc.DestroySelf = false;
        var sale = GameData.Instance.AllCarConfigurationDic[pCar.Type].SellTimer;
        if ((Port.Timer - GameData.NowTime).TotalSeconds > sale * 60 - JustPlacedSeconds) DriveIn(pCar, entry);
        if (Port.State == CarSellPort.Sold) CarLeave();
    }

    void DriveIn(CarData pCar, Vector3 pEntry)
    {
        moveAc!.Node.Position = pEntry;
        moveAc.CurCarState = GameCarMoveAc.Starting;
        SelfUIState!.Node.Active = false;
        float seconds = IndexId < Hub.CarMoveTimer.Count ? Hub.CarMoveTimer[IndexId] : 0;
        After(seconds, () =>
        {
            if (!SelfUIState.Exists()) return;
            SelfUIState.Node.Active = true;
            int step = GameData.CurFtueStep;
            var now = GameData.NowTime;
            if (step > TutorialTimerStep) Port.Timer = now.AddMinutes(GameData.Instance.AllCarConfigurationDic[pCar.Type].SellTimer);
            if (step is 70000 or 70001) Port.Timer = now.AddMinutes(SecondSaleMinutes);
        });
    }

    /// <summary>The space's car drives off to a random exit and is gone on arrival.</summary>
    public void CarLeave()
    {
        if (!moveAc.Exists()) return;
        var paths = GamePathControl.Instance!;
        var exits = paths.AllNodeDic[Street.ExitGroup];
        moveAc.CreatePath(paths.First(IndexId), exits[Dice.Range(0, exits.Count)].Node.Position);
        moveAc.DestroySelf = true;
        moveAc.speed = LeaveStep;
        moveAc.CurCarState = GameCarMoveAc.Starting;
        moveAc = null;
        m_Model = null;
    }

    /// <summary>A car still on a space that is free again (sold now by video) drives off.</summary>
    void Leave()
    {
        if (moveAc.Exists()) CarLeave();
        else if (m_Model.Exists()) m_Model.Node.Destroy();
        m_Model = null;
    }

    /// <summary>Shows the hint bubble over a free space, once the tutorial is over.</summary>
    public void SellTip()
    {
        if (!GameData.FtueFinished) return;
        if (!SelfUITip.Exists())
        {
            SelfUITip = ComCarSellPortTipUI.Create(Hub.Parent3DUI);
            SelfUITip.Index = IndexId;
            SelfUITip.Node.Position = Node.Position;
            SelfUITip.Node.LocalScale = Vector3.Zero;
            SelfUITip.Node.ScaleTo(1, ComCarSellPortStateUI.PopTime);
        }
        GameBtnAnimControl.AnimStateAc?.Invoke(false);
    }
}
