namespace SecondGear.Game;

// The street's share of the opening tutorial: its prologue and, for every step the street does not play, the end branch that
// runs the hub's automatic checks and lets the queue open.
public partial class GameCarsSellManager
{
    /// <summary>Counts down to showing the hand beside the market button; -1 keeps it hidden. It outlives the scene.</summary>
    public static float HandTipTimer;

    /// <summary>Above this step the hud slides back in when the street starts.</summary>
    public const int HudBackStep = 30001;

    public const string FireworksCarType = "1035000";
    public const int FireworksDue = 1, FireworksGiven = 2;

    const float HudSlideSeconds = .2f;

    /// <summary>An ace-car or event tutorial runs on the street.</summary>
    public static bool InNewFtue;

    IEnumerable<Wait> StartFtue()
    {
        var hub = Hub!;
        hub.EnableAutoPop = false;
        JyxEvents.SetCanvasAlpha(JyxKeys.AllCanvas, true, 1, 0);
        yield return Wait.While(() => GameManager.InLoading);
        if (GameData.CurFtueStep > HudBackStep) JyxEvents.MoveCanvasAc?.Invoke(JyxKeys.AllCanvas, true, HudSlideSeconds);
        foreach (var wait in StreetStep(GameData.CurFtueStep) ?? EndBranch()) yield return wait;
    }

    IEnumerable<Wait> EndBranch()
    {
        InNewFtue = false;
        var cars = GameData.Instance.SaveData!.AllCarDic.Values;
        if (GameData.GiveGoldenSuvState == FireworksDue && cars.Any(car => car.Type == FireworksCarType)) GameData.GiveGoldenSuvState = FireworksGiven;
        Hub!.CheckMessageCount();
        CurGamePopup();
        CheckMixRewardPop();
        CheckCarKingFtue();
        if (GameData.GiveGoldenSuvState == FireworksDue)
        {
            yield return Wait.For(GiveFireworksCar());
            yield break;
        }
        GameMixRewardPopup.CheckRedPoint();
        Hub!.EnableAutoPop = true;
    }

    /// <summary>Gives the fireworks event's car once the queue has emptied and no popup is open.</summary>
    IEnumerable<Wait> GiveFireworksCar()
    {
        yield return Wait.While(() => m_PopQue.Count > 0 || HasPopup);
        GameGoldenSuv2022.GrantPrizeCar();
        GameMixGetRewardPopup.Create(GameGoldenSuv2022.PrizeReward(), null);
        GameData.GiveGoldenSuvState = FireworksGiven;
        GameMixRewardPopup.CheckRedPoint();
        Hub!.EnableAutoPop = true;
    }
}
