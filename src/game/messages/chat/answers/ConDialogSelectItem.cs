namespace SecondGear.Game;

/// <summary>One answer under the chat: a tap, or a video for the better answer, leads to the line it names.</summary>
public sealed partial class ConDialogSelectItem : Component
{
    public const string Path = "_Popup/ConDialogSelectItem";

    const string ButtonJump = "按钮跳转", VideoJump = "RV跳转", AdPrefix = "对话选择_", AdPlace = "内容_订单选项", AdType = "内容";
    const string CostlyLine = "S_Ombrisk_Drift_3_4";
    const int CostlyGold = 35000;
    const float HideTime = .2f;

    public DialogSelect SelfSelect;

    /// <summary>Receives the next line's id when the row is taken.</summary>
    public Action<string>? SelectResAc;

    public Image NormalBtnImage;

    /// <summary>[0] an ordinary answer, [1] one that leads to a refusing end.</summary>
    public Sprite[] NormalBtnSprites = [];

    public JyxAdsBtnRv RvBtn;
    public Node ScaleRoot;

    /// <summary>The labels of both kinds of button; only those shown are written.</summary>
    public Label[] SelectText = [];

    public bool IsSelect;
    public DialogLine? TargetLine;

    public static ConDialogSelectItem Create(Node pParent) => Templates.Spawn<ConDialogSelectItem>(Path, pParent);

    public void Init(DialogSelect pChoice)
    {
        (IsSelect, SelfSelect) = (false, pChoice);
        TargetLine = GameData.Instance.DialogLineDic.GetValueOrDefault(pChoice.Content);
        string text = pChoice.SelectTxt.Length > 0 ? GameLocalization.Phrase(pChoice.SelectTxt)
            : TargetLine == null ? "" : ComDialogLineItem.GetDialogText(TargetLine);
        text = ComDialogPopup.Filled(text, ComDialogPopup.CurMessage, pChoice.Content, pInBubble: false);
        switch (pChoice.Type)
        {
            case ButtonJump:
                NormalBtnImage.Node.Active = true;
                NormalBtnImage.Sprite = NormalBtnSprites[TargetLine?.Type == DialogType.EndRefuse ? 1 : 0];
                RvBtn.Node.Active = false;
                break;
            case VideoJump:
                NormalBtnImage.Node.Active = false;
                RvBtn.Node.Active = true;
                (RvBtn.RvKey, RvBtn.AnalysisKey, RvBtn.RvPlace, RvBtn.RvType) = (AdPrefix + pChoice.DialogId, AdPrefix + pChoice.DialogId, AdPlace, AdType);
                RvBtn.OnRewardAc += OnRvResultEvent;
                break;
        }
        foreach (var label in SelectText.Where(label => label.Node.IsLive))
            Write(label, text);
    }

    static void Write(Label pLabel, string pText)
    {
        if (ComDialogPopup.Instance is { } phone)
            phone.WriteWithEmoji(pLabel, pText);
        else
            pLabel.Text = pText;
    }

    public void ClickChildBtn(string pName)
    {
        if (pName != "OkBtn" || IsSelect)
            return;
        if (SelfSelect.Content == CostlyLine && JyxKeys.GetCurrency(JyxKeys.GoldKey) < CostlyGold)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(JyxKeys.GetCurrency(JyxKeys.GoldKey), CostlyGold, JyxKeys.GoldKey);
            return;
        }
        Take();
    }

    public void OnRvResultEvent(bool pSuccess)
    {
        if (!pSuccess || IsSelect)
            return;
        JyxAnalysisManager.Instance?.SendEventByDic("Phone_message_inner_RV", new OrderedDictionary<string, string> { ["message_id"] = SelfSelect.Id() });
        Take();
    }

    void Take()
    {
        IsSelect = true;
        SelectResAc?.Invoke(SelfSelect.Content);
    }

    /// <summary>Shrinks the row away; it stays, switched off, until the next line's answers replace it.</summary>
    public void HideUi() => ScaleRoot.ScaleTo(0, HideTime).Eased(Ease.InBack).Then(() => Node.Active = false);

    public void SetAsSelect() => HideUi();

    public void SetAsHide() => HideUi();
}
