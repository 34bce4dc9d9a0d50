/*
 * Builds the dialog of a sponsor break and hands its parts to the popup's fields through out
 * arguments, so ProcessStart can read the bar's full width and Refresh can redraw it.
 */
namespace SecondGear.Game;

partial class SponsorBreakPopup
{
    [Template(SponsorBreak.ScreenPath)]
    static Node Build(SponsorBreakPopup pPopup) => Kit.Dialog(pPopup, null,
        Kit.SponsorTag(),
        Kit.Countdown(out pPopup.CountText),
        Kit.SponsorCard(pPopup, CardButton, out pPopup.Header, out pPopup.NameText, out pPopup.Stage, out pPopup.LineText),
        Kit.ProgressStrip(out pPopup.ProgressFill),
        Kit.Paragraph(out _, GameLocalization.Get("txt_sponsor_watch_hint")),
        Kit.Labelled(pPopup, SkipButton, "txt_sponsor_skip", Palette.Slate, pWidth: Kit.MainWidth));
}
