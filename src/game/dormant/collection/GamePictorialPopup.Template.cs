namespace SecondGear.Game;

partial class GamePictorialPopup
{
    const float Width = 720, Height = 1180, TabWidth = 104, TabHeight = 76, TabsY = -70, ListTop = 170, Gap = 14;

    [Template(Path)]
    static Node Build(GamePictorialPopup pPopup)
    {
        pPopup.SelectColors = [Palette.Gold, Palette.Slate];
        var tabs = new Node("Tabs").Pinned(Anchors.Top, new(0, TabsY), new(Width - 40, TabHeight)).InRow(10).Set<RowLayout>(row => row.Align = Anchors.Middle);
        pPopup.Btns = new JyxCommButtonView[Grades.Length];
        for (int i = 0; i < Grades.Length; i++)
        {
            var tab = Kit.PopupButton(pPopup, TabButtons[i], out var caption, Color.White, pWidth: TabWidth).Sized(TabWidth, TabHeight).Asking(TabWidth, TabHeight);
            caption.Text = i == 0 ? GameLocalization.Get("txt_btn_all") : Grades[i];
            pPopup.Btns[i] = tab.Need<JyxCommButtonView>();
            tabs.With(tab);
        }
        float listWidth = Width - 40;
        var grid = new Node("ItemParent").Pinned(Anchors.Top, Vector2.Zero, new(listWidth, 0)).As(out pPopup.ItemParent)
            .InGrid(new(GamePictorialItem.Width, GamePictorialItem.Height), new(Gap, Gap), columns: 3).Set<GridLayout>(layout => layout.Padding = Margins.All(Gap))
            .Fitted(height: FitTo.Preferred);
        var list = new Node("List").Stretched(20, 30, 20, ListTop).Catching().Clipped().With(new ScrollView { Content = grid.Need<Box>(), Horizontal = false }).With(grid);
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
