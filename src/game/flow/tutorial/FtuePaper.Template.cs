namespace SecondGear.Game;

/// <summary>
/// The morning paper that opens the first day: the town's news is the player's new lot. The opening tutorial spins it in, waits for
/// a tap on the dimmed background and spins it away; its three children are, in order, that background, the paper and the tip.
/// </summary>
public static class FtuePaper
{
    public const string Path = "_Popup/Ftue_PaperPopup", BackgroundButton = "PaperBgBtn";

    const float PaperWidth = 600, PaperHeight = 800, Margin = 36, MastheadHeight = 96, RuleHeight = 6, PhotoHeight = 230;
    const float HeadlineSize = 40, TipY = 150;

    [Template(Path)]
    static Node Build()
    {
        var tap = new JyxCommButtonView { buttonName = BackgroundButton, handleEvent = true, handleNameSignal = false };
        return new Node("Ftue_PaperPopup").Stretched().With(
            new Node("Bg").Stretched().Showing(null, Kit.PanelShade).Grouped().With(tap),
            Paper(),
            new Node("Tip").Pinned(Anchors.Bottom, new(0, TipY), new(PaperWidth, 70)).Grouped(0)
                .With(Kit.Caption(GameLocalization.Get("txt_paper_tip"), Kit.BodySize).Stretched()));
    }

    // Masthead over a double rule, the edition, the headline, a photograph of the lot and the story under it. None of it takes the
    // finger: a tap anywhere, the paper too, reaches the background.
    static Node Paper()
    {
        float inner = PaperWidth - 2 * Margin, y = -Margin;
        Node Line(Node pNode, float pHeight)
        {
            var placed = pNode.Pinned(Anchors.Top, new(0, y), new(inner, pHeight));
            y -= pHeight + Margin / 2;
            return placed;
        }
        var paper = new Node("Paper").Pinned(Anchors.Middle, new(0, 60), new(PaperWidth, PaperHeight)).Sliced(Skins.Panel(Palette.Cream)).With(
                Line(Kit.Ink(out _, GameLocalization.Get("txt_paper_masthead"), Kit.TitleSize), MastheadHeight),
                Line(new Node("Rule").Showing(null, Palette.Ink), RuleHeight),
                Line(Kit.Ink(out _, GameLocalization.Get("txt_paper_edition"), Kit.SmallSize).Set<Label>(label => label.Color = Palette.Slate), Kit.SmallSize + 8),
                Line(Kit.Ink(out _, GameLocalization.Get("txt_paper_headline"), HeadlineSize), 2 * HeadlineSize + 16),
                Line(Kit.Field(inner, PhotoHeight, Palette.Mist).With(Kit.Icon("Icons/ico_market", PhotoHeight - Margin).Pinned(Anchors.Middle, Vector2.Zero,
                    new(PhotoHeight - Margin, PhotoHeight - Margin))), PhotoHeight),
                Line(Kit.Ink(out _, GameLocalization.Get("txt_paper_body"), Kit.SmallSize).Set<Label>(label => label.Wrap = true), 170));
        foreach (var graphic in paper.FindAll<Graphic>(includeInactive: true)) graphic.RaycastTarget = false;
        return paper;
    }
}
