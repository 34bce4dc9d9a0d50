/*
 * Plays the end of a repair as one chain of waits, led by ProgressFinished, which holds each step
 * until the one before is done. The camera returns to its start, the repair is counted and saved,
 * and FinishFlight circles the car before Outcome settles what becomes of it. Outcome branches on
 * the phone's current message: an order is handed over and its task finished, while a car without
 * one goes to valuation. The street scene is entered only after that, and the current car is
 * cleared last.
 */
namespace SecondGear.Game;

// The finish: the car leaves repair, confetti, a flight about the car with its engine running, then the valuation or the order's
// chat, and back to the street.
public sealed partial class GameRepairRoomManager
{
    public const string ConfettiSound = "_Sounds/sahua", SmallEngineSound = "_Sounds/engine_01", BigEngineSound = "_Sounds/engine_02";

    /// <summary>The order-message groups whose found car stays in the collection.</summary>
    static readonly string[] KeptOrderGroups = ["R_Car_sell", "S_Q-A_Family", "S_Offroad", "S_Exotic"];

    /// <summary>The story thread that a car type's first repair outside an order brings.</summary>
    public static readonly IReadOnlyDictionary<string, string> FirstRepairMessages = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["1005000"] = "S_Fat_Fix_coupe",
        ["1007000"] = "S_Van_VS_Drift",
        ["1009000"] = "S_Q-A_Family",
        ["1010000"] = "S_Old_Sedan2",
        ["1011000"] = "S_Ombrisk_Drift",
        ["1012000"] = "S_Ombrisk_Compact",
        ["1018000"] = "S_Exec_Sedan",
        ["1021000"] = "S_Muscle",
        ["1023000"] = "S_Dont_chat",
        ["1029000"] = "S_Shadow",
    };

    const float SettleTime = 1, FlightLeg = 1, LastLeg = 2;

    bool m_Finished;

    /// <summary>Whether the finish sequence has started; it runs once a visit.</summary>
    public bool Finishing => m_Finished;

    IEnumerable<Wait> ProgressFinished()
    {
        // A second call ends here at once, so the repair can't be counted or the car handed over
        // twice.
        if (m_Finished) yield break;
        m_Finished = m_SkipOrFinishBegun = true;
        var car = Car!;
        var model = CarHandler_Repair;
        SetCamDragEnable(false, false);
        PlayParticles(model?.FinishedParticle?.Node, pLoop: true);
        GameRepairListPanel.Instance?.ShowOrHideUi(false);
        SlideSkip(false);
        // The camera move reports its end through the callback, and the sequence stays here until
        // it does.
        bool arrived = false;
        ChangeCamPos(StartCamList[0], () => arrived = true, FirstMoveTime);
        yield return Wait.Until(() => arrived);
        GameRepairListPanel.Instance?.ShowOrHideUi(false);
        yield return Wait.Seconds(PanelSettle);

        GameTaskControl.UpdateDailyTaskAc?.Invoke(GameTaskType.RepairCarCount);
        // For a car with a message, the star event and picture are left to HandOverFoundCar, which
        // does them only for kept cars. Either way the repair mark is cleared and saved next.
        if (!HasMessage) yield return Wait.For(CountFirstRepair(car));
        car.InRepair = false;
        GameData.Instance.SaveCarRecord();
        JyxSoundManager.Instance?.PlaySound(ConfettiSound, SoundLayer.Main);
        PlayParticles(FinishedParticle, pLoop: false);
        yield return Wait.Seconds(SettleTime);

        yield return Wait.For(FinishFlight(model));
        yield return Wait.For(Outcome(car));
        Hub.EnterScene(SceneId.CarsSell);
        GameData.CurCar = null;
    }

    IEnumerable<Wait> CountFirstRepair(CarData pCar)
    {
        GameData.AddRepairCarNume(pCar.Type);
        // The count is raised first, so 1 means this very repair: a first "1021000" queues
        // "S_Muscle", and a second finds 2 and queues nothing.
        if (GameData.GetRepairCarNum(pCar.Type) == 1 && FirstRepairMessages.TryGetValue(pCar.Type, out string? story)) Hub.AddMessageInQue(story);
        SendStarEvent(pCar);
        yield return Wait.For(RenderPicture(pCar));
    }

    static void SendStarEvent(CarData pCar) => JyxAnalysisManager.Instance?.SendEventByDic(
        $"Get_{ComParse.Text(pCar.CarStar?.Star ?? 0)}_star_car", new OrderedDictionary<string, string> { ["Car_name"] = pCar.Type });

    static IEnumerable<Wait> RenderPicture(CarData pCar)
    {
        var picture = GameCarScreenImage.Create(pCar);
        // The wait ends when the picture is finished, is gone or was never made, so a failed
        // picture can't hold up the finish.
        yield return Wait.Until(() => picture is not { CreateFinished: false, IsGone: false });
    }

    /// <summary>Three legs about the car from the finish markers, with the engine running and the exhaust smoking.</summary>
    IEnumerable<Wait> FinishFlight(GameCarHandler? pModel)
    {
        var eye = MainCam.Node;
        // The view angle comes from the first marker only and is kept for the whole flight.
        MainCam.FieldOfView = MarkerView(EndCamList[0]) * ScreenRatio;
        PlaceAt(eye, EndCamList[0]);
        // These particles were set looping when the finish began, so they must be stopped
        // explicitly.
        pModel?.FinishedParticle?.StopWithChildren();
        // Without a model the camera still flies, but there is nothing to sound or smoke; a
        // snowmobile also goes without both.
        bool engine = pModel != null && !IsSnowmobile;
        if (engine)
        {
            string sound = CurConfig?.CarType == CarConfiguration.Fuel ? SmallEngineSound : BigEngineSound;
            JyxSoundManager.Instance?.PlayOnTarget(pModel!.Node, sound);
            pModel!.SetGasTailEnable(true);
        }
        // Each leg jumps to its first marker and glides to its second, so the view cuts between
        // markers 1 and 2 and between 3 and 4. Six markers are needed, and the flight lasts 1 + 1
        // + 2 = 4 seconds.
        foreach (var (from, to, time) in new[] { (0, 1, FlightLeg), (2, 3, FlightLeg), (4, 5, LastLeg) })
        {
            PlaceAt(eye, EndCamList[from]);
            eye.SlideTo(EndCamList[to].LocalPosition, time).Eased(Ease.InOutQuad);
            eye.TurnTo(EndCamList[to].LocalAngles, time).Eased(Ease.InOutQuad);
            yield return Wait.Seconds(time);
        }
        if (pModel == null) yield break;
        JyxSoundManager.StopOnTarget(pModel.Node);
        if (engine) pModel.SetGasTailEnable(false);
    }

    /// <summary>
    /// Only local values are copied, so the camera and the markers must share the same parent
    /// space.
    /// </summary>
    static void PlaceAt(Node pEye, Node pMarker) => (pEye.LocalPosition, pEye.LocalAngles) = (pMarker.LocalPosition, pMarker.LocalAngles);

    static void PlayParticles(Node? pEffect, bool pLoop)
    {
        // A null effect gives an empty loop. Inactive emitters are included and switched on before
        // they play; without pLoop an emitter keeps its own looping setting.
        foreach (var particles in pEffect?.FindAll<Particles>(includeInactive: true) ?? [])
        {
            if (pLoop) particles.Emitter.Looping = true;
            particles.Node.Active = true;
            particles.Play();
        }
    }

    /// <summary>What the repaired car comes to: its order's chat, or the valuation.</summary>
    IEnumerable<Wait> Outcome(CarData pCar)
    {
        // No message gives a null type and takes the last case; a message of a type not listed
        // here does nothing, and the street follows directly.
        var message = ComDialogPopup.CurMessage;
        switch (message?.Type)
        {
            case PhoneMessageType.FindCar:
                yield return Wait.For(HandOverFoundCar(message, pCar));
                yield return Wait.For(FinishTask());
                break;
            case PhoneMessageType.Repair:
                if (message.DialogGroup == "S_Bargain") yield return Wait.For(ShowValuation(pCar));
                yield return Wait.For(FinishTask());
                break;
            case null:
                if (GameData.CurFtueStep == CheckFtueStep1)
                {
                    GamePlovixEvent.SendEvent("plovix_game_guide", new() { ["guidedesc"] = "Ftue_整备完成" });
                    // The guide must be closed before the valuation opens.
                    yield return Wait.UntilGone(FtueGuide.Open("Ftue_整备完成", "好幸运，这辆车除了脏点其他地方都挺好的！"));
                }
                yield return Wait.For(ShowValuation(pCar));
                break;
        }
    }

    IEnumerable<Wait> HandOverFoundCar(MessageItem pMessage, CarData pCar)
    {
        pMessage.SelfCar = pCar;
        // A kept car is saved and pictured, and the early break keeps it from the removal below.
        if (KeptOrderGroups.Contains(pMessage.DialogGroup))
        {
            pCar.GetChanel = 1;
            GameData.Instance.SaveCarRecord();
            SendStarEvent(pCar);
            yield return Wait.For(RenderPicture(pCar));
            yield break;
        }
        // The sale is counted only if the car was really in the collection, so a missing save or
        // entry changes nothing.
        if (GameData.Instance.SaveData?.AllCarDic.Remove(ComParse.Text(pCar.BuyCarNum)) == true)
        {
            GameData.Instance.SaveCarRecord();
            GameData.AddSellCarNum(pCar.Type);
        }
    }

    IEnumerable<Wait> FinishTask()
    {
        // With no phone open there is no task to finish, and the wait ends at once.
        if (ComDialogPopup.Instance is { } phone) yield return Wait.For(Run(phone.ProcessFinishTask()));
    }

    IEnumerable<Wait> ShowValuation(CarData pCar)
    {
        var valuation = GameEvaluatePopup.Create(pCar);
        // The player may turn the camera only while the valuation is open.
        SetCamDragEnable(true, true);
        yield return Wait.UntilGone(valuation);
        SetCamDragEnable(false, false);
    }
}
