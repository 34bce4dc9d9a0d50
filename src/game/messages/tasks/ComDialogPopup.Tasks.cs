namespace SecondGear.Game;

// What an accepted thread does: the car goes to the workshop, the player to the market, or the deal is settled on the spot.
public sealed partial class ComDialogPopup
{
    const float HandOverWait = 1.5f;
    const string HandBackText = "车整好了，看看怎么样？";

    /// <summary>The threads whose bought car goes straight on to repair.</summary>
    static readonly string[] RepairAfterBuying = ["S_Ombrisk_Drift", "R_Car_sell2", "R_Car_Zabro1"];

    public void ProcessGoMessage(ComDialogMessageItem? pRow)
    {
        if (CurMessage is not { } message)
            return;
        Log.Error("ProcessGoMessage " + message.Type);
        switch (message.Type)
        {
            case PhoneMessageType.Repair or PhoneMessageType.Refit:
                Run(HandOver(() =>
                {
                    GameData.CurCar = message.SelfCar;
                    GameRepairRoomManager.CurSceneType = message.Type == PhoneMessageType.Refit ? 1 : 0;
                    GameManager.Instance?.EnterScene(SceneId.Repair);
                }));
                break;
            case PhoneMessageType.FindCar:
                Run(HandOver(() =>
                {
                    GameBuySceneManager.CurLevel = message.GetCurGLD().index;
                    if (message.DialogGroup == "S_Kelvorn" && message.SelfCar != null)
                        CarData.StaticColor = message.SelfCar.ColorIndex;
                    GameManager.Instance?.EnterScene(SceneId.BuyScene);
                }));
                break;
            case PhoneMessageType.BuyCar or PhoneMessageType.SellCar or PhoneMessageType.Question:
                Run(FinishMessageBuyCar(HandOverWait));
                break;
            case PhoneMessageType.PriceOff:
                StartPriceOff(message);
                break;
        }
    }

    /// <summary>The discount sale starts from the message, which leaves; "buy now" goes straight to the market of its car.</summary>
    void StartPriceOff(MessageItem pMessage)
    {
        GameManager.RefreshPriceOffTime = -1;
        GameTaskControl.SetSaletTask(pMessage);
        DeleteMessage(pMessage);
        string last = m_LastLine?.Id ?? "";
        LeaveDialog();
        Log.Error("WWWW " + last);
        if (last != BuyNowLine)
            return;
        GameBuySceneManager.CurLevel = GameData.Instance.CurCarTypeGldDic[GameTaskControl.CarSaleTask.CarType].index;
        GameManager.Instance?.EnterScene(SceneId.BuyScene);
        ClosePopup();
    }

    const string BuyNowLine = "R_Car_Discount_2_5";

    IEnumerable<Wait> HandOver(Action pEnter)
    {
        m_DisableBackEvent = 2;
        SetInput(false);
        yield return Wait.Seconds(HandOverWait);
        SetInput(true);
        pEnter();
        HidePopForTask();
    }

    /// <summary>Settles a purchase, a sale or a quiz at once, then pays the message.</summary>
    public IEnumerable<Wait> FinishMessageBuyCar(float pDelay)
    {
        m_DisableBackEvent = 2;
        yield return Wait.Seconds(pDelay);
        var message = CurMessage!;
        if (message.Type == PhoneMessageType.SellCar)
            SellMessageCar(message);
        if (message.Type == PhoneMessageType.BuyCar && message.SelfCar != null)
            GainCarBuyMessage(message.SelfCar);
        yield return Wait.For(WaitRewardUiProgress());
        if (message.Type == PhoneMessageType.SellCar)
            JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey)?.Init();
        if (RepairAfterBuying.Contains(message.DialogGroup) && message.SelfCar is { } car)
        {
            car.InRepair = true;
            GameData.CurCar = car;
            GameData.Instance.SaveCarRecord();
            GameRepairRoomManager.CurSceneType = 0;
            CurMessage = null;
            GameManager.Instance?.EnterScene(SceneId.Repair);
        }
        Settle();
    }

    /// <summary>
    /// The customer pays 1.2 times the type's price for the owned car, which leaves the collection. The gold goes straight into
    /// the store; the bar, which counted the chat's own pack meanwhile, is set to the stored amount once the order settles.
    /// </summary>
    static void SellMessageCar(MessageItem pMessage)
    {
        var data = GameData.Instance;
        int price = (int)(data.CarReallyPrice(pMessage.CarType) * 1.2f);
        JyxKeys.SetCurrency(JyxKeys.GoldKey, JyxKeys.GetCurrency(JyxKeys.GoldKey) + price);
        string earned = JyxKeys.GetAllEarnCurrencyKey(JyxKeys.GoldKey);
        Store.SetFloat(earned, Store.GetFloat(earned) + price);
        if (data.SaveData?.AllCarDic.Remove(pMessage.CarBuyNum ?? "", out var owned) == true)
        {
            data.SaveCarRecord();
            GameData.AddSellCarNum(owned!.Type);
        }
    }

    /// <summary>Makes a message's car the player's own, as a car that came by message; gives the rig that takes its picture.</summary>
    public static GameCarScreenImage GainCarBuyMessage(CarData pCar)
    {
        pCar.BuyCarNum = ++GameSelectCarManager.AllCarSales;
        pCar.GetChanel = 1;
        GameData.Instance.BuyCar(pCar);
        var picture = GameCarScreenImage.Create(pCar);
        GameCarsSellManager.BarnRedPoint();
        return picture;
    }

    /// <summary>Run by the workshop or the refit editor when the message's car is done: the chat comes back, hands over and pays.</summary>
    public IEnumerable<Wait> ProcessFinishTask()
    {
        DialogBackBtns.Active = false;
        ShowPopForTask();
        m_DisableBackEvent = 2;
        yield return Wait.For(HandBackButton(HandBackTextOf(CurMessage)));
        yield return Wait.For(WaitRewardUiProgress());
        Settle();
    }

    /// <summary>
    /// Run by the refit editor after each refit of the repaint story: after the first colour the customer asks for a second
    /// (false, and the chat plays on into a second refit); after the second the story is done (true). Any other line is done.
    /// </summary>
    public IEnumerable<Wait> CheckDialogFinished(Action<bool> pDone)
    {
        switch (m_LastLine?.Id)
        {
            case FirstColourLine:
                pDone(false);
                Run(SecondRefit());
                break;
            default:
                pDone(true);
                break;
        }
        yield return Wait.Frame;
    }

    const string FirstColourLine = "S_Repaint_1_10", SecondChainLine = "S_Repaint_1_11";

    IEnumerable<Wait> SecondRefit()
    {
        // The back buttons stay hidden: leaving here would strand the player in a workshop with no editor.
        DialogBackBtns.Active = false;
        ShowPopForTask();
        m_DisableBackEvent = 2;
        var second = GameData.Instance.DialogLineDic.GetValueOrDefault(SecondChainLine);
        string text = second == null ? GameLocalization.Phrase(HandBackText) : ComDialogLineItem.GetDialogText(second);
        yield return Wait.For(HandBackButton(text));
        m_LastLine = null;
        yield return Wait.For(WaitForDialogLines(SecondChainLine));
        ProcessGoMessage(CurMessageItem);
    }

    static string HandBackTextOf(MessageItem? pMessage)
    {
        if (pMessage == null || !GameData.Instance.DialogLineDic.TryGetValue(pMessage.CurGroup().EndDiaglog, out var line))
            return GameLocalization.Phrase(HandBackText);
        string choice = line.SelectList.FirstOrDefault()?.SelectTxt ?? "";
        string text = choice.Length > 0 ? GameLocalization.Phrase(choice) : ComDialogLineItem.GetDialogText(line);
        return Filled(text, pMessage, line.Id);
    }

    /// <summary>One answer under the chat; the routine ends when it is tapped.</summary>
    IEnumerable<Wait> HandBackButton(string pText)
    {
        JyxExtensionTool.RemoveAllChildren(SelectRoot);
        bool tapped = false;
        var button = ComBtnHandler.Create(SelectRoot);
        button.SetBtnType(false, 0, pText);
        button.SelectResAc = _ => tapped = true;
        if (IsTutorialThread(CurMessage))
            TutorialHand.PointThenDo(button.NormalBtn, () => tapped = true);
        yield return Wait.Until(() => tapped);
        button.HideUi();
    }

    void Settle()
    {
        LeaveDialog();
        CurMessage = null;
        ClosePopup();
    }

    /// <summary>The phone steps aside while the player does the message's task in another scene.</summary>
    public void HidePopForTask()
    {
        SwitchMainCam(true);
        scaleParent.BlocksRaycasts = bgCanvas.BlocksRaycasts = false;
        m_DisableBackEvent = 1;
        HidePopAnim();
        ComCarCreateRT.ShowHideAc?.Invoke(false);
    }

    public void ShowPopForTask()
    {
        SwitchMainCam(false);
        Node.BringToFront();
        scaleParent.BlocksRaycasts = bgCanvas.BlocksRaycasts = true;
        m_DisableBackEvent = 0;
        ShowPopAnim();
        ComCarCreateRT.ShowHideAc?.Invoke(true);
    }
}
