/*
 * Runs the guided visit as wait sequences driven by GameData.CurFtueStep. ProcessStartGame starts
 * StartFtue once the spaces are set up; a buying step speaks, points, raises the buy event,
 * records the next step and starts StartFtue afresh, until LookStep leaves through the back
 * button. Say and PointAt hold the sequence until their popup is gone, and a step with no branch
 * does nothing.
 */
namespace SecondGear.Game;

// The market's first visit: the guide has the player buy the cars of the first two spaces, shows the third, and takes him back.
public sealed partial class GameSelectCarManager
{
    public const int FirstBuyStep = 30000, SecondBuyStep = SecondSpaceStep, LookStep = ThirdSpaceStep, AfterMarketStep = 40000;

    const string Guide = "role_1000100";
    const float BuyHandRadius = 180, BackHandRadius = 115;

    static readonly Vector3 BuyHandOffset = new(100, -40, 0), BackHandOffset = new(10, -15, 0);

    /// <summary>
    /// Next chains the steps: 30000 leads to 30010 and that to 30020, which has no entry here and
    /// so reaches the LookStep branch.
    /// </summary>
    static readonly Dictionary<int, (string Place, string Line, string Car, int Next)> Purchases = new()
    {
        [FirstBuyStep] = ("ftue_30010", "txt_ftue_dialog_30010", "1003000", SecondBuyStep),
        [SecondBuyStep] = ("ftue_30030", "txt_ftue_dialog_30030", "1001000", LookStep),
    };

    IEnumerable<Wait> StartFtue()
    {
        int step = GameData.CurFtueStep;
        if (Purchases.TryGetValue(step, out var purchase))
        {
            yield return Wait.For(Say(purchase.Place, [purchase.Line], purchase.Car));
            yield return Wait.For(PointAt(BuyBtn, BuyHandOffset, BuyHandRadius));
            JyxEvents.uiButtonClickEvent?.Invoke(BuyButton);
            GameData.CurFtueStep = purchase.Next;
            var events = GameManager.Instance?.CurEventSystem;
            // Input stays off until m_InMoveCamAnim clears, so a tap cannot cut in before the next
            // step speaks; the local makes sure the system switched off is the one switched on
            // again.
            if (events != null) events.enabled = false;
            yield return Wait.While(() => m_InMoveCamAnim);
            if (events != null) events.enabled = true;
            Run(StartFtue());
        }
        else if (step == LookStep)
        {
            yield return Wait.For(Say("ftue_30050", ["txt_ftue_dialog_30050"], "1004000"));
            yield return Wait.For(PointAt(BuyBtn, BuyHandOffset, BuyHandRadius));
            yield return Wait.For(Say("ftue_30050", ["txt_ftue_dialog_30070", "txt_ftue_dialog_30080"], null));
            yield return Wait.For(PointAt(BackBtn, BackHandOffset, BackHandRadius));
            // Must come before the back event, which starts ExitScene; OnStart cleared the flag,
            // so a visit that begins at LookStep has no purchase to set it.
            IsBuyCar = true;
            JyxEvents.uiButtonClickEvent?.Invoke(BackButton);
            GameData.CurFtueStep = AfterMarketStep;
            GameCurLevelPopup.OpenMap = false;
        }
    }

    static IEnumerable<Wait> Say(string pPlace, List<string> pLines, string? pCar)
    {
        var dialog = JyxDialogManager.Instance?.CreatePopup<GameDialogPopup>(GameDialogPopup.Path);
        if (dialog == null) yield break;
        dialog.SetConfig(Guide, pPlace, pLines);
        dialog.CarId = pCar;
        yield return Wait.UntilGone(dialog);
    }

    static IEnumerable<Wait> PointAt(Node pTarget, Vector3 pOffset, float pRadius)
    {
        var hand = JyxDialogManager.Instance?.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path);
        hand?.SetConfig(pTarget, pOffset, pRadius);
        yield return Wait.UntilGone(hand);
    }
}
