namespace SecondGear.Game;

/// <summary>Asks before a five-star car is sold: it could earn in the show room. Only its sell button says yes.</summary>
public sealed partial class GameSellCarListRefitTipsPopup : JyxPopupBase
{
    public const string SellButton = "SellBtn", CloseButton = "CloseBtn";

    public Action<bool>? SellCarAc;
    public Node ItemParent;
    public CarData SelfCarType;
    public Node TranPosition;
    public Vector3 Position;

    /// <summary>The least room the card keeps from the screen's edges, with its title plate above it.</summary>
    const float EdgeRoom = 60, TitleRoom = 50;

    public override void ProcessStart()
    {
        if (SelfCarType != null) GameSellCarListItem.Create(SelfCarType, ItemParent);
        StandOverTheRow();
        base.ProcessStart();
    }

    // The card slides up or down until its car slot lies over the tapped row, so the copy lands in its place and not on the words
    // or the buttons; it stays on the screen. It is placed before it starts to grow, while its content is at full size.
    void StandOverTheRow()
    {
        if (Position == Vector3.Zero || TranPosition.Parent?.Get<Box>() is not { } card || card.ParentBox is not { } screen) return;
        Layout.RunPending();
        float shift = screen.WorldToLocal(Position).Y - screen.WorldToLocal(TranPosition.Position).Y;
        float below = MathF.Max(0, (screen.Height - card.Height) / 2 - EdgeRoom), above = MathF.Max(0, below - TitleRoom);
        card.AnchoredPosition += new Vector2(0, Math.Clamp(shift, -below, above));
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        TranPosition.Position = Position;
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName is SellButton or CloseButton) SellCar(pName == SellButton);
    }

    public void SellCar(bool pYes)
    {
        SellCarAc?.Invoke(pYes);
        SellCarAc = null;
        ClosePopup();
    }
}

partial class GameSellCarListRefitTipsPopup
{
    [Template(GameSellCarListPopup.QuestionPath)]
    static Node Build(GameSellCarListRefitTipsPopup pPopup) => Kit.Dialog(pPopup, "txt_title_sell_five_star",
        Kit.Paragraph("txt_sell_five_star_tip"),
        new Node("Car").Sized(Kit.DialogWidth - 2 * Kit.DialogPadding, 220).Asking(Kit.DialogWidth - 2 * Kit.DialogPadding, 220).As(out pPopup.TranPosition).With(
            new Node("Item").Stretched().As(out pPopup.ItemParent)),
        Kit.Row(Kit.Labelled(pPopup, CloseButton, "txt_btn_keep", Palette.Blue), Kit.Labelled(pPopup, SellButton, "txt_btn_sell", Palette.Gold)));
}
