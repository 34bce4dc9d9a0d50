namespace SecondGear.Game;

// The words of popups: a dimmed screen, a card that pops in, a title ribbon and buttons that report to their popup by name.
partial class Kit
{
    /// <summary>The width of a dialog's card, and the space inside it.</summary>
    public const float DialogWidth = 640, DialogPadding = 40, DialogSpacing = 28;

    const float RibbonHeight = 96, RibbonOverhang = 44, RibbonWidth = 460;

    /// <summary>
    /// A popup: the dimmer (its <c>bgCanvas</c>), the content that fades and scales (its <c>scaleParent</c>, with input off until
    /// shown), and a card holding the rows given, one under the other. A title key, when given, rides on a ribbon over the card.
    /// </summary>
    public static Node Dialog(JyxPopupBase pPopup, string? pTitleKey, params Node[] pRows)
    {
        var card = Card(DialogWidth, 0).InColumn(DialogSpacing, Margins.All(DialogPadding) with { Top = pTitleKey == null ? DialogPadding : 72 })
            .Fitted(height: FitTo.Preferred).With(pRows);
        if (pTitleKey != null) card.With(Ribbon(pTitleKey));
        return PopupOf(pPopup, card);
    }

    /// <summary>A popup around a card of its own making: the dimmer and the content that fades and scales, as a dialog has.</summary>
    public static Node PopupOf(JyxPopupBase pPopup, Node pCard) => new Node(pPopup.GetType().Name).Stretched().With(
        new Node("Bg").Stretched().Showing(null).Grouped(out pPopup.bgCanvas),
        new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(pCard));

    /// <summary>A button of a popup: its clicks reach the popup's <c>ClickChildBtn</c> under its name, and close it when asked.</summary>
    public static Node PopupButton(JyxPopupBase pPopup, string pName, out Label pCaption, Color pFace, bool pCloses = false, float pWidth = 240)
    {
        var button = new JyxCommButtonView { buttonName = pName, handleEvent = true, handleNameSignal = false };
        button.targetEvent = () =>
        {
            pPopup.ClickChildBtn(pName);
            if (pCloses) pPopup.ClosePopup();
        };
        return ButtonOf(button, "", pFace, pWidth).Named(pName).As(out pCaption);
    }

    /// <summary>Children side by side, centred, as a row of buttons.</summary>
    public static Node Row(params Node[] pItems) => new Node("Row").With(new RowLayout { Spacing = DialogSpacing, Align = Anchors.Middle })
        .Fitted(FitTo.Preferred, FitTo.Preferred).With(pItems);

    /// <summary>The blue title plate that stands over a card's top edge.</summary>
    public static Node Ribbon(string pTitleKey) =>
        new Node("Ribbon").Pinned(Anchors.Top, new(0, RibbonOverhang), new(RibbonWidth, RibbonHeight)).Unarranged().Sliced(Skins.Button(Palette.Blue))
            .With(Title(out _, GameLocalization.Get(pTitleKey)).Stretched(30, 16, 30, 8));
}
