using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// Asks for a rating out of five stars, at most once a day at level 2 until the player has rated. The rating stays on this
/// computer; fewer than five stars shows a thank-you panel, five closes it.
/// </summary>
public partial class GameRateUsPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameRateUsPopup", RatingKey = "ComRateStartCount", LastOpenKey = "ComRateUsSaveKey";

    const int AskingLevel = 2, FullMarks = 5;

    public Node[] UiPanels = [];
    public List<Node> StarUis = [];
    public bool TapClose;

    static JyxAnalysisManager? Analysis => JyxAnalysisManager.Instance;

    public static GameRateUsPopup? Create(int pLevel)
    {
        var lastOpen = StoredTime.Get(LastOpenKey, DateTime.MinValue);
        if (Store.GetInt(RatingKey) != 0 || lastOpen >= GameData.Today || pLevel != AskingLevel) return null;
        StoredTime.Set(LastOpenKey, GameData.Today);
        return JyxDialogManager.Instance?.CreatePopup<GameRateUsPopup>(Path);
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        Analysis?.SendEvent("RateUsPopupShow");
        for (int i = 0; i < UiPanels.Length; i++) UiPanels[i].Active = i == 0;
    }

    /// <summary>Once shown it holds until its own close button.</summary>
    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        handleBackEvent = false;
    }

    public override bool ProcessBackKeyEvent() => true;

    /// <summary>Lights the stars up to the one tapped.</summary>
    public void TapStar(int pCount)
    {
        for (int i = 0; i < StarUis.Count; i++) StarUis[i].Active = i < pCount;
    }

    public override void ClickChildBtn(string pName)
    {
        base.ClickChildBtn(pName);
        switch (pName)
        {
            case "SubmitBtn" when !TapClose:
                Submit();
                break;
            case "CloseBtn":
                TapClose = true;
                TryForceClose();
                break;
        }
    }

    public void TryForceClose()
    {
        handleBackEvent = true;
        ClosePopup();
    }

    void Submit()
    {
        int stars = StarUis.Count(star => star.Active);
        Store.SetInt(RatingKey, stars);
        UiPanels[0].Active = false;
        Analysis?.SendEventByDic("RateUsStar", new Dictionary<string, string>() { ["Count"] = stars.ToString(CultureInfo.InvariantCulture) });
        if (stars < FullMarks)
        {
            UiPanels[1].Active = true;
            return;
        }
        TryReview();
        TryForceClose();
    }

    /// <summary>A full rating could lead to the store's own review; the game asks no store for it, and the editor only says so.</summary>
    public static void TryReview()
    {
        if (GamePlatform.IsEditor) Log.Info("展示系统评价五星!");
    }
}
