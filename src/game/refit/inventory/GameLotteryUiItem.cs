/*
 * Shows one part in stock and lets the player dissolve it alone or mark it for a joint dissolve.
 * Create spawns and fills the card; a click then runs Dissolve, which waits for the count popup
 * before it changes stock and gems. In selection mode that path is shut and the toggle sets
 * IsSelect, which the lottery popup reads.
 */
namespace SecondGear.Game;

/// <summary>One owned part in the parts list: grade, picture and stock, dissolved alone or chosen for a dissolve of many.</summary>
public sealed partial class GameLotteryUiItem : Component
{
    public const string Path = "_Popup/GameLotteryUiItem", DissolveButton = "DissolveBtn";

    public PartData SelfData;
    public Image TextStar;
    public Label TextName;
    public Label TextAmount;
    public Image ImageIcon;
    public Toggle toggle;
    public Node SelectMaskImage;
    public Node SelectMode;
    public bool SelectState;
    public bool IsSelect;
    /// <summary>
    /// True from the opening of the count popup until its answer is settled, so further clicks
    /// can't start a second Dissolve on the same stock.
    /// </summary>
    public bool IsDissove;

    public static GameLotteryUiItem Create(PartData pPart, Node pParent)
    {
        var row = Templates.Spawn<GameLotteryUiItem>(Path, pParent);
        row.Init(pPart);
        return row;
    }

    protected override void OnStart() => toggle.Changed += SelectChange;

    public void Init(PartData pPart)
    {
        SelfData = pPart;
        SetSelectState(false);
        ShowPart(pPart, TextStar, ImageIcon, TextName);
        UpdateAmount();
    }

    /// <summary>A part's grade badge, picture and name, as the list and the count popup show them.</summary>
    public static void ShowPart(PartData pPart, Image pGrade, Image pIcon, Label pName)
    {
        pGrade.Sprite = Resources.Load<Sprite>(RefitIcons.GradeBadge(pPart.Star));
        string icon = RefitIcons.BoxIcon(pPart);
        Log.Error("TTTTT " + icon);
        pIcon.Sprite = Resources.Load<Sprite>(icon);
        pName.Text = GameLocalization.Get(pPart.GetNameKey());
    }

    /// <summary>
    /// Entering and leaving selection mode both clear the choice, so IsSelect must be read before
    /// this is called. The toggle is reset quietly, without raising Changed, which is why the mask
    /// and IsSelect are cleared by hand.
    /// </summary>
    public void SetSelectState(bool pOn)
    {
        SelectState = pOn;
        SelectMode.Active = pOn;
        SelectMaskImage.Active = false;
        IsSelect = false;
        toggle.SetQuietly(false);
    }

    public void SelectChange(bool pOn)
    {
        IsSelect = pOn;
        SelectMaskImage.Active = pOn;
    }

    public void UpdateAmount() => TextAmount.Text = $"x{ComParse.Text(GameData.GetPartAmount(SelfData.Id))}";

    public void ClickBtn(string pName)
    {
        if (pName == DissolveButton && GameData.GetPartAmount(SelfData.Id) > 0) DissolveSelf();
    }

    public void DissolveSelf()
    {
        if (IsDissove || SelectState) return;
        Run(Dissolve());
    }

    /// <summary>Asks how many to dissolve, waits for the answer, and turns that many into gems.</summary>
    public IEnumerable<Wait> Dissolve()
    {
        IsDissove = true;
        // Stays 0 if the popup can't be created or closes without an answer, and then nothing is
        // dissolved.
        int count = 0;
        var popup = JyxDialogManager.Instance?.CreatePopup<GameDissolveTipsPopup>(GameDissolveTipsPopup.Path);
        if (popup != null)
        {
            // Both are set after creation, and the popup's ProcessStart leaves its fields unfilled
            // if SelfData is still null when it runs.
            popup.SelfData = SelfData;
            popup.DissolveAc = chosen => count = chosen;
            // The popup invokes DissolveAc before it closes, so count is final once the popup is
            // gone.
            yield return Wait.Until(() => popup.IsGone);
        }
        if (count > 0)
        {
            // With 5 in stock, 3 chosen and a SplitNum of 10, the stock drops to 2 and 30 gems are
            // paid.
            GameData.SetPartAmount(SelfData.Id, GameData.GetPartAmount(SelfData.Id) - count);
            JyxCurrencyBarControl.AddCurrency(JyxKeys.GemKey, SelfData.SplitNum * count, true, 0);
        }
        // A part that has run out must leave the list, so the current category is selected again
        // and the list is rebuilt; otherwise only this card's number changes.
        if (GameData.GetPartAmount(SelfData.Id) <= 0) JyxEvents.LotteryRefitSelectCateAc?.Invoke(GameLotteryPopup.NowGroup);
        else UpdateAmount();
        IsDissove = false;
    }
}
