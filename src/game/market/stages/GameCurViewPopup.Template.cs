/*
 * Builds the node tree of the stage-card popup and fills the fields that the rest of the class
 * works through. Build runs first; ProcessStart then puts the cards and chapter groups into the
 * two empty content nodes left here, and InitUI slides those nodes behind their clipped windows.
 * Both arrows come from one helper and page through ClickChildBtn, while swipes arrive through the
 * touch panel.
 */
namespace SecondGear.Game;

partial class GameCurViewPopup
{
    /// <summary>The distance between neighbouring cards: the next card peeks in at the screen's edge.</summary>
    public const float CardSpacing = 600;

    const float TitleY = 430, StripY = 540, StripWidth = 720, StripHeight = 90, RowY = -60, RowHeight = 800, ArrowX = 330, ArrowSide = 96, StripPadding = 10;

    [Template(Path)]
    static Node Build(GameCurViewPopup pPopup)
    {
        // Cards has no size and sits at the row's middle, so a card at x = 1200 is centred by
        // moving the content to -1200. Chapters is pinned and pivoted at the left edge, because
        // CentreStrip measures a group's middle from there.
        var content = new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(
            Kit.TouchPanel("OpePanel", "CurViewPanel", out pPopup.OpePanel),
            new Node("CardRow").Placed(Anchors.Middle, new(0, RowY), new(Screen.Width, RowHeight)).With(new RectClip()).As(out pPopup.scrollRect).With(
                new Node("Cards").Placed(Anchors.Middle, Vector2.Zero, Vector2.Zero).As(out pPopup.scrollView)),
            Arrow(pPopup, GameBuySceneManager.LeftButton, -ArrowX, 180),
            Arrow(pPopup, GameBuySceneManager.RightButton, ArrowX, 0),
            new Node("Title").Placed(Anchors.Middle, new(0, TitleY), new(Kit.DialogWidth, 96)).Sliced(Skins.Button(Palette.Blue)).With(
                Kit.Title(out pPopup.TitleTxt, "", Kit.TitleSize - 8).Stretched(30, 16, 30, 8)),
            new Node("Strip").Placed(Anchors.Middle, new(0, StripY), new(StripWidth, StripHeight)).Sliced(Skins.Field(Palette.Ink.WithAlpha(.55f)))
                .With(new RectClip()).As(out pPopup.IndexScrollRect).With(
                    new Node("Chapters").Placed(Anchors.Left, new(StripPadding, 0), new(0, StripHeight - 10), new(0, .5f))
                        .With(new RowLayout { Spacing = 8, Align = Anchors.Left }).Fitted(FitTo.Preferred, FitTo.Nothing).As(out pPopup.IndexScrollView)),
            Kit.CloseButton(pPopup).Placed(Anchors.Middle, new(StripWidth / 2 - 20, TitleY + 10), new(Kit.CloseSize, Kit.CloseSize)));
        // ProcessStart adds children through these two names while InitUI and CentreStrip move the
        // scroll views, so each pair must stay the same node; the fields are set only once the
        // tree above is built.
        pPopup.CurViewParent = pPopup.scrollView;
        pPopup.CurIndexparent = pPopup.IndexScrollView;
        return new Node(nameof(GameCurViewPopup)).Stretched().With(
            new Node("Bg").Stretched().Showing(null).Grouped(out pPopup.bgCanvas), content);
    }

    /// <summary>
    /// One picture serves both sides, turned 180 degrees for the left. The name must be LeftButton
    /// or RightButton, as ClickChildBtn ignores others.
    /// </summary>
    static Node Arrow(GameCurViewPopup pPopup, string pName, float pX, float pTurn)
    {
        var button = new JyxCommButtonView { buttonName = pName, handleNameSignal = false, targetEvent = () => pPopup.ClickChildBtn(pName), handleEvent = true };
        return new Node(pName).Placed(Anchors.Middle, new(pX, RowY), new(ArrowSide, ArrowSide)).With(
            new Node("Arrow").Stretched().Showing(Resources.Find<Sprite>(BuyPictures.Arrow)).Turned(0, 0, pTurn)
                .Set<Image>(image => image.PreserveAspect = true).With(button));
    }
}
