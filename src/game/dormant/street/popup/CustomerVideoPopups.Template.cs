/*
 * Lays out the three video offers on one shared card: the Build of each popup hands its texts and
 * portrait to Offer, which puts the video button into the popup's JyxAdsBtn field. ProcessStart
 * writes the video key, place, type and reward handler through that field, so the card has to be
 * built before ProcessStart runs.
 */
namespace SecondGear.Game;

partial class CustomerVideoPopup
{
    /// <summary>The offer's card: a picture, a line, the video button and a cross to decline.</summary>
    protected static Node Offer(CustomerVideoPopup pPopup, string pTitleKey, string pIcon, string pBodyKey, string pCaptionKey) => Kit.Dialog(pPopup, pTitleKey,
        Kit.Emblem(pIcon, Kit.EmblemSize),
        Kit.Paragraph(out _, GameLocalization.Get(pBodyKey)),
        Kit.VideoButton(out pPopup.JyxAdsBtn, pCaptionKey, "JyxAdsBtn"),
        Kit.CloseButton(pPopup));
}

partial class GameCarSellMoreBuyerPopup
{
    [Template(Path)]
    static Node Build(GameCarSellMoreBuyerPopup pPopup) => Offer(pPopup, "txt_title_more_customers", "role/Portrait/dealer_02", "txt_more_customers_body", "txt_btn_more_customers");
}

partial class GameCarSellRefuseBuyerPopup
{
    [Template(Path)]
    static Node Build(GameCarSellRefuseBuyerPopup pPopup) => Offer(pPopup, "txt_title_refuse_customer", "role/Portrait/dealer_03", "txt_refuse_customer_body", "txt_btn_refuse");
}

partial class GameCarSellSuggestCarPopup
{
    [Template(Path)]
    static Node Build(GameCarSellSuggestCarPopup pPopup) => Offer(pPopup, "txt_title_suggest_car", "role/Portrait/dealer_04", "txt_suggest_car_body", "txt_btn_suggest_car");
}
