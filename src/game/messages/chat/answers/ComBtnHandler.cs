namespace SecondGear.Game;

/// <summary>An answer button under the chat: a plain tap, or a video for the better answer; it pops in when made.</summary>
public sealed partial class ComBtnHandler : Component
{
    public const string Path = "_Popup/ComBtnHandler";

    /// <summary>What the video is reported as, wherever an answer button offers one.</summary>
    const string AdKey = "激励视频_选项", AdPlace = "内容_订单选项", AdType = "内容";

    public const int Plain = 0, Watched = 1;
    const float PopTime = .2f;

    /// <summary>0 when the plain button was tapped, 1 when the video was watched.</summary>
    public Action<int>? SelectResAc;

    public Node ScaleRoot;
    public Node NormalBtn;
    public Image NormalImage;
    public Label NormalText;
    public JyxAdsBtnRv RvBtn;
    public Image RvImage;
    public Label RvText;

    /// <summary>The button faces, chosen by index: go on, decline, video.</summary>
    public Sprite[] BgSprites = [];

    public static ComBtnHandler Create(Node pParent) => Templates.Spawn<ComBtnHandler>(Path, pParent);

    protected override void OnStart()
    {
        ScaleRoot.LocalScale = Vector3.Zero;
        ScaleRoot.ScaleTo(1, PopTime).Eased(Ease.OutBack);
    }

    public void SetBtnType(bool pVideo, int pBackground, string pText)
    {
        (RvBtn.RvKey, RvBtn.AnalysisKey, RvBtn.RvPlace, RvBtn.RvType) = (AdKey, AdKey, AdPlace, AdType);
        var face = BgSprites.Length == 0 ? null : BgSprites[Math.Clamp(pBackground, 0, BgSprites.Length - 1)];
        NormalBtn.Active = !pVideo;
        RvBtn.Node.Active = pVideo;
        if (pVideo)
        {
            RvBtn.OnRewardAc = OnRvResult;
            (RvImage.Sprite, RvText.Text) = (face ?? RvImage.Sprite, pText);
        }
        else
            (NormalImage.Sprite, NormalText.Text) = (face ?? NormalImage.Sprite, pText);
    }

    public void HideUi() => ScaleRoot.ScaleTo(0, PopTime).Eased(Ease.InBack);

    public void ClickChildBtn(string pName)
    {
        if (pName == "OkBtn")
            SelectResAc?.Invoke(Plain);
    }

    void OnRvResult(bool pSuccess)
    {
        if (pSuccess)
            SelectResAc?.Invoke(Watched);
    }
}
