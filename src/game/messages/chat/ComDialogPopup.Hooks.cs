namespace SecondGear.Game;

// The lines whose words, red packs and answers carry amounts of their own: prices of the message's car, bills and scores.
public sealed partial class ComDialogPopup
{
    const string CashMark = "[Cash替换]", StarMark = "[星级替换]", ExpMark = "[经验替换]";
    const float Tenth = .1f, Markup = 1.2f, Trade = .8f;

    /// <summary>Twice the cash price of the parts the refit editor changed.</summary>
    static float RefitBill => 2 * GameRefitUiControl.PartChangeDic.Values
        .Where(part => part.CostType is JyxKeys.Cost_Cash or JyxKeys.GoldKey).Sum(part => (float)part.CostValue);

    static float TypePrice(MessageItem pMessage) =>
        string.IsNullOrEmpty(pMessage.CarType) ? 0 : GameData.Instance.CarReallyPrice(pMessage.CarType);

    static float RealPrice(MessageItem pMessage) => pMessage.SelfCar is { } car ? GameData.Instance.CarReallyPrice(car.Type) : TypePrice(pMessage);

    static float StagePrice(MessageItem pMessage) =>
        GameData.Instance.CurCarTypeGldDic.TryGetValue(pMessage.CarType ?? "", out var stage) ? stage.CurPrice : 0;

    /// <summary>What the pending repairs of the message's car cost, the ignition left out.</summary>
    static float RepairBill(MessageItem pMessage)
    {
        var data = GameData.Instance;
        if (pMessage.SelfCar is not { } car || !data.AllCarConfigurationDic.TryGetValue(car.Type, out var type))
            return 0;
        return car.AllOpeList.Where(ope => ope.Type != OpeType.Ignition)
            .Sum(ope => data.AllCarPreparingTypeGLDDic.TryGetValue((int)ope.Type, out var row) ? row.CarLevelPirceDic.GetValueOrDefault(type.Level) : 0);
    }

    /// <summary>The amount written into a line's text, by the line's id; null when the line carries none.</summary>
    static float? TextAmount(string pLine, MessageItem pMessage, bool pInBubble) => pLine switch
    {
        "S_Repaint_1_22" => pInBubble ? TotalScore : TotalScore = (int)RefitBill,
        "S_Citycar_1_22" => pInBubble ? TotalScore = (int)RepairBill(pMessage) : RepairBill(pMessage),
        "R_Car_Zabro1_2_1" => StagePrice(pMessage),
        "S_Ombrisk_Compact_3_2" or "R_Car_order_2_1" or "S_Small_Hatch_3_2" or "S_Supercar_1_6" => Tenth * TypePrice(pMessage),
        "S_Dont_chat_2_1" => Trade * TypePrice(pMessage),
        "S_Kelvorn_6_5" or "R_Car_sell2_3_4" or "S_Hot_Hatch_3_2" or "R_Car_sell2_5_1" or "R_Car_order_4_1" => RealPrice(pMessage),
        "S_Bargain_1_13" or "R_Car_Zabro2_2_2" or "S_Muscle_5_1" when pInBubble => RealPrice(pMessage),
        "S_Kelvorn_6_4" => Markup * RealPrice(pMessage),
        "R_Car_order2_3_2" when pInBubble => Markup * RealPrice(pMessage),
        "R_Car_Discount_1_4" or "R_Car_Discount_2_3" when pInBubble => pMessage.RewardDic.GetValueOrDefault(JyxKeys.GoldKey),
        "S_Ombrisk_Drift_3_5" => 23000,
        "S_Ombrisk_Drift_3_4" => 35000,
        _ => null,
    };

    /// <summary>The line's words with the car's name, the amounts and stars of its hooks filled in.</summary>
    public static string Filled(string pText, MessageItem? pMessage, string pLine = "", bool pInBubble = true)
    {
        if (pMessage == null)
            return pText;
        string text = JyxKeys.GetDialgTxtReplace(pText, pMessage);
        if (pLine == "R_Car_order_4_1" && !pInBubble)
            Log.Error("WWWWWW R_Car_order_4_1");
        if (TextAmount(pLine, pMessage, pInBubble) is { } amount)
            text = text.Replace(CashMark, JyxKeys.GetStringStr(amount));
        if (pLine is "R_Car_order_4_1" or "S_Muscle_5_1")
            text = text.Replace(StarMark, ComParse.Text(pMessage.SelfCar?.CarStar?.Star ?? 0));
        if (pLine is "R_Car_Discount_1_4" or "R_Car_Discount_2_3")
            text = text.Replace(ExpMark, ComParse.Text(pMessage.RewardDic.GetValueOrDefault(JyxKeys.PopKey)));
        return text;
    }

    /// <summary>The red packs that the bar only counts: the sale itself pays these when the order settles.</summary>
    static readonly string[] UnstoredPacks = ["R_Car_Zabro2_3_3", "R_Car_order2_4_1"];

    /// <summary>The gold of a red pack, positive to the player; a price the player pays is negative and becomes the car's cost.</summary>
    public static int RedPackAmount(DialogLine pLine)
    {
        if (CurMessage is not { } message)
            return 0;
        float amount = pLine.Id switch
        {
            "S_Muscle_4_5" => 2 * Tenth * TypePrice(message),
            "S_Tuner_Fendrel_3_3" => 3 * Tenth * TypePrice(message),
            "S_Ombrisk_Compact_4_4" => TypePrice(message),
            "S_Dont_chat_2_4" => -Trade * TypePrice(message),
            "S_Muscle_5_5" or "S_Kelvorn_6_7" or "R_Car_order_5_1" or "S_Limo_1_23" or "R_Car_Zabro2_3_3" => RealPrice(message),
            "S_Kelvorn_6_6" or "R_Car_order2_4_1" => Markup * RealPrice(message),
            "S_Tuner_Fendrel_4_2" => Trade * RealPrice(message),
            "S_Exec_Sedan_4_6" or "S_Coupe_3_4" or "S_Repaint_1_24" or "S_Crash_4S_6_3" or "S_Citycar_1_25" => TotalScore,
            "S_Fix_Hyper_3_4" => 100000,
            "S_Limo_1_20" => 10000,
            "S_Bargain_1_10" => -540000,
            "R_Car_Zabro3_3_3" or "S_Compact_Wash_3_4" or "S_Fat_Fix_coupe_2_7" or "S_Larvetto_god_4_2" or "R_Winter_Games_3_2" => RepairBill(message),
            "S_Modify_Drift_3_5" or "S_Track_4_3" => RefitBill,
            "R_Car_Zabro1_2_7" => -StagePrice(message),
            "R_Car_sell2_6_2" or "S_Hot_Hatch_4_1" or "R_Car_sell2_5_3" => -RealPrice(message),
            "S_Ombrisk_Drift_3_7" => -23000,
            "S_Ombrisk_Drift_3_6" => -35000,
            _ => Tenth * TypePrice(message),
        };
        return (int)amount;
    }

    /// <summary>
    /// Whether a red pack moves gold now, and whether the gold is stored or only counted by the bar: the first time its line plays for
    /// this message. A chat left and played again only shows the pack. A price paid also becomes what the car cost.
    /// </summary>
    public static bool TakeRedPack(DialogLine pLine, int pAmount, out bool pStored)
    {
        pStored = !UnstoredPacks.Contains(pLine.Id);
        if (CurMessage is not { } message)
            return false;
        if (pAmount < 0 && message.SelfCar is { } car && pLine.Id is not ("S_Bargain_1_10" or "S_Dont_chat_2_4"))
            car.GetPrice = -pAmount;
        string key = $"RedPackPaid_{ComParse.Text(message.Index)}_{pLine.Id}";
        if (Store.Has(key))
            return false;
        Store.SetInt(key, 1);
        return true;
    }

    /// <summary>What answers do to the thread: scores that become bills, and the part a refit customer asks for.</summary>
    public static void OnChoice(string pNext)
    {
        switch (pNext)
        {
            case "S_Exec_Sedan_3_1": TotalScore = 50000; break;
            case "S_Exec_Sedan_3_2" or "S_Citycar_1_23": TotalScore = 30000; break;
            case "S_Coupe_2_4": TotalScore = 20000; break;
            case "S_Coupe_2_5" or "S_Crash_4S_5_2": TotalScore = 10000; break;
            case "S_Crash_4S_5_1": TotalScore = 5000; break;
            case "R_Car_sell_1_2": TotalScore = 2; break;
            case "R_Car_sell_2_1": TotalScore = 1; break;
            case "R_Modify_car_1_8": RefitExpFactor = 2; break;
            case "S_Track_2_3": RefitType = PartType.Engine; break;
            case "S_Track_2_4": RefitType = PartType.WheelHub; break;
        }
    }

    /// <summary>The branch a refit check or score check takes: true for its first answer.</summary>
    public static bool TakesFirstChoice(DialogLine pLine) => pLine.Id switch
    {
        "S_Track_3_3" => RefitType == PartType.Engine,
        "S_Modify_Drift_3_99" => GameRefitUiControl.PartChangeDic.Count >= 1,
        "R_Modify_car_2_1" => TotalScore > 1,
        _ => GameRefitUiControl.PartChangeDic.Count >= 2,
    };

    /// <summary>What the request line sets before it is shown: the part the customer asks for.</summary>
    public static void BeforeText(DialogLine pLine)
    {
        switch (pLine.Id)
        {
            case "S_Repaint_1_10": (RefitType, RefitId) = (PartType.Color, "30005"); break;
            case "S_Repaint_1_17": (RefitType, RefitId) = (PartType.Color, "30007"); break;
            case "R_Modify_car_1_1":
                if (RefitTags.TryGetValue(CurRandomLineTag, out var type))
                    RefitType = type;
                Log.Error("改装对话分类 " + CurRandomLineTag + "  " + RefitType);
                break;
        }
    }

    /// <summary>The layer the currency bars rise to while gold flies over the phone.</summary>
    const int TopLayer = 90;

    /// <summary>The score check of the loop refit: several changes take its first answer.</summary>
    public const string ScoreCheckLine = "R_Modify_car_2_1";

    const string PaysScoreLine = "R_Modify_car_1_12", SaleLine = "R_Car_Discount_1_4";
    static readonly string[] SaleEndLines = ["R_Car_Discount_2_5", "R_Car_Discount_2_6", "R_Car_Discount_3_1"];
    const float ScoreWait = 1, SaleWait = 2;

    /// <summary>What a line does once its bubble has popped in: pay a refit's popularity, or show or take away the sale badge.</summary>
    public static IEnumerable<Wait> AfterText(ComDialogLineItem pView)
    {
        string id = pView.SelfLine.Id;
        if (id == PaysScoreLine)
            yield return Wait.For(PayRefitScore(pView));
        else if (id == SaleLine && CurMessage != null && JyxDialogManager.Instance is { } manager)
        {
            GameManager.Instance?.SaleBtnItemCreate(CurMessage, manager.uiParent, pView.Node.Position);
            yield return Wait.Seconds(SaleWait);
        }
        else if (SaleEndLines.Contains(id))
            GameManager.Instance?.SaleBtnItemDestory();
    }

    // The score the refit earned, times the level's experience, floats up from the bubble and flies to the popularity bar.
    static IEnumerable<Wait> PayRefitScore(ComDialogLineItem pView)
    {
        yield return Wait.Seconds(ScoreWait);
        int value = TotalScore * (GameData.LevelGld?.RewardExp ?? 0) * RefitExpFactor;
        var center = pView.DialogText.Node.Parent!.Child(ComDialogLineItem.DialogCenter)!;
        if (ComReducingAnim.Create(center, ComReducingAnim.GainedExp) is { } label)
            label.PriceTxt.Text = "+" + ComParse.Text(value);
        yield return Wait.Seconds(ScoreWait);
        var bar = JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.PopKey);
        if (bar == null)
        {
            JyxKeys.SetCurrency(JyxKeys.PopKey, JyxKeys.GetCurrency(JyxKeys.PopKey) + value);
            yield break;
        }
        bar.AddValue(value, true, GameData.Instance.ComFlyTime);
        ComFlyIconTool.FlyIcon(JyxKeys.PopKey, center.Position, bar.IconTrans.Position, false);
    }

    static readonly Dictionary<string, PartType> RefitTags = new()
    {
        ["1"] = PartType.Color,
        ["2"] = PartType.Decal,
        ["3"] = PartType.FrontBumper,
        ["4"] = PartType.Empennage,
        ["5"] = PartType.Cover,
        ["6"] = PartType.WheelHub,
        ["7"] = PartType.Suspension,
        ["8"] = PartType.Engine,
        ["9"] = PartType.ExhaustPipe,
    };
}
