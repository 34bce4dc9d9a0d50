/*
 * Builds the collection book's window: a row of grade tabs above a scrolling grid, which stays
 * empty here. ProcessStart later spawns one entry per car type under ItemParent, pairs the tab
 * buttons with their grades and scrolls List to its top, so those fields must be set by then. A
 * tab's name reaches ClickChildBtn, which turns it back into a grade.
 */
namespace SecondGear.Game;

partial class GamePictorialPopup
{
    const float Width = 720, Height = 1180, TabWidth = 104, TabHeight = 76, TabsY = -70, ListTop = 170, Gap = 16;

    [Template(Path)]
    static Node Build(GamePictorialPopup pPopup)
    {
        // SetCarLevelBtnColor reads these by position: 0 for the chosen tab, 1 for the others.
        pPopup.SelectColors = [Palette.Gold, Palette.Slate];
        var tabs = new Node("Tabs").Pinned(Anchors.Top, new(0, TabsY), new(Width - 40, TabHeight)).InRow(10).Set<RowLayout>(row => row.Align = Anchors.Middle);
        pPopup.Btns = new JyxCommButtonView[Grades.Length];
        // Grades, TabButtons and Btns share one index, so a new grade needs an entry in both name
        // arrays. Six tabs take 6 * 104 + 5 * 10 = 674 of the row's 680; a seventh would not fit
        // at this width.
        for (int i = 0; i < Grades.Length; i++)
        {
            var tab = Kit.PopupButton(pPopup, TabButtons[i], out var caption, Color.White, pWidth: TabWidth).Sized(TabWidth, TabHeight).Asking(TabWidth, TabHeight);
            caption.Text = i == 0 ? GameLocalization.Get("txt_btn_all") : Grades[i];
            pPopup.Btns[i] = tab.Need<JyxCommButtonView>();
            tabs.With(tab);
        }
        float listWidth = Width - 40;
        // Three columns take 3 * 204 + 2 * 16 = 644 of the 680 available. The height starts at 0
        // and is fitted to the rows once entries exist.
        var grid = new Node("ItemParent").Sized(listWidth, 0).Asking(preferredWidth: listWidth).As(out pPopup.ItemParent)
            .InGrid(new(GamePictorialItem.Width, GamePictorialItem.Height), new(Gap, Gap), columns: 3).Fitted(height: FitTo.Preferred);
        var content = new Node("Content").Pinned(Anchors.Top, Vector2.Zero, new(listWidth, 0)).InColumn(0, Margins.All(Gap / 2))
            .Set<ColumnLayout>(column => column.Align = Anchors.Top).Fitted(height: FitTo.Preferred).With(grid);
        var list = new Node("List").Pinned(Anchors.Top, new(0, -ListTop), new(listWidth, Height - ListTop - 30)).Catching().Clipped()
            .With(new ScrollView { Content = content.Need<Box>(), Horizontal = false }, out pPopup.List).With(content);
        var card = new Node("Bg").Pinned(Anchors.Middle, new(0, -40), new(Width, Height)).Sliced(Skins.Panel(Palette.Cream)).With(
            Kit.Ribbon("txt_title_pictorial"),
            tabs,
            list,
            Kit.CloseButton(pPopup));
        return new Node(nameof(GamePictorialPopup)).Stretched().With(
            new Node("Bg").Stretched().Showing(null).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(card));
    }
}
