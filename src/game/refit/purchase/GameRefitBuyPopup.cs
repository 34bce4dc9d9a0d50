namespace SecondGear.Game;

/// <summary>Buys one piece of a part for the stock by watching a video; the gold and gem buttons of its card do nothing.</summary>
public sealed partial class GameRefitBuyPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameRefitBuyPopup";

    public PartData? SelfData;
    public Node GoldBtn;
    public Node GemBtn;
    public JyxAdsBtnRv RvBtn;
    public Label TextContent;
    public Image PartIcon;

    /// <summary>Told 1 when one piece was obtained.</summary>
    public Action<int>? BuyResultAc;

    public override void ProcessStart()
    {
        base.ProcessStart();
        RvBtn.OnRewardAc += OnRvResultEvent;
        if (SelfData == null) return;
        RefitIcons.Show(PartIcon, SelfData, RefitIcons.ItemScale);
        TextContent.Text = GameLocalization.Get(SelfData.GetNameKey());
    }

    public void OnRvResultEvent(bool pSuccess)
    {
        if (!pSuccess || SelfData == null) return;
        GameData.SetPartAmount(SelfData.Id, GameData.GetPartAmount(SelfData.Id) + 1);
        BuyResultAc?.Invoke(1);
        ClosePopup();
    }
}
