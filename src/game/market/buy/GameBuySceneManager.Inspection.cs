/*
 * Runs the inspection of the selected car as a timed sequence and also draws its result without
 * one. Both the free check and the video's reward enter through StartECD, which hides the
 * interface and runs Scan. Scan sweeps the car, marks it as inspected, and then either plays
 * Findings for a sound car or pulses the warning for a broken one. ECDIng stays true for the whole
 * sequence and keeps a second one from starting. InitECDUIState shows the finished state at once,
 * so what it shows must agree with where the sequence ends.
 */
namespace SecondGear.Game;

// The scan of a candidate: a band of light sweeps the car, then the repairs it needs are cut from its price one by one and its
// stars light up; or a hidden defect is named and the car can no longer be bought.
public sealed partial class GameBuySceneManager
{
    public const string ScannerPath = "scanner";
    const float ScanWait = 2, BackWait = .4f, PopTime = .2f, RowStep = .5f, CutShrink = .2f, CutLate = .09f;
    const float KmYearTail = .05f, StarPop = .1f, BadgeGrow = 3, WarningPulse = .17f, WarningScale = 1.5f, BrokenPause = .3f;
    const int MoreThanTwoStars = 2;

    public bool ECDIng, FristECD = true, IsRVECD;
    /// <summary>
    /// Index 0 is the panel of a sound car's findings, 1 the panel that names a broken car's
    /// defect.
    /// </summary>
    public Node[] ECDState = [];
    public Node ECDListItemParent, Knife;
    public Image[] StarImage = [];
    /// <summary>
    /// Index 0 is a lit star, 1 an unlit one.
    /// </summary>
    public Color[] StarColors = [];
    public Label PriceTxt, FinalPriceTxt, carKmYearTxt, BrokenCarDes;
    public Image carIconImage;

    Node[] Knifes => [.. Knife.Children];

    /// <summary>The badges by the price; the first shows for a car of more than two stars.</summary>
    public Node[] PriceState = [];

    void StartFreeInspection()
    {
        // Checked before FristECD is cleared, so a refused press does not use up the first
        // inspection.
        if (Buying || ECDIng) return;
        FristECD = false;
        StartECD(false);
        JyxAnalysisManager.Instance?.SendEvent("Check_the_car");
    }

    public void OnRvResult(bool pSuccess)
    {
        if (!pSuccess || Buying) return;
        IsRVECD = true;
        StartECD(true);
        JyxAnalysisManager.Instance?.SendEvent("Check_the_car_RV");
    }

    public void OnClickRVBtn() { }

    public void StartECD(bool pIsRv)
    {
        if (ECDIng) return;
        // Set before the coroutine starts and cleared only on Scan's last line, so an early exit
        // added to Scan must clear it too.
        ECDIng = true;
        UIParent.Active = false;
        JyxEvents.SetListCanvasAlphaAc?.Invoke([BuyUiGroup], false, 0, 0);
        ReRollParent.Active = false;
        Run(Scan(pIsRv));
    }

    IEnumerable<Wait> Scan(bool pIsRv)
    {
        // Car and model are read once and kept, so every later step, seconds afterwards, works on
        // the same candidate.
        var car = SelectedCar;
        var model = GameUsedCarItems[SelectIndex];
        JyxSoundManager.Instance?.PlayOnTarget(Node, "_Sounds/scan");
        var scanner = Templates.Spawn(ScannerPath, model.Node);
        // The bumper's parent is moved to the laser layer for the sweep and put back afterwards; a
        // model without a handler or this part skips both steps.
        var bumper = model.Handler?.ModBumperInside?.Parent;
        if (bumper != null) ChangeLayer(bumper, LaserLayerName);
        MoveRig(model.Node.LocalPosition + CamECDPos, CamRotatiomECDPos);
        CarSpaceFullMsg.Active = false;
        yield return Wait.Seconds(ScanWait);

        (car.IsECD, car.UseRvECD) = (true, pIsRv);
        carIconImage.Sprite = Resources.Find<Sprite>(CarGrade.Icon(car.Configuration().Level));
        carKmYearTxt.Text = CarGrade.AgeAndMileage(car);
        // Shrunk to nothing so that age and mileage stay unseen until Findings grows them after
        // the last cut.
        carKmYearTxt.Node.LocalScale = Vector3.Zero;
        MoveCam();
        yield return Wait.Seconds(BackWait);

        scanner?.Destroy();
        // Puts the whole subtree on layer 0, whatever layers its nodes had before the sweep.
        if (bumper != null) ChangeLayer(bumper, DefaultLayerName);
        JyxSoundManager.StopOnTarget(Node);
        // A broken car has no price to cut, so it goes straight to the interface and then the
        // warning.
        if (!car.IsBroken)
            foreach (var wait in Findings(car)) yield return wait;
        UpdateUIState();
        JyxEvents.SetListCanvasAlphaAc?.Invoke([BuyUiGroup], true, 1, FadeTime);
        if (car.IsBroken)
        {
            JyxAnalysisManager.Instance?.SendEvent("Crashed_car_show");
            yield return Wait.Seconds(BrokenPause);
            foreach (var wait in PulseWarning()) yield return wait;
        }
        ECDIng = false;
    }

    // The findings of a sound car, told one cut at a time.
    IEnumerable<Wait> Findings(CarData pCar)
    {
        foreach (var star in StarImage) star.Color = StarColors[1];
        foreach (var badge in PriceState) badge.Active = false;
        Knife.Active = false;
        PriceTxt.Text = FinalPriceTxt.Text = "";
        ECDUI.Active = true;
        ECDUI.LocalScale = Vector3.Zero;
        ECDUI.ScaleTo(1, PopTime);
        LookNextBtn.Active = false;
        (ECDState[0].Active, ECDState[1].Active) = (true, false);
        // The card pops in already filled, its stars lit in turn; only the price is then cut, repair by repair.
        var rows = FillRepairList(pCar);
        // Rows are shown at full size at once; the card's own scale does the popping in.
        foreach (var row in rows) row.LocalScale = Vector3.One;
        yield return Wait.Seconds(PopTime);
        foreach (var wait in LightStars(pCar.CarStar.Star)) yield return wait;

        PriceTxt.Text = FinalPriceTxt.Text = JyxKeys.GetStringStr(pCar.BuyPrice);
        foreach (var price in new[] { PriceTxt.Node, FinalPriceTxt.Node }) Pop(price, 0);
        yield return Wait.Seconds(PopTime);

        CutPrices(pCar);
        // CutPrices only schedules its steps and returns, so this loop waits them out, half a
        // second a row. Three repairs strike at .5, 1 and 1.5 seconds, and the loop ends with the
        // last strike; without repairs it does not wait.
        foreach (var _ in rows) yield return Wait.Seconds(RowStep);

        carKmYearTxt.Node.ScaleTo(1, PopTime);
        // Also covers the last cut's price, which changes .09 seconds after its strike, before the
        // knife is hidden and the final price is written.
        yield return Wait.Seconds(PopTime + KmYearTail * rows.Count);
        JyxSoundManager.StopOnTarget(Node);
        Knife.Active = false;
        FinalPriceTxt.Text = JyxKeys.GetStringStr(pCar.BuyPrice - OpeCost(pCar));
        // Holds the whole sequence until the player closes the tip; ECDIng stays true meanwhile.
        if (pCar.CarStar.Star == FiveStars && GameFiveStarCarTipPopup.Create() is { } tip) yield return Wait.UntilGone(tip);
        // Three stars or more earn the badge, which lands by shrinking from three times its size.
        if (pCar.CarStar.Star > MoreThanTwoStars && PriceState.FirstOrDefault() is { } goodBuy)
        {
            goodBuy.Active = true;
            goodBuy.LocalScale = new(BadgeGrow);
            goodBuy.ScaleTo(1, PopTime).Eased(Ease.OutBack);
            yield return Wait.Seconds(PopTime);
        }
    }

    IEnumerable<Wait> LightStars(int pStars)
    {
        // Stops at the car's stars or the row's end, whichever comes first. Each star takes .2
        // seconds and changes colour at its largest, so three take .6.
        for (int k = 0; k < StarImage.Length && k < pStars; k++)
        {
            JyxSoundManager.Instance?.PlaySound("_Sounds/effect_pop");
            var star = StarImage[k];
            star.Node.ScaleTo(2, StarPop).Eased(Ease.OutQuad);
            yield return Wait.Seconds(StarPop);
            star.Color = StarColors[0];
            star.Node.ScaleTo(1, StarPop);
            yield return Wait.Seconds(StarPop);
        }
    }

    // Each repair knocks its cost off the price: the knife strikes, the cost floats away and the price after it pops.
    void CutPrices(CarData pCar)
    {
        Knife.Active = true;
        // The knife is active but has no size, so nothing shows before the first strike sets it to
        // full size.
        Knife.LocalScale = Vector3.Zero;
        int cuts = 0;
        ShowKnife(1);
        string grade = pCar.Configuration().Level;
        float total = 0;
        int m = 0;
        foreach (var ope in GameGotoRepairPopup.ListedOperations(pCar))
        {
            float cost = Data.AllCarPreparingTypeGLDDic[(int)ope.Type].CarLevelPirceDic[grade];
            total += cost;
            // Each pass keeps its own time and running sum, since the callbacks run after the
            // loop, when total already holds every cost. For a price of 1000 and costs of 100 and
            // 50 the label shows 900, then 850; reading total instead would show 850 both times.
            float at = RowStep * ++m, after = total;
            Tween.After(Node, at, () =>
            {
                Knife.LocalScale = Vector3.One;
                JyxSoundManager.Instance?.PlayOnTarget(Node, "_Sounds/knife_02");
                if (ComReducingAnim.Create(FinalPriceTxt.Node.Parent!, ComReducingAnim.Spent) is { } label)
                {
                    // The label is a sibling of the final price, so copying the local position
                    // puts it exactly there.
                    label.Node.LocalPosition = FinalPriceTxt.Node.LocalPosition;
                    label.PriceTxt.Text = "-" + JyxKeys.GetStringStr(cost);
                    label.Init();
                }
            });
            // The shrink ends .2 seconds after the strike and the count rises at .09, so the form
            // chosen here already counts this cut. It is swapped while the knife has no size, so
            // the change is not seen.
            Knife.ScaleTo(0, CutShrink).Delayed(at).Then(() => ShowKnife(cuts % 2));
            Tween.After(Node, at + CutLate, () =>
            {
                cuts++;
                FinalPriceTxt.Text = JyxKeys.GetStringStr(pCar.BuyPrice - after);
                Pop(FinalPriceTxt.Node, 0);
            });
        }
    }

    void ShowKnife(int pForm)
    {
        var forms = Knifes;
        // Exactly the child at pForm is shown; an index with no child hides them all.
        for (int i = 0; i < forms.Length; i++) forms[i].Active = i == pForm;
    }

    static Tween Pop(Node pNode, float pDelay)
    {
        // Applied at once even when the growth is delayed, so the node is invisible during the
        // delay.
        pNode.LocalScale = Vector3.Zero;
        return pNode.ScaleTo(1, PopTime).Delayed(pDelay);
    }

    IEnumerable<Wait> PulseWarning()
    {
        // Relies on the broken car's panel having a first child that holds a node named "Image".
        // Two pulses of four steps in all take 4 * .17 = .68 seconds.
        var warning = ECDState[1].Children[0].Child("Image")!;
        for (int pulse = 0; pulse < 2; pulse++)
        {
            warning.ScaleTo(WarningScale, WarningPulse);
            yield return Wait.Seconds(WarningPulse);
            warning.ScaleTo(1, WarningPulse);
            yield return Wait.Seconds(WarningPulse);
        }
    }

    List<Node> FillRepairList(CarData pCar)
    {
        JyxExtensionTool.RemoveAllChildren(ECDListItemParent);
        // The title row is left out of the returned list, because Findings times its waits by the
        // number of repairs.
        Templates.Spawn(RepairRows.TitleRow, ECDListItemParent);
        string grade = pCar.Configuration().Level;
        var rows = new List<Node>();
        foreach (var ope in GameGotoRepairPopup.ListedOperations(pCar))
            rows.Add(InitItem(Templates.Spawn(RepairRows.BuyRow, ECDListItemParent)!, ope, grade));
        // Must follow the last row, as the height is worked out from all children, the title
        // included.
        SetRepairListHeight();
        return rows;
    }

    /// <summary>Fills a repair row: the operation's name and small icon, and its preparation cost for the car's grade.</summary>
    public static Node InitItem(Node pRow, OpeData pOpe, string pGrade)
    {
        RepairRows.Fill(pRow, pOpe);
        RepairRows.ShowCost(pRow, pOpe.Type, pGrade);
        return pRow;
    }

    public void SetRepairListHeight() => RepairRows.FitHeight(ECDListItemParent.Need<Box>(), ECDListItemParent.Children);

    /// <summary>Draws the findings of the chosen car, already inspected, at once.</summary>
    public void InitECDUIState()
    {
        var car = SelectedCar;
        if (car.IsBroken)
        {
            (ECDState[0].Active, ECDState[1].Active, BtnParent.Active) = (false, true, false);
            BrokenCarDes.Text = GameLocalization.Phrase("这是一辆{0}!", GameLocalization.Phrase(car.BrokenName));
            // A broken car shows only its defect: the buttons are off, and the repair list, stars
            // and prices are left untouched.
            return;
        }
        BtnParent.Active = LookNextBtn.Active = ECDState[0].Active = true;
        ECDState[1].Active = false;
        foreach (var row in FillRepairList(car)) row.LocalScale = Vector3.One;
        ColourStars(StarImage, car.CarStar.Star);
        var badges = PriceState;
        // All badges are cleared first, since one may still be on from the car shown before.
        foreach (var badge in badges) badge.Active = false;
        if (car.CarStar.Star > MoreThanTwoStars && badges.Length > 0) badges[0].Active = true;
        PriceTxt.Text = JyxKeys.GetStringStr(car.BuyPrice);
        FinalPriceTxt.Text = JyxKeys.GetStringStr(car.BuyPrice - OpeCost(car));
        Knife.Active = false;
        carIconImage.Sprite = Resources.Find<Sprite>(CarGrade.Icon(car.Configuration().Level));
        carKmYearTxt.Text = CarGrade.AgeAndMileage(car);
        // Undoes the zero scale that a scan leaves until its findings are told.
        carKmYearTxt.Node.LocalScale = Vector3.One;
    }

    /// <summary>Moves a node and all under it to a named layer; a name that is no layer changes nothing.</summary>
    public static void ChangeLayer(Node pNode, string pLayerName)
    {
        // Null marks an unknown name, because 0 is itself a valid layer.
        int? layer = pLayerName switch { LaserLayerName => LaserLayer, DefaultLayerName => 0, _ => null };
        if (layer is not { } found)
        {
            Log.Info("Layer中不存在,请手动添加LayerName " + pLayerName);
            return;
        }
        foreach (var node in pNode.Tree())
        {
            node.Layer = found;
            Log.Info(node.Name + "子对象Layer更改成功！");
        }
    }
}
