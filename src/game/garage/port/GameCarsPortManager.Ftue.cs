namespace SecondGear.Game;

// The show room's part of the opening tutorial: put the five-star car bought at the market on a slot, then go and refit it.
public sealed partial class GameCarsPortManager
{
    public const int ChooseStep = 89000, RefitStep = 89100, WorkshopStep = 90000, FinishedStep = 100000, LeftBeforeStep = 87999;

    const string Guide = "role_1000100", ChoosePlace = "FTUE_展厅_选择车辆", RefitPlace = "FTUE_展厅_前往改装", StateButton = "StateBtn";
    // Her speech stands clear of the main button at the foot of the room, which she points at.
    const float DialogLift = 260, HandOffset = 100, HandRadius = 200, RowHandOffset = 60, RowHandRadius = 120, StarPop = 1.3f, StarBeat = .1f;

    static void SetInput(bool pOn) => Hub.CurEventSystem.enabled = pOn;

    IEnumerable<Wait> StartFtue()
    {
        if (m_ShouldWaitUi)
        {
            SetInput(false);
            yield return Wait.Seconds(tAnimTime);
            SetInput(true);
            m_ShouldWaitUi = false;
        }
        if (GameData.CurFtueStep <= LeftBeforeStep) GameData.CurFtueStep = FinishedStep;
        if (GameData.CurFtueStep == ChooseStep) yield return Wait.For(ChooseTheCar());
        else if (GameData.CurFtueStep == RefitStep) yield return Wait.For(GoAndRefit());
    }

    IEnumerable<Wait> ChooseTheCar()
    {
        SendGuide(ChoosePlace);
        yield return Wait.For(PointWithGuide(ChoosePlace, "点击选择车辆把咱们的五星车先放到展厅", MainButtonPlace, HandOffset, HandRadius, ("RG_CarSellect_show", "RG_CarSellect_ck")));
        var picker = JyxDialogManager.Instance?.CreatePopup<GameRefitCarListPopup>(PickerPath);
        SetInput(false);
        yield return Wait.Seconds(.1f);
        var row = picker?.AllItemList.FirstOrDefault(item => ComParse.Text(item.SelfCarType.BuyCarNum) == GameData.FtueCar_86000);
        if (row == null)
        {
            // Without the market's car the steps cannot go on: the tutorial ends here rather than leave the finger blocked.
            SetInput(true);
            GameData.CurFtueStep = FinishedStep;
            yield break;
        }
        yield return Wait.Frames(2);
        row.Node.SiblingIndex = 0;
        foreach (var star in row.StarImages) star.Node.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(.3f);
        foreach (var star in row.StarImages)
        {
            JyxSoundManager.Instance?.PlaySound("_Sounds/effect_pop", SoundLayer.Main);
            star.Node.ScaleTo(StarPop, StarBeat).Eased(Ease.OutQuad);
            yield return Wait.Seconds(StarBeat);
            star.Node.ScaleTo(1, StarBeat).Eased(Ease.InQuad);
            yield return Wait.Seconds(StarBeat);
        }
        yield return Wait.Seconds(.2f);
        SetInput(true);
        var button = row.Node.Child(StateButton)!.Children.First();
        yield return Wait.For(PointWithGuide(ChoosePlace, "只有五星级的车才可以改装，遇见了可千万别错过！", () => button, RowHandOffset, RowHandRadius, ("RG_CarSellect_Choose_show", "RG_CarSellect_Choose_ck")));
        row.ClickBtn(GameRefitCarListItem.SelectButton);
        GameData.CurFtueStep = RefitStep;
        SetInput(false);
        yield return Wait.Seconds(.5f);
        SetInput(true);
        Run(StartFtue());
    }

    IEnumerable<Wait> GoAndRefit()
    {
        SendGuide(RefitPlace);
        yield return Wait.For(PointWithGuide(RefitPlace, "放入展厅也可以去改装，快开始改装吧！", MainButtonPlace, HandOffset, HandRadius, ("RG_CarRefit_btn_show", "RG_CarRefit_btn_ck")));
        GameData.CurFtueStep = WorkshopStep;
        GoRefit();
    }

    /// <summary>The place that the three groups' main buttons share, whichever of them shows.</summary>
    Node MainButtonPlace() => BtnState[0].Parent!;

    static void SendGuide(string pPlace) =>
        GamePlovixEvent.SendEvent("plovix_game_guide", new() { ["guideid"] = GameData.CurFtueStep, ["guidedesc"] = pPlace });

    /// <summary>The guide says a line; once it is read she points at a place until it is tapped, then goes.</summary>
    static IEnumerable<Wait> PointWithGuide(string pPlace, string pLine, Func<Node> pTarget, float pOffset, float pRadius, (string Shown, string Tapped) pEvents)
    {
        var dialog = JyxDialogManager.Instance?.CreatePopup<GameDialogPopup>(GameDialogPopup.Path);
        if (dialog == null) yield break;
        dialog.BottomRoot.LocalY += DialogLift;
        dialog.SetConfig(Guide, pPlace, [GameLocalization.Phrase(pLine)], pLocalized: false);
        dialog.WaitDialog = 1;
        yield return Wait.Until(() => dialog.CurDialog == dialog.WaitDialog && dialog.CurState == 2);
        JyxAnalysisManager.Instance?.SendEvent(pEvents.Shown);
        var target = pTarget();
        yield return Wait.For(dialog.ShowHandTip(GameFtueSpotPopup.CentreOf(target), new(pOffset, 0, 0), pRadius, target));
        dialog.WaitDialog = -1;
        JyxAnalysisManager.Instance?.SendEvent(pEvents.Tapped);
        yield return Wait.UntilGone(dialog);
    }
}
