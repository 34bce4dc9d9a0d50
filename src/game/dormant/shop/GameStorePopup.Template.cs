/*
 * Builds the store's node tree and hands its parts to the popup's fields: a row of three tabs over
 * one scrolling list of three sections. While stacking the sections, Build adds up their computed
 * heights and records where each one starts in MovePosDic, which SelectTab later slides the list
 * to. The heights are arithmetic rather than measured, so they must agree with the layout that
 * Section builds.
 */
namespace SecondGear.Game;

partial class GameStorePopup
{
    const float ListHeight = 760, TabGap = 12, TabHeight = 84, HeadingHeight = 56, CardGap = 16;

    /// <summary>
    /// These arrays and SectionPacks share one index, 0 gift, 1 gem, 2 gold, which is also the
    /// number ClickChildBtn passes to SelectTab; reorder them together.
    /// </summary>
    static readonly string[] TabButtons = [GiftTabButton, GemTabButton, GoldTabButton];
    static readonly string[] TabKeys = ["txt_store_tab_gift", "txt_store_tab_gem", "txt_store_tab_gold"];
    static readonly string[] SectionKeys = ["txt_store_section_gift", "txt_store_section_gem", "txt_store_section_gold"];

    /// <summary>The free pack alone under the gifts, the video packs under the gems, the cash packs under the gold.</summary>
    static readonly int[][] SectionPacks = [[GameStoreGemItem.FreePack], [1, 2, 3, 4, 5], [0, 1, 2, 3, 4, 5]];

    static float CardWidth => (Kit.InnerWidth - 2 * Kit.ListPadding - CardGap) / 2;

    [Template(Path)]
    static Node Build(GameStorePopup pPopup)
    {
        (pPopup.TabSprites, pPopup.TabColors) = ([Skins.Button(Palette.Blue), Skins.Button(Palette.Slate)], [Color.White, Palette.Mist]);
        var tabs = new Node("Tabs").InRow(TabGap).Fitted(FitTo.Preferred, FitTo.Preferred);
        float tabWidth = (Kit.InnerWidth - 2 * TabGap) / TabButtons.Length;
        pPopup.TabImages = new Image[TabButtons.Length];
        pPopup.TabTexts = new Label[TabButtons.Length];
        for (int i = 0; i < TabButtons.Length; i++)
        {
            // The lambda reads the shared loop variable i, so it has to run before the loop moves
            // on.
            tabs.With(Kit.PopupButton(pPopup, TabButtons[i], out pPopup.TabTexts[i], Palette.Slate, pWidth: tabWidth).Sized(tabWidth, TabHeight)
                .Set<Image>(image => pPopup.TabImages[i] = image));
            pPopup.TabTexts[i].Text = GameLocalization.Get(TabKeys[i]);
        }
        var list = Kit.List(out var cards, Kit.InnerWidth, ListHeight).Named("PackScorll");
        (pPopup.PackScorll, pPopup.PackRoot) = (cards.Scroll, cards.Content);
        float top = 0;
        for (int i = 0; i < SectionKeys.Length; i++)
        {
            // Section 0 starts at 0 and section 1 at the first height plus one ListSpacing;
            // leaving out the spacing would make later tabs stop short.
            pPopup.MovePosDic[i] = top;
            var section = Section(i, out float height);
            top += height + Kit.ListSpacing;
            cards.Content.With(section);
        }
        return Kit.Dialog(pPopup, "txt_store_title", tabs, list, Kit.CloseButton(pPopup));
    }

    // A heading over its packs, two to a row (the gift alone across the list).
    static Node Section(int pIndex, out float pHeight)
    {
        var packs = SectionPacks[pIndex];
        bool alone = packs.Length == 1;
        float width = alone ? 2 * CardWidth + CardGap : CardWidth;
        // Rounds up to whole rows: 1 pack gives 1 row, 5 give 3 and 6 give 3.
        int rows = (packs.Length + 1) / 2;
        // The last CardGap is the space between heading and grid, not a gap between rows. Five
        // packs come to 56 + 3 cards + 32 + 16.
        float height = pHeight = HeadingHeight + rows * GameStoreCard.Height + (rows - 1) * CardGap + CardGap;
        var grid = new Node("Packs").Sized(Kit.InnerWidth - 2 * Kit.ListPadding, height - HeadingHeight - CardGap)
            .InGrid(new(width, GameStoreCard.Height), new(CardGap, CardGap), columns: alone ? 1 : 2);
        foreach (int pack in packs) grid.With(pIndex == 2 ? GameStoreCard.Cash(pack, width) : GameStoreCard.Gems(pack, width));
        return new Node($"Section{ComParse.Text(pIndex)}").Sized(Kit.InnerWidth - 2 * Kit.ListPadding, height).Asking(-1, height)
            .InColumn(CardGap).With(
                Kit.Ink(out _, GameLocalization.Get(SectionKeys[pIndex]), Kit.BodySize).Sized(Kit.InnerWidth - 2 * Kit.ListPadding, HeadingHeight)
                    .Asking(-1, HeadingHeight),
                grid);
    }
}
