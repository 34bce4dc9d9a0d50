/*
 * Runs one card of the editor's item strip, from its creation for a part to its removal. Create
 * spawns the template, which fills the node fields, and Init then binds the part and hooks the
 * card to two shared events. A tap only raises RefitSelectItemAc; the editor and the cards hear
 * it, and each card works out its own look from it. DestroyUi must unhook the card, since the
 * events outlive it.
 */
namespace SecondGear.Game;

/// <summary>One part the editor offers, or the no-part item that gives the car its own part back: its icon, stock and price.</summary>
public sealed partial class GameRefitUiItem : Component
{
    public const string Path = "_Popup/GameRefitUiItem";
    public const string ReviewButton = "BtnReview", BuyButton = "BtnBuy", ResetButton = "BtnReset", BackButton = "BtnBack";

    public PartData SelfData;
    public Node NormalUiRoot;
    public Image ImageBg;
    /// <summary>
    /// Index 0 is the plain face and index 1 the chosen one.
    /// </summary>
    public Sprite[] SpriteBg = [];
    public Image ImageIcon;
    public Node CleanUiRoot;
    public Color[] ColorName = [];
    public Label TextAmount;
    public Node SelectUi;
    public Node CostUiRoot;
    public Label CostPriceText;
    public Image CostPriceImage;
    public bool IsSelect;

    public static GameRefitUiItem Create(PartData pPart, Node pParent)
    {
        var item = Templates.Spawn<GameRefitUiItem>(Path, pParent);
        item.Init(pPart);
        return item;
    }

    /// <summary>
    /// Call it once per card: a second call would hook the events twice.
    /// </summary>
    public void Init(PartData pPart)
    {
        SelfData = pPart;
        NormalUiRoot.Active = !pPart.IsClean;
        CleanUiRoot.Active = pPart.IsClean;
        string currency = pPart.GetCurrencyKey();
        // A part without a currency shows neither icon nor price.
        CostPriceImage.Node.Active = currency.Length > 0;
        if (currency.Length > 0)
        {
            CostPriceText.Text = JyxKeys.GetStringStr(pPart.CostValue);
            CostPriceImage.Sprite = Resources.Load<Sprite>(JyxKeys.GetCurrencyIcon(currency, "s"));
        }
        else CostPriceText.Text = "";
        RefitIcons.Show(ImageIcon, pPart, RefitIcons.ItemScale);
        OnItemRefreshEvent();
        JyxEvents.RefitSelectItemAc += OnSelectItemEvent;
        JyxEvents.RefitRefreshItemAc += OnItemRefreshEvent;
    }

    /// <summary>Reads stock and selection again from the car being refitted.</summary>
    public void OnItemRefreshEvent()
    {
        UpdateAmount();
        // The preview is keyed by the group's number as text. With no entry for the group, or no
        // open editor or car, the no-part card counts as chosen.
        var previewed = GameRefitUiControl.Instance?.SelfCar?.PreviewPartDic.GetValueOrDefault(ComParse.Text(SelfData.Group));
        IsSelect = previewed != null ? previewed.Id == SelfData.Id && previewed.Order == SelfData.Order : SelfData.IsClean;
        SetSelectState();
    }

    public void UpdateAmount() => TextAmount.Text = $"x{ComParse.Text(GameData.GetPartAmount(SelfData.Id))}";

    public void SetSelectState()
    {
        SelectUi.Active = IsSelect;
        ImageBg.Sprite = SpriteBg.ElementAtOrDefault(IsSelect ? 1 : 0);
        ImageBg.Color = SelfData.IsClean && !IsSelect ? Color.White.WithAlpha(NoPartBgAlpha) : Color.White;
        CostUiRoot.Active = !IsSelect && !SelfData.IsClean;
        // A stock of 0 is written as "x0" but stays hidden.
        TextAmount.Node.Active = !SelfData.IsClean && GameData.GetPartAmount(SelfData.Id) > 0;
    }

    // The no-part item keeps a faint card, so that it still reads as a place to tap.
    const float NoPartBgAlpha = .55f;

    /// <summary>
    /// The card with the chosen Id lights and its neighbours in the group go out; a choice in
    /// another group changes nothing here.
    /// </summary>
    public void OnSelectItemEvent(PartData pPart)
    {
        if (pPart.Group != SelfData.Group) return;
        IsSelect = pPart.Id == SelfData.Id;
        SetSelectState();
    }

    public void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case ReviewButton: ProcessClick(); break;
            // The guard sends a real part to the buy popup, while the no-part item falls to the
            // next case and is simply selected.
            case BuyButton when !SelfData.IsClean:
                if (JyxDialogManager.Instance?.CreatePopup<GameRefitBuyPopup>(GameRefitBuyPopup.Path) is { } popup)
                {
                    popup.SelfData = SelfData;
                    popup.BuyResultAc += _ => UpdateAmount();
                }
                break;
            case BuyButton: ProcessClick(); break;
            case ResetButton when SelfData.IsClean: JyxEvents.RefitSelectItemAc?.Invoke(SelfData); break;
            case BackButton: GameRefitUiControl.Instance?.ProcessBack(); break;
        }
    }

    public void ProcessClick()
    {
        // Tapping the chosen card raises no event, so a part is not applied again.
        if (!IsSelect) JyxEvents.RefitSelectItemAc?.Invoke(SelfData);
    }

    /// <summary>Stops hearing the editor, leaves the list and goes.</summary>
    public void DestroyUi()
    {
        Unsubscribe();
        Node.Detach();
        Node.Destroy();
    }

    /// <summary>
    /// Runs from both DestroyUi and OnDestroy, which is harmless because removing an absent handler
    /// does nothing.
    /// </summary>
    void Unsubscribe()
    {
        JyxEvents.RefitSelectItemAc -= OnSelectItemEvent;
        JyxEvents.RefitRefreshItemAc -= OnItemRefreshEvent;
    }

    protected override void OnDestroy() => Unsubscribe();
}
