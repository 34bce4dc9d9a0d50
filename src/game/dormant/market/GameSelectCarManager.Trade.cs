namespace SecondGear.Game;

// Buying a space's car, opening a locked space, a car's coming and going, and the way out.
public sealed partial class GameSelectCarManager
{
    const float ArrivalSeconds = 1, LeaveShare = .7f, LeaveDistance = 10, UnlockSeconds = 1, NodAngle = -.3f, NodIn = .1f, NodBack = .2f;
    const float PictureFade = .3f, ToastHeight = 300;

    /// <summary>Buys the chosen space's car: it takes the next serial and joins the collection for nothing, and the visit ends in the workshop.</summary>
    public void BuyCar()
    {
        // One purchase at a time, and only of a car on offer: a second press while one runs would buy the same car twice.
        if (m_InMoveCamAnim || IsBuyCar || !OffersCar(SelectIndex) || GameUsedCarItems[SelectIndex].m_SelfCarData is not { } car) return;
        m_InMoveCamAnim = true;
        AllCarSales++;
        if (AllCarSales == 1) GameData.CurFtueStep = 1;
        car.BuyCarNum = AllCarSales;
        car.BuyTimeStamp = DateTimeToTimeStamp(GameData.NowTime).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Log.Error($"购买车辆 整备系数 {ComParse.Text(car.carAttrition?.CarPreparingNum ?? 0)} 卖价系数 {car.carAttrition?.SellCarPriceRange}");
        Data.BuyCar(car);
        NowCarData = car;
        Run(MoveCarCamera());
        tCanSwitch = false;
        IsBuyCar = true;
    }

    IEnumerable<Wait> MoveCarCamera()
    {
        if (GameCarScreenImage.Create(NowCarData!) is { } picture) yield return Wait.Until(() => picture.CreateFinished || picture.IsGone);
        BuyParticle.Play();
        CurSpaces[SelectIndex].carData = null;
        FadeBuyUi(false, PictureFade);
        yield return Wait.Seconds(PictureFade);
        yield return Wait.For(CarModelAnim(SelectIndex));
        OnBtnClickEvent(BackButton);
    }

    /// <summary>Opens the chosen locked space for its gold, when the player has the gold and the fame; its first car then arrives.</summary>
    public void LockCarSpace()
    {
        if (!IsLocked(SelectIndex) || !tCanSwitch) return;
        var row = SpaceRow(SelectIndex);
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        if (gold < row.Money)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(gold, row.Money, JyxKeys.GoldKey);
            return;
        }
        if (JyxKeys.GetCurrency(JyxKeys.PopKey) < row.Popularity)
        {
            JyxTipMessage.Show(GameLocalization.Get(("txt_tip_notenough_" + JyxKeys.PopKey).ToLowerInvariant()), JyxKeys.PopKey, ToastHeight);
            return;
        }
        tCanSwitch = false;
        LockParticle.Play();
        GameCarSpaceItemList[SelectIndex]?.SetUnlockAnim();
        FadeBuyUi(false, PictureFade);
        int space = SelectIndex;
        Tween.Value(Node, 0, 1, UnlockSeconds, _ => { }).Then(() =>
        {
            JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, -row.Money, true, 0);
            RefreshCar(space, false);
        });
    }

    /// <summary>Rolls a space a new car and shows it arrive.</summary>
    public void RefreshCar(int pSpace, bool pReward)
    {
        RollSpace(pSpace, pReward);
        Run(UpdateCarSpace(pSpace));
    }

    /// <summary>The developers' hook: a car of a given type on a space, when the market offers that type.</summary>
    public void ChangeCarSpace(string pType, int pSpace)
    {
        if (!CarTypeList.Contains(pType) || pSpace < 0 || pSpace >= CurSpaces.Count)
        {
            Log.Error("没有这台车或没有这个车位");
            return;
        }
        tCanSwitch = false;
        Roll(CurSpaces[pSpace], pType, CarAttritionindex());
        Settle(CurSpaces[pSpace]);
        Run(UpdateCarSpace(pSpace));
    }

    IEnumerable<Wait> UpdateCarSpace(int pSpace)
    {
        FadeBuyUi(false, .1f);
        yield return Wait.For(CarModelAnim(pSpace));
        if (pSpace == SelectIndex)
        {
            UpdateUIState();
            JyxSoundManager.Instance?.PlaySound(CarSound, SoundLayer.Main);
        }
        FadeBuyUi(true, .1f);
    }

    /// <summary>The space's car drives off, and the new one, if any, drives in and nods on its springs; a space left empty waits ten minutes.</summary>
    IEnumerable<Wait> CarModelAnim(int pSpace)
    {
        var old = GameUsedCarItems[pSpace];
        if (old.Handler != null)
        {
            old.Node.SlideTo(old.Node.LocalPosition + Vector3.Transform(new Vector3(0, 0, -LeaveDistance), old.Node.LocalRotation), ArrivalSeconds * LeaveShare).Eased(Ease.InQuart);
            yield return Wait.Seconds(ArrivalSeconds);
            yield return Wait.Frame;
        }
        old.Node.Destroy();
        var item = CurSpaces[pSpace];
        var marker = GameCarSpaceItemList[pSpace];
        if (item.carData == null)
        {
            item.Timer = GameData.NowTime.AddMinutes(EmptyMinutes);
            marker?.InitState(CarSpaceState.Empty);
            SetCarSpaceState(pSpace, CarSpaceState.Empty);
            GameUsedCarItems[pSpace] = PlaceModel(pSpace, null, 0);
            tCanSwitch = true;
            yield break;
        }
        marker?.InitState(CarSpaceState.Full);
        SetCarSpaceState(pSpace, CarSpaceState.Full);
        var model = GameUsedCarItems[pSpace] = PlaceModel(pSpace, item.carData, -LeaveDistance);
        yield return Wait.Until(() => model.Inited);
        model.Node.SlideTo(new(SpaceX(pSpace), 0, 0), ArrivalSeconds).Eased(Ease.InOutCirc);
        yield return Wait.Seconds(ArrivalSeconds);
        if (model.Handler?.CarBodyRoot is { } body) yield return Wait.For(Nod(body));
        tCanSwitch = true;
    }

    static IEnumerable<Wait> Nod(Node pBody)
    {
        var (angles, place) = (pBody.LocalAngles, pBody.LocalPosition);
        var tilt = new Vector3(NodAngle, 0, 0);
        pBody.TurnTo(angles + tilt, NodIn);
        pBody.SlideTo(place, NodIn);
        yield return Wait.Seconds(NodIn);
        pBody.TurnTo(angles - tilt, NodBack);
        pBody.SlideTo(place, NodBack);
        yield return Wait.Seconds(NodBack);
        pBody.TurnTo(angles, NodIn);
        pBody.LocalPosition = place;
    }

    IEnumerable<Wait> ExitScene()
    {
        var hub = GameManager.Instance;
        if (!IsBuyCar)
        {
            hub?.EnterScene(SceneId.CarsSell);
            yield break;
        }
        // The workshop repairs the car just bought, so it is handed over as the buy scene hands its cars over.
        if (NowCarData != null)
        {
            NowCarData.InRepair = true;
            Data.SaveCarRecord();
            GameData.CurCar = NowCarData;
        }
        GameRepairRoomManager.CurSceneType = GameRepairRoomManager.RepairMode;
        hub?.EnterScene(SceneId.Repair);
        IsClick = false;
    }
}
