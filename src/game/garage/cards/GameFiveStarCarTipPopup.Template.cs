/*
 * Lays out the five-star celebration: turning rays, a big star, a row of small ones and a title,
 * all under the FiveStar node. ProcessStart sets that node's scale to zero and ProcessShowFinished
 * grows and shrinks it, so its children scale as one. The close button stands outside it and keeps
 * its own size.
 */
namespace SecondGear.Game;

partial class GameFiveStarCarTipPopup
{
    const float StarSide = 300, RaysSide = 640, StarsY = -190, SmallStar = 56, TitleY = 250, TitleWidth = 560;
    /// <summary>
    /// Seconds for one full turn: the looping clip takes the angle from 0 to -360, which looks the
    /// same at both ends, so the loop shows no jump.
    /// </summary>
    const float RaysTurn = 10;
    const int Stars = 5;
    /// <summary>
    /// Both the clip's name and the player's FirstClip, which have to match for the rays to turn.
    /// </summary>
    const string RaysClip = "FiveStarRays";

    [Template(Path)]
    static Node Build(GameFiveStarCarTipPopup pPopup) => Kit.Stage(pPopup,
        new Node("FiveStar").Sized(RaysSide, RaysSide).As(out pPopup.FiveStar).With(
            new Node("Rays").Stretched().With(new Image { Sprite = Skins.Rays(), RaycastTarget = false })
                .With(new ClipPlayer(new Clip(RaysClip, looping: true).Key("", Channel.AngleZ, (0, 0), (RaysTurn, -360))) { FirstClip = RaysClip }),
            new Node("Star").Placed(Anchors.Middle, Vector2.Zero, new(StarSide, StarSide)).With(new Image { Sprite = Skins.Star(true), RaycastTarget = false }),
            new Node("Stars").Placed(Anchors.Middle, new(0, StarsY), new(Stars * SmallStar, SmallStar))
                .With(new RowLayout { Align = Anchors.Middle }).With([.. Enumerable.Range(0, Stars).Select(_ =>
                    new Node("Small").Sized(SmallStar, SmallStar).With(new Image { Sprite = Skins.Star(true), RaycastTarget = false }))]),
            Kit.Title(out _, GameLocalization.Get("txt_five_star_car_tip")).Placed(Anchors.Middle, new(0, TitleY), new(TitleWidth, 90))),
        // Its own close: under the bought-car popup or the phone, the framework's close-all would close those too.
        Kit.CloseButton(pPopup, CloseButtonName).Placed(Anchors.Middle, new(TitleWidth / 2, TitleY + 90), new(Kit.CloseSize, Kit.CloseSize)).As(out pPopup.CloseBtn));
}
