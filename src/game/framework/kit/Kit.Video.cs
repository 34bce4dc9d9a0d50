namespace SecondGear.Game;

// The video button: blue, led by a play sign, its ad logic in whatever button component the screen hands it.
partial class Kit
{
    const float PlaySide = 64, PlayInset = 22;

    /// <summary>
    /// A blue button with a play sign and a caption, around the button component given (the rewarded-video button, as a rule). The
    /// sign shows in colour while a video is ready and in grey while none is.
    /// </summary>
    public static Node VideoButton(JyxCommButtonView pButton, string pCaption, out Node pReadyLook, out Node pWaitingLook, float pWidth = 340)
    {
        var button = ButtonOf(pButton, pCaption, Palette.Blue, pWidth);
        button.Child("Text")!.Stretched(PlaySide + PlayInset, 14, ButtonPadding, 6);
        return button.With(
            PlaySign(Palette.Blue).Named("Ready").As(out pReadyLook),
            PlaySign(Palette.Blue).Named("Waiting").Set<Image>(sign => sign.Grey = true).Hidden().As(out pWaitingLook));
    }

    static Node PlaySign(Color pFace) => new Node("Play").Pinned(Anchors.Left, new(PlayInset, 4), new(PlaySide, PlaySide))
        .With(new Image { Sprite = Skins.Play(pFace), RaycastTarget = false });
}
