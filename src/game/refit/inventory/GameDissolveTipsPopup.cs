namespace SecondGear.Game;

/// <summary>How many pieces of one part to dissolve, with the gems they give; only its own buttons answer.</summary>
public sealed partial class GameDissolveTipsPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameDissolveTipsPopup", DissolveButton = "DissolveBtn", RefuseButton = "RefuseDissolveBtn";

    /// <summary>Told the count chosen, 0 for a refusal.</summary>
    public Action<int>? DissolveAc;

    public PartData? SelfData;
    public Image TextStar;
    public Label TextName;
    public Label TextAmount;
    public Image ImageIcon;
    public Label GetNumTxt;
    public Slider CountSlider;
    public Label DissolveCountTxt;
    public int DissolveCount = 1;
    public int DissolveMaxCount = 1;

    public override void ProcessStart()
    {
        base.ProcessStart();
        if (SelfData == null) return;
        GameLotteryUiItem.ShowPart(SelfData, TextStar, ImageIcon, TextName);
        DissolveMaxCount = GameData.GetPartAmount(SelfData.Id);
        TextAmount.Text = $"x{ComParse.Text(DissolveMaxCount)}";
        CountSlider.Changed += SetDissolveCount;
        CountSlider.SetQuietly(DissolveMaxCount == 1 ? 1 : 0);
        SetDissolveCount(CountSlider.Value);
    }

    /// <summary>The count from the slider's share: from one piece at the left to all of them at the right.</summary>
    public void SetDissolveCount(float pShare)
    {
        DissolveCount = CountFor(DissolveMaxCount, pShare);
        DissolveCountTxt.Text = $"{ComParse.Text(DissolveCount)}/{ComParse.Text(DissolveMaxCount)}";
        GetNumTxt.Text = ComParse.Text((SelfData?.SplitNum ?? 0) * DissolveCount);
    }

    public static int CountFor(int pMax, float pShare) => (int)((pMax - 1) * pShare) + 1;

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case DissolveButton: DissolveAc?.Invoke(DissolveCount); break;
            case RefuseButton: DissolveAc?.Invoke(0); break;
            default: return;
        }
        DissolveAc = null;
        ClosePopup();
    }
}
