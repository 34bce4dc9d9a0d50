/*
 * Coroutines play both moments: CheckOpen runs StartFtue when the stand opens with no FtueKey
 * stored, and PlayEffect runs StartFtue2 at launch 88, after the car has been granted. Each waits
 * for an idle street, then holds GameCarsSellManager.InNewFtue so that the two cannot overlap, and
 * clears it as its last step. A dialog or popup may come back null, and the script then runs on
 * without it.
 */
namespace SecondGear.Game;

// The stand's two scripted moments: the guide's first showing of the stand, and the prize car at the 88th shell.
partial class GameGoldenSuv2022TapHandler
{
    const string Guide = "role_1000100", FirstPlace = "FTUE_烟花引导", PrizePlace = "FTUE_烟花越野车获得";
    const string FirstLine = "好开心呀，马上就要过虎年新年啦！想不想放个烟花呢？";
    const string SecondLine = "点击这里的礼花弹就可以放烟花啦，放够88个烟花还能获得“黄金猛虎”车呢！";
    const string PrizeLine = "太棒了！恭喜你获了“黄金猛虎”车！\n<size=48><color=#D12F30>祝虎年大吉, 虎虎生威!</color></size>";
    const float FtueDelay = .3f, CameraSeconds = .2f, DialogLift = 180, HandRadius = 120, PrizeHold = 1.5f;

    static bool StreetBusy => GameManager.InLoading || JyxDialogManager.Instance?.hasPopup == true || GameCarsSellManager.m_PopQue.Count > 0;

    /// <summary>
    /// Switches the whole event system, so a call with false needs a later one with true in the
    /// same coroutine.
    /// </summary>
    static void SetInput(bool pOn)
    {
        if (GameManager.Instance is { } hub) hub.CurEventSystem.enabled = pOn;
    }

    IEnumerable<Wait> StartFtue()
    {
        yield return Wait.Seconds(FtueDelay);
        // The flag is taken right after this wait with no yield between, so the two scripts cannot
        // both get past it.
        yield return Wait.While(() => StreetBusy || GameCarsSellManager.InNewFtue);
        GameCarsSellManager.InNewFtue = true;
        SetInput(false);
        CameraToRest();
        yield return Wait.Seconds(CameraSeconds);
        SetInput(true);
        SendGuide(FirstPlace);
        var dialog = OpenGuide(FirstPlace, [FirstLine, SecondLine]);
        if (dialog != null)
        {
            dialog.BottomRoot.LocalY += DialogLift;
            CameraToRest();
            dialog.WaitDialog = 2;
            yield return Wait.Until(() => dialog.CurDialog == dialog.WaitDialog && dialog.CurState == 2);
            yield return Wait.For(dialog.ShowHandTip(StandOnInterface(), Vector3.Zero, HandRadius));
            dialog.WaitDialog = -1;
        }
        JyxAnalysisManager.Instance?.SendEvent("RG_Firework2022_ck");
        // Fires as a tap would: it takes a shell from the stock and counts toward the 88.
        PlayEffect();
        // Only the key's presence is tested, so 0 is enough; written this late, a guide cut short
        // before the launch plays again with the next stand.
        Store.SetInt(FtueKey, 0);
        if (dialog != null) yield return Wait.UntilGone(dialog);
        GameCarsSellManager.InNewFtue = false;
    }

    IEnumerable<Wait> StartFtue2()
    {
        // Burning holds the claim popup back until the prize shell's sparks are gone.
        yield return Wait.While(() => StreetBusy || Burning || GameCarsSellManager.InNewFtue);
        GameCarsSellManager.InNewFtue = true;
        var claim = GameMixGetRewardPopup.Create(GameGoldenSuv2022.PrizeReward(), null);
        SetInput(false);
        yield return Wait.Seconds(FtueDelay);
        yield return Wait.Frames(1);
        if (claim != null) claim.handleBackEvent = false;
        yield return Wait.Seconds(PrizeHold);
        SetInput(true);
        if (claim != null) claim.handleBackEvent = true;
        SendGuide(PrizePlace);
        var dialog = OpenGuide(PrizePlace, [PrizeLine]);
        if (dialog != null) yield return Wait.UntilGone(dialog);
        GameCarsSellManager.InNewFtue = false;
    }

    static GameDialogPopup? OpenGuide(string pPlace, List<string> pLines)
    {
        var dialog = JyxDialogManager.Instance?.CreatePopup<GameDialogPopup>(GameDialogPopup.Path);
        dialog?.SetConfig(Guide, pPlace, [.. pLines.Select(line => GameLocalization.Phrase(line))], pLocalized: false);
        return dialog;
    }

    static void SendGuide(string pPlace) =>
        GamePlovixEvent.SendEvent("plovix_game_guide", new() { ["guideid"] = GameData.CurFtueStep, ["guidedesc"] = pPlace });

    /// <summary>
    /// Without a street it does nothing. The position eases over CameraSeconds, which StartFtue
    /// waits out before it gives input back.
    /// </summary>
    static void CameraToRest()
    {
        if (GameCarsSellManager.Instance is not { } street) return;
        street.m_camera.Node.MoveTo(street.CarmrePos, CameraSeconds).Eased(Ease.OutQuad);
        street.CamOrSize = street.CamPinchLimit.Z;
    }

    /// <summary>The stand's place on the interface camera's plane, where the guide's hand points.</summary>
    Vector3 StandOnInterface() =>
        GameCarsSellManager.Instance?.m_camera is { } camera ? FtueGuide.OverStage(camera, Node.Position, 0) : Node.Position;
}
