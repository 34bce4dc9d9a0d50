namespace SecondGear.Game;

partial class GameOfflinePopup
{
    const float BarWidth = 480, PillWidth = 200;

    // No close button: the time away is spent once the popup opens, so leaving it unclaimed would forfeit the gold.
    [Template(Path)]
    static Node Build(GameOfflinePopup pPopup) => Kit.Dialog(pPopup, "txt_offline_title",
        Kit.Emblem(JyxKeys.GetCurrencyIcon(JyxKeys.GoldKey, "XL"), Kit.EmblemSize, Badges.Coin()),
        Kit.Paragraph(out _, GameLocalization.Get("txt_offline_body")),
        Kit.ProgressBar(BarWidth, out pPopup.FillAmount, out pPopup.TimerTxt),
        Kit.Paragraph(out pPopup.MaxTimeTxt, GameLocalization.Get("txt_offline_max")),
        Kit.Row(
            Half("Free", Kit.CurrencyPill(GoldIcon, out pPopup.PriceTxt, PillWidth),
                Kit.Labelled(pPopup, TakeButton, "txt_offline_take", Palette.Green).As(out pPopup.ClickBtn)),
            Half("Double", Kit.CurrencyPill(GoldIcon, out pPopup.RVPriceTxt, PillWidth),
                Kit.VideoButton(out pPopup.BtnRv, "txt_offline_double", pWidth: Kit.PairWidth))));

    // One of the two takes side by side: what it pays over the button that takes it.
    static Node Half(string pName, Node pAmount, Node pButton) => Kit.Stack(pName, pAmount, pButton).Sized(Kit.PairWidth, 0);

    static string GoldIcon => JyxKeys.GetCurrencyIcon(JyxKeys.GoldKey, "");
}
