namespace SecondGear.Game;

/// <summary>The race's result: a title, the stars and rank won and the rewards, doubled by a video; no race fills it.</summary>
public sealed partial class GameRaceEndPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameRaceEndPopup";

    public const string OkButton = "OkBtn";

    public JyxAdsBtnRv RvBtn;
    public int RewardFactor = 1;
    public Label TitleText;
    public StarRating StarRoot;
    public Label RankText;
    public CanvasGroup RewardCanvas;
    public Node ItemRoot;
    public Node ChildBtns;

    public override void ProcessStart()
    {
        base.ProcessStart();
        RewardFactor = 1;
        RvBtn.OnRewardAc += OnRvResultEvent;
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        Run(ShowResult());
    }

    // The result's own entrance: nothing to play until a race hands one over.
    static IEnumerable<Wait> ShowResult()
    {
        yield break;
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName == OkButton) ClosePopup();
        else base.ClickChildBtn(pName);
    }

    /// <summary>A race hands over no reward, so a video doubles nothing.</summary>
    public void OnRvResultEvent(bool pSuccess) { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RvBtn.OnRewardAc = (RvBtn.OnRewardAc - OnRvResultEvent) ?? delegate { };
    }
}

/// <summary>One reward line of the race's result.</summary>
public sealed class GameRaceEndItem : Component;
