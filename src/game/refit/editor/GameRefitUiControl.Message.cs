namespace SecondGear.Game;

// The tip of a customer's refit request: who asks, for which category and part, and a tick once the car has it.
public sealed partial class GameRefitUiControl
{
    const float TickTime = .2f;

    /// <summary>The story threads whose request the tip shows.</summary>
    static readonly HashSet<string> TipGroups = ["R_Modify_car", "S_Track", "S_Repaint"];

    /// <summary>What the customer asks for, by the requested group.</summary>
    static readonly IReadOnlyDictionary<PartType, string> RequestTexts = new Dictionary<PartType, string>
    {
        [PartType.Cover] = "改进气",
        [PartType.Empennage] = "改尾翼",
        [PartType.Color] = "改颜色",
        [PartType.Decal] = "加贴花",
        [PartType.Suspension] = "改姿态",
        [PartType.WheelHub] = "换轮毂",
        [PartType.Engine] = "换发动机",
        [PartType.ExhaustPipe] = "改排气",
        [PartType.FrontBumper] = "改前唇",
    };

    const string OtherRequest = "换个色?", RequestLine = "车友需要[<color=#ACA39D>{0}</color>]";

    public Node MessageTipRoot;
    public Image MessageAvatarImage;
    public Label MessageTipText;
    public Image MessageTipImage;
    public Node MessageFinishUi;
    public Image MessagePartTypeImage;
    public Image MessagePartBgImage;
    public Sprite?[] MessageTipBgSprites = [];

    void InitMessageTip()
    {
        var message = ComDialogPopup.CurMessage;
        MessageTipRoot.Active = message != null && TipGroups.Contains(message.DialogGroup);
        if (!MessageTipRoot.Active) return;
        var type = ComDialogPopup.RefitType;
        MessageAvatarImage.Sprite = Resources.Find<Sprite>($"role/{message!.CustomerId}");
        MessagePartTypeImage.Sprite = Resources.Find<Sprite>($"_refit_cate/ico_refit_cate_{type}");
        bool known = GameData.Instance.PartDataAllDic.TryGetValue(ComDialogPopup.RefitId, out var part);
        MessageTipImage.Node.Active = known;
        if (known) MessageTipImage.Sprite = Resources.Find<Sprite>(part!.GetIcon());
        SetMessageState();
        MessageTipText.Text = GameLocalization.Phrase(RequestLine, GameLocalization.Phrase(RequestTexts.GetValueOrDefault(type, OtherRequest)));
    }

    /// <summary>Whether the car now has what the customer asked for.</summary>
    bool RequestMet()
    {
        var type = ComDialogPopup.RefitType;
        if (!NewChangeTypes.Contains(type)) return false;
        return ComDialogPopup.RefitId.Length == 0 || SelfCar?.CurPartDic.GetValueOrDefault(RefitCheckout.Key(type))?.Id == ComDialogPopup.RefitId;
    }

    /// <summary>Ticks the request off when the car meets it, with a little pop, or clears the tick.</summary>
    public void SetMessageState()
    {
        if (!MessageTipRoot.Active) return;
        bool done = RequestMet();
        MessagePartBgImage.Sprite = MessageTipBgSprites.ElementAtOrDefault(done ? 1 : 0);
        if (!done)
        {
            MessageFinishUi.Active = false;
            return;
        }
        if (MessageFinishUi.Active) return;
        MessageFinishUi.Active = true;
        MessageFinishUi.CancelTweens();
        MessageFinishUi.LocalScale = Vector3.Zero;
        MessageFinishUi.ScaleTo(1, TickTime).Eased(Ease.OutBack);
    }
}
