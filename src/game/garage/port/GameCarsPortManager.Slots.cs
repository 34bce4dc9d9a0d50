namespace SecondGear.Game;

// The slot view: the opening camera move, staging a slot's car on the stand, redrawing the strip and panels, changing slot,
// parking and removing a car, and the orbit of the camera about the stand.
public sealed partial class GameCarsPortManager
{
    const float Fade = .1f, SlideTime = .2f, SideOffset = 5, BelowGround = -100, StripSpacing = 20, StripNudge = .1f;
    const string LoadingGroup = JyxAreas.LoadingUiParent, ShowGroup = JyxAreas.ShowUiParent, ControlGroup = JyxAreas.ControlUIParent;

    /// <summary>The opening camera move, in seconds.</summary>
    public float tAnimTime = 2;

    public bool MoveLeft;
    public bool m_InMoveCamAnim;
    public bool m_ShouldWaitUi = true;
    public bool m_Draged;
    public Vector2 m_StartPoint;

    /// <summary>The routine that loads a slot; a new change of slot stops it first, so that two never share a model.</summary>
    Routine? m_Loading;

    /// <summary>Whether the selected slot's view is up and takes the finger.</summary>
    public bool IsReady => m_InMoveCamAnim;

    IEnumerable<Wait> OpeningSequence()
    {
        GameManager.WaitSceneInit = true;
        JyxEvents.SetListCanvasAlphaAc?.Invoke([ShowGroup, LoadingGroup, ControlGroup], false, 0, 0);
        CamRig.Node.Position = FirstPos.Position;
        yield return Wait.For(LoadSelected());
        GameManager.WaitSceneInit = false;
        yield return Wait.While(() => GameManager.InLoading);
        CamRig.Node.MoveTo(CarPortTran.Position with { Y = RigHeight }, tAnimTime).Eased(Ease.OutExpo);
        Run(StartFtue());
        yield return Wait.Seconds(tAnimTime);
        OpePanel.Node.Active = true;
        JyxEvents.SetListCanvasAlphaAc?.Invoke([ShowGroup, ControlGroup], true, 1, Fade);
        InitUI();
        m_InMoveCamAnim = true;
    }

    /// <summary>Stands the selected slot's car when it still exists; a slot whose car has gone is set free.</summary>
    IEnumerable<Wait> LoadSelected()
    {
        var slot = Selected;
        if (slot.State != CarRefitPort.Occupied) yield break;
        if (slot.Car is { } car) yield return Wait.For(StageCar(car));
        else slot.State = CarRefitPort.Free;
    }

    /// <summary>Puts a car's model on the stand in its light, sliding in from the side it comes from.</summary>
    IEnumerable<Wait> StageCar(CarData pCar)
    {
        CarItem?.Node.Destroy();
        var item = GameUsedCarItem.Create(Node, pCar, false, ModelTextureSize);
        CarItem = item;
        ShowEnvironment(pCar);
        if (item == null) yield break;
        item.Node.Position = new(0, BelowGround, 0);
        yield return Wait.Until(() => item.Inited);
        var model = item.Node;
        model.SetParent(CarPortTran);
        (model.LocalAngles, model.LocalPosition, model.LocalScale) = (new(0, 90, 0), new(MoveLeft ? -SideOffset : SideOffset, 0, 0), Vector3.Zero);
        model.ScaleTo(1, SlideTime);
        model.SlideX(0, SlideTime);
        yield return Wait.Seconds(SlideTime);
        InitUI();
    }

    /// <summary>An ace car stands in its own environment and before its arch; any other car in the hall's own light.</summary>
    void ShowEnvironment(CarData pCar)
    {
        foreach (var probe in CarKingProbleDic.Values) probe.Active = false;
        InitReflectionProble.Active = false;
        AceBackdrop.Active = false;
        var row = AceCars.RowOf(pCar);
        var probeNode = row == null ? null : AceEnvironment(row);
        (probeNode ?? InitReflectionProble).Active = true;
        AceBackdrop.Active = row != null;
    }

    Node? AceEnvironment(CarKingGld pRow)
    {
        if (CarKingProbleDic.TryGetValue(pRow.Key, out var cached)) return cached;
        if (Templates.TryDraft($"_Trump/{pRow.CarKingFileName}/{pRow.Ebv}") is not { } draft) return null;
        var probe = draft.Spawn(Node);
        CarKingProbleDic[pRow.Key] = probe;
        return probe;
    }

    /// <summary>Redraws the strip and the panels of the selected slot from what is stored.</summary>
    public void InitUI()
    {
        SoldOutBtn.Active = BtnRv.Node.Active = false;
        foreach (var group in BtnState) group.Active = false;
        foreach (var marker in CarEmtyState) marker.Active = false;
        foreach (var item in RefitPortSeatItems) item.InitUI(item.SelfIndex);
        CentreStrip();
        (CarSpaceFullMsg.Active, NoneEarningBg.Active, CarEmtySeat.Active, EarningBG.Active) = (false, false, false, false);
        var slot = Selected;
        switch (slot.State)
        {
            case CarRefitPort.Occupied when slot.Car is { } car: ShowOccupied(slot, car); break;
            case CarRefitPort.Occupied or CarRefitPort.Free: ShowEmpty(0); break;
            default:
                ShowEmpty(1);
                CarlockPriceTxt.Text = JyxKeys.GetStringStr(slot.spaceGld.Money);
                CarLockTitleTxt.Text = GameLocalization.Phrase("解锁关卡{0}", slot.spaceGld.Popularity);
                BtnState[2].Active = true;
                break;
        }
        SetEarningState(ShowEarnings.Total() > 0);
    }

    void ShowOccupied(CarRefitPort pSlot, CarData pCar)
    {
        EarningBG.Active = true;
        FillEarnings(pSlot, pCar);
        if (!NoRefitTypes.Contains(pCar.Type)) BtnState[1].Active = true;
        CarSpaceFullMsg.Active = true;
        CarCard.Init(pCar);
        BtnRv.Node.Active = !pCar.IsEarnRV && !ShowEarnings.IsCapped(pSlot);
        SoldOutBtn.Active = true;
        GamePlovixEvent.SendEvent("plovix_game_refit", new OrderedDictionary<string, object> { ["carid"] = ComParse.ToInt(pCar.Type), ["gameresult"] = 2 });
    }

    void ShowEmpty(int pLook)
    {
        CarPaceSeatTxt.Text = GameLocalization.Phrase("#{0}", SelectIndex + 1);
        CarEmtyState[pLook].Active = true;
        CarEmtySeat.Active = true;
        if (pLook == 0) BtnState[0].Active = true;
    }

    // The strip keeps the selected slot near its middle: the first two slots centre the second, the last centres the one before it.
    void CentreStrip()
    {
        int count = RefitPortSeatItems.Count;
        int target = SelectIndex <= 0 && count >= 2 ? 1 : count >= 3 && SelectIndex == count - 1 ? count - 2 : SelectIndex;
        var layout = SeatStateParent.Need<RowLayout>();
        layout.Spacing = StripSpacing + StripNudge;
        layout.Spacing = StripSpacing;
        Layout.RunPending();
        var content = IndexScrollView.Need<Box>();
        IndexScrollRect.Horizontal = false;
        float x = -RefitPortSeatItems[target].Node.LocalPosition.X;
        if (MathF.Abs(x - content.AnchoredPosition.X) < StripNudge)
        {
            IndexScrollRect.Horizontal = true;
            return;
        }
        content.SlideTo(content.AnchoredPosition with { X = x }, SlideTime).Then(() => IndexScrollRect.Horizontal = true);
    }

    /// <summary>Selects the slot a step away, wrapping round, and loads it; a step of 0 reloads the selected slot.</summary>
    public void SelectNextCar(int pStep)
    {
        MoveLeft = pStep < 0;
        int next = SelectIndex + pStep, count = AllCarRefitPortDic.Count;
        SelectIndex = next < 0 ? count - 1 : next >= count ? 0 : next;
        JyxEvents.SetListCanvasAlphaAc?.Invoke([ShowGroup], false, 0, 0);
        m_InMoveCamAnim = false;
        OpePanel.Node.Active = false;
        m_Loading?.Stop();
        m_Loading = Run(LoadSlot());
    }

    public void SelectSeatCar(int pSlot) => SelectNextCar(pSlot - SelectIndex);

    IEnumerable<Wait> LoadSlot()
    {
        JyxEvents.SetListCanvasAlphaAc?.Invoke([LoadingGroup], true, 1, Fade);
        yield return Wait.Seconds(Fade);
        if (CarItem is { } leaving)
        {
            CarItem = null;
            SlideOff(leaving.Node, null);
            yield return Wait.Seconds(SlideTime);
        }
        yield return Wait.For(LoadSelected());
        yield return Wait.Seconds(SlideTime);
        JyxEvents.SetListCanvasAlphaAc?.Invoke([LoadingGroup], false, 0, Fade);
        yield return Wait.Seconds(Fade);
        OpePanel.Node.Active = true;
        m_InMoveCamAnim = true;
        JyxEvents.SetListCanvasAlphaAc?.Invoke([ShowGroup], true, 1, Fade);
        InitUI();
        ResetOrbit();
    }

    // The model leaves towards the side the player stepped from, shrinking, and goes.
    void SlideOff(Node pModel, Action? pThen)
    {
        pModel.ScaleTo(0, SlideTime);
        pModel.SlideX(MoveLeft ? SideOffset : -SideOffset, SlideTime).Then(() =>
        {
            pModel.Destroy();
            pThen?.Invoke();
        });
    }

    /// <summary>Parks a car on the selected slot unless one stands there; true when it did.</summary>
    public bool CreateCar(CarData pCar)
    {
        var slot = Selected;
        if (slot.State == CarRefitPort.Occupied) return false;
        (slot.State, slot.EarningTimer, slot.AllEarningTimer, slot.CarKey) = (CarRefitPort.Occupied, 0, 0, ComParse.Text(pCar.BuyCarNum));
        m_Loading?.Stop();
        m_Loading = Run(StageCar(pCar));
        ResetOrbit();
        return true;
    }

    /// <summary>Takes the selected slot's car off the stand; its uncollected gold stays in the slot.</summary>
    void RemoveSelected()
    {
        SoldOutBtn.Active = false;
        var slot = Selected;
        if (slot.State == CarRefitPort.Occupied)
        {
            slot.State = CarRefitPort.Free;
            if (GameData.Instance.SaveData!.AllCarDic.TryGetValue(slot.CarKey, out var car))
            {
                car.IsShow = false;
                GameData.Instance.SaveCarRecord();
            }
        }
        if (CarItem is { } item)
        {
            CarItem = null;
            SlideOff(item.Node, InitUI);
        }
        else InitUI();
    }

    void OnPressEvent(bool pDown, PointerEvent pPointer)
    {
        if (pDown) m_StartPoint = pPointer.Position;
        else m_Draged = false;
    }

    void OnDragEvent(int pState, PointerEvent pPointer)
    {
        if (pState == GameOperationControl.DragBegin) m_Draged = true;
        var delta = pPointer.Position - m_StartPoint;
        CamRig.Turn(new Vector2(delta.X, -delta.Y) * CamRig.DegreesPerUnit);
        m_StartPoint = pPointer.Position;
    }

    /// <summary>Brings the orbit back to its rest view by the nearest whole turn forwards.</summary>
    public void ResetOrbit() => CamRig.Aim(OrbitTurns.Snap(CamRig.AimYaw), OrbitTurns.Snap(CamRig.AimPitch), CamRig.AimDistance);
}

/// <summary>The orbit's way back to a whole turn: an angle goes back by its remainder, or on to the next turn past half a turn.</summary>
public static class OrbitTurns
{
    public static float Snap(float pAngle)
    {
        float rest = pAngle % 360;
        return rest == 0 ? pAngle : pAngle - rest + (rest > 180 ? 360 : 0);
    }
}
