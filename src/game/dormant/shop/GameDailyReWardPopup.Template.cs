/*
 * Builds the sign-in dialog: a card for each of the seven days, the free and doubled claim
 * buttons, and a way to close. Cards join gameDailyRewardItems in day order, which the popup
 * relies on to find them by index: Init fills entry k from day k + 1, and a claim pays from entry
 * m_Daycount.
 */
namespace SecondGear.Game;

partial class GameDailyReWardPopup
{
    const int PerRow = 3;
    const float Gap = 16;

    // Six days three to a row, the seventh across the card under them, then the two ways to claim.
    [Template(Path)]
    static Node Build(GameDailyReWardPopup pPopup)
    {
        var week = new Node("Week").Sized(Kit.InnerWidth, 0).InColumn(Gap).Fitted(height: FitTo.Preferred);
        var rows = Enumerable.Range(0, (Week - 1) / PerRow).Select(_ => new Node("Days").InRow(Gap).Fitted(FitTo.Preferred, FitTo.Preferred)).ToArray();
        for (int day = 1; day <= Week; day++)
        {
            bool last = day == Week;
            var card = GameDailyRewardItem.Day(day, last ? Kit.InnerWidth : GameDailyRewardItem.DayWidth, out var item);
            pPopup.gameDailyRewardItems.Add(item);
            if (last) continue;
            // Days 1 to 3 go to row 0 and days 4 to 6 to row 1, as (4 - 1) / 3 = 1.
            rows[(day - 1) / PerRow].With(card);
        }
        week.With(rows).With(pPopup.gameDailyRewardItems[^1].Node);
        pPopup.gameDailyRewardItemBg = [.. pPopup.gameDailyRewardItems[0].BgSprite];
        return Kit.Dialog(pPopup, "txt_daily_title",
            week,
            Kit.Row(
                Kit.Labelled(pPopup, FreeButton, "txt_btn_claim", Palette.Green),
                Kit.VideoButton(out pPopup.RvBtn, "txt_btn_double", VideoButton, Kit.PairWidth)),
            Kit.CloseButton(pPopup));
    }
}
