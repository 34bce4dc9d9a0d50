/*
 * Builds the rating popup's panels and its row of stars, and hands both to the popup. The order of
 * UiPanels matters: ProcessStart shows index 0, and Submit swaps it for index 1 when fewer than
 * five stars are lit.
 */
namespace SecondGear.Game;

partial class GameRateUsPopup
{
    /// <summary>
    /// Must equal FullMarks in GameRateUsPopup, with which Submit compares the number of lit stars.
    /// </summary>
    const int StarCount = 5;

    /// <summary>Five stars and their gaps keep within the card's inside.</summary>
    const float StarGap = (Kit.InnerWidth - StarCount * Kit.StarSize) / (StarCount - 1) - 2;

    [Template(Path)]
    static Node Build(GameRateUsPopup pPopup)
    {
        pPopup.UiPanels =
        [
            Panel("StarPanel", "txt_rate_title", Kit.Paragraph(out _, GameLocalization.Get("txt_rate_body")), Stars(pPopup),
                Kit.Labelled(pPopup, "SubmitBtn", "txt_rate_submit", Palette.Gold, pWidth: Kit.MainWidth), Kit.CloseButton(pPopup)),
            Panel("ThanksPanel", "txt_rate_thanks_title", Kit.Paragraph(out _, GameLocalization.Get("txt_rate_thanks_body")),
                Kit.Labelled(pPopup, "CloseBtn", "txt_setting_done", Palette.Green)),
            Panel("LovePanel", "txt_rate_thanks_title", Kit.Paragraph(out _, GameLocalization.Get("txt_rate_love_body")), Kit.CloseButton(pPopup)),
        ];
        return Kit.Overlay(pPopup, new Node("Dim").Stretched().Catching(), new Node("Content").Stretched().With(pPopup.UiPanels));
    }

    static Node Panel(string pName, string pTitleKey, params Node[] pRows) => Kit.Page(pName, pTitleKey, pRows).Set<Image>(image => image.Color = Color.Clear);

    static Node Stars(GameRateUsPopup pPopup)
    {
        var stars = new Node[StarCount];
        for (int i = 0; i < StarCount; i++)
        {
            // A fresh variable each turn, so every handler keeps its own number; capturing i would
            // give them all its final value, 5.
            int count = i + 1;
            stars[i] = Kit.RatingStar(pPopup, $"TapStar{count}", out var lit, () => pPopup.TapStar(count));
            // Added in star order because TapStar lights by index: a tap on star 3 lights 0, 1 and
            // 2.
            pPopup.StarUis.Add(lit);
        }
        return Kit.Row(stars).Set<RowLayout>(row => row.Spacing = StarGap);
    }
}
