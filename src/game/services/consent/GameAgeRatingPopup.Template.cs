/*
 * Builds the age notice as a stretched root, sorted at SortOrder, that carries the popup component
 * and holds the page.
 */
namespace SecondGear.Game;

partial class GameAgeRatingPopup
{
    [Template(Path)]
    static Node Build(GameAgeRatingPopup pNotice)
    {
        // ClosePopup destroys the node its component sits on, which is the root, so the page goes
        // with it.
        var close = new JyxCommButtonView { buttonName = "CloseBtn", handleEvent = true, handleNameSignal = false, targetEvent = pNotice.ClosePopup };
        var notice = Kit.Page("Notice", "txt_age_title", Kit.AgeBadge(GameLocalization.Get("txt_age_badge")),
            Kit.Paragraph(out _, GameLocalization.Get("txt_age_body")),
            Kit.ButtonOf(close, GameLocalization.Get("txt_setting_done"), Palette.Green).Named("CloseBtn"));
        notice.Active = true;
        return new Node("GameAgeRatingPopup").Stretched().Sorted(SortOrder).With(pNotice).With(notice);
    }
}
