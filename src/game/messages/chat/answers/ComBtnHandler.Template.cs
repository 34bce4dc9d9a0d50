/*
 * Builds the answer button's template and lends its pieces to other templates. Build gets a row
 * with an inner ScaleRoot from Answer, then puts a plain and a video button in the same space, of
 * which SetBtnType leaves one active. Answer, PlainAnswer and VideoAnswer return nodes and pass
 * images and labels out through parameters, so each caller binds them to fields of its own.
 */
namespace SecondGear.Game;

partial class ComBtnHandler
{
    /// <summary>An answer's size under the chat.</summary>
    public const float Width = 600, Height = 88;

    const float TextSize = Kit.SmallSize + 4, TextInset = 28;

    [Template(Path)]
    static Node Build(ComBtnHandler pButton)
    {
        // The order is the index SetBtnType takes: 0 green, 1 red, 2 blue, with other values
        // clamped into that range.
        pButton.BgSprites = [Skins.Button(Palette.Green), Skins.Button(Palette.Red), Skins.Button(Palette.Blue)];
        var scale = Answer(nameof(ComBtnHandler), pButton, out pButton.ScaleRoot).With(
            PlainAnswer(() => pButton.ClickChildBtn("OkBtn"), out pButton.NormalImage, out pButton.NormalText, pButton.BgSprites[0]).As(out pButton.NormalBtn),
            VideoAnswer(out pButton.RvBtn, out pButton.RvImage, out pButton.RvText, pButton.BgSprites[2]));
        // Answer returns the inner ScaleRoot so that the buttons land inside it; the template's
        // root is the row, its parent.
        return scale.Parent!;
    }

    /// <summary>An answer's row, and the part of it that pops in and out, which holds its buttons.</summary>
    internal static Node Answer(string pName, Component pOwner, out Node pScaleRoot)
    {
        var row = new Node(pName).Sized(Width, Height).Asking(Width, Height).With(pOwner);
        // Popping scales this inner node, which leaves the row's own 600 by 88 size untouched.
        return new Node("ScaleRoot").Stretched().As(out pScaleRoot).Spawn(row);
    }

    /// <summary>The plain answer: a tap reports "OkBtn".</summary>
    internal static Node PlainAnswer(Action pTap, out Image pFace, out Label pText, Sprite pSprite)
    {
        var tap = new JyxCommButtonView { buttonName = "OkBtn", handleEvent = true, handleNameSignal = false, targetEvent = pTap };
        return new Node("NormalBtn").Stretched().Showing(pSprite, out pFace, kind: ImageKind.Sliced).With(tap)
            .With(Kit.Title(out pText, "", TextSize).Stretched(TextInset, 14, TextInset, 6));
    }

    /// <summary>The video answer: blue with a play badge while a video is ready, slate and waiting while none is.</summary>
    internal static Node VideoAnswer(out JyxAdsBtnRv pRv, out Image pFace, out Label pText, Sprite pSprite)
    {
        // No tap handler is set here: the outcome arrives through OnRewardAc, which the code using
        // the button must assign before a video can have any effect.
        var rv = pRv = new JyxAdsBtnRv { buttonName = "RvBtn", handleNameSignal = false };
        // The images inside ignore raycasts, so a tap lands on this node whichever of the two
        // faces is showing.
        var node = new Node("RvBtn").Stretched().Catching().With(rv).With(
            new Node("Ready").Stretched().Showing(pSprite, out pFace, kind: ImageKind.Sliced).Set<Image>(image => image.RaycastTarget = false).With(
                new Node("Play").Pinned(Anchors.Left, new(12, 4), new(Kit.PlayBadgeSize, Kit.PlayBadgeSize)).Showing(Badges.Play(Palette.Blue))
                    .Set<Image>(image => image.RaycastTarget = false),
                Kit.Title(out pText, "", TextSize).Stretched(TextInset + Kit.PlayBadgeSize, 14, TextInset, 6)).As(out var ready),
            new Node("NotReady").Stretched().Sliced(Skins.Button(Palette.Slate)).Set<Image>(image => image.RaycastTarget = false)
                .With(Kit.Caption(GameLocalization.Get("txt_rv_btn_loading"), TextSize).Stretched(TextInset, 14, TextInset, 6)).As(out var waiting));
        (rv.EnableUi, rv.DisableUi) = (ready, waiting);
        return node;
    }
}
