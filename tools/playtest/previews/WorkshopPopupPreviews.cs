namespace SecondGear.Playtest;

/// <summary>The workshop's popups and rows, filled with a car of the tables as the workshop and the buy scene fill them.</summary>
static class WorkshopPopupPreviews
{
    const string SampleType = "1008000";

    static readonly OpeType[] SampleOperations =
        [OpeType.Bubble, OpeType.Water, OpeType.Rust, OpeType.Scratch, OpeType.AddOil, OpeType.ChangeWheel, OpeType.Ignition];

    /// <summary>A four-star car of the tables with seven operations, the first of them done, bought at a little under its worth.</summary>
    static CarData SampleCar(bool pBroken = false)
    {
        var car = new CarData { Type = SampleType, IsBroken = pBroken, CarStar = new() { Star = 4, Years = 3, Km = 42_600 } };
        car.AllOpeList = [.. SampleOperations.Select(type => new OpeData(type))];
        car.AllOpeList[0].IsFinished = true;
        car.BuyPrice = car.GetPrice = (int)(GameData.Instance.CarReallyPrice(car) * .82f);
        return car;
    }

    [Preview(GameRepairListPanel.Path)]
    static void RepairList(Node pNode)
    {
        var panel = pNode.Need<GameRepairListPanel>();
        panel.InitRepairList(SampleCar());
        panel.AllRepairItemDic![OpeType.Water].SetAsFocus();
    }

    [Preview(GameRepairListItem.Path)]
    static void RepairListItem(Node pNode) => pNode.Need<GameRepairListItem>().Init(new(OpeType.Rust));

    [Preview(RepairRows.StartRow)]
    static void StartRow(Node pNode) => RepairRows.Fill(pNode, new(OpeType.ChangeWheel));

    [Preview(RepairRows.BuyRow)]
    static void BuyRow(Node pNode) => RepairRows.ShowCost(RepairRows.Fill(pNode, new(OpeType.Rust)), OpeType.Rust, "C");

    // The heads stand over nothing of their own: they are drawn on the bought-car card, at the top of the rows it lists under them.
    [Preview(RepairRows.TitleRow)]
    static void TitleRow(Node pNode)
    {
        if (pNode.Parent is not { } canvas) return;
        var card = Kit.Card(Kit.DialogWidth, 0).InColumn(0, Margins.All(Kit.DialogPadding / 2)).Set<ColumnLayout>(column => column.Align = Anchors.Top)
            .Fitted(height: FitTo.Preferred).Spawn(canvas);
        pNode.SetParent(card);
        string grade = GameData.Instance.AllCarConfigurationDic[SampleType].Level;
        foreach (var type in SampleOperations.Take(3)) RepairRows.ShowCost(RepairRows.Add(RepairRows.BuyRow, card, new(type)), type, grade);
    }

    [Preview(GameStartRepairPopup.Path, Settle = 1.2f)]
    static void StartRepair(Node pNode) => pNode.Need<GameStartRepairPopup>().SelfCar = SampleCar();

    [Preview(GameGotoRepairPopup.Path, Settle = 3)]
    static void GotoRepair(Node pNode)
    {
        var popup = pNode.Need<GameGotoRepairPopup>();
        var car = SampleCar();
        (popup.SelfCar, popup.CarSellPrice) = (car, car.BuyPrice);
    }

    [Preview(JyxConfirmPopup.LeavePath)]
    static void Leave(Node pNode) => GameGotoRepairPopup.WordLeaving(pNode.Need<JyxConfirmPopup>());

    [Preview(GameEvaluatePopup.Path, Settle = 7)]
    static void Evaluate(Node pNode) => pNode.Need<GameEvaluatePopup>().SelfCar = SampleCar();

    [Preview(GameEvaluateListItem.Path)]
    static void EvaluateItem(Node pNode)
    {
        var item = pNode.Need<GameEvaluateListItem>();
        item.SelfCar = new CarData { Type = SampleType, carAttrition = new() { ReallyAttrition = 80 } };
        item.InitUI("AccelerationScore", 200, 20);
        item.UpdateUI(0);
    }

    [Preview(GameEmptyRepairPopup.Path, Settle = 1.2f)]
    static void EmptyRepair(Node pNode)
    {
        // Nothing to fill: the picture only waits for the mechanic and the button to arrive.
    }
}
