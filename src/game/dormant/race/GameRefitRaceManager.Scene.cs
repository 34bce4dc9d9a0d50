/*
 * Builds the refit race scene in code and fills the manager's fields on the way. Build creates the
 * manager first, because the cameras and the screen are stored in it while they are made. The
 * manager's own node is the stage, so the cameras placed here and the cars it stands there later
 * share one frame. Screen lays out the interface, calling Versus for the top bar, which in turn
 * calls Side once for each racer.
 */
namespace SecondGear.Game;

// Scene RefitRace: the two cars on the circuit's start straight under three cameras (only the first ever shows), and the scene's
// screen: the countdown, the versus bar with both faces and scores, the race clock, the video button and the way back.
public sealed partial class GameRefitRaceManager
{
    const float CameraFar = 1600, FieldOfView = 46, SunPitch = 50, SunYaw = -40, StageYaw = 180;
    const float BarHeight = 120, Face = 96, BadgeSide = 140, CountSize = 180, BackSide = 104, BackX = 70, BackY = -70;
    const int InterfaceLayers = 1 << Canvas.InterfaceLayer;

    /// <summary>Where the cars face off: on the start straight, behind the line.</summary>
    static readonly Vector3 Stage = new(Circuit.StartLineX - 14, 0, 0);

    /// <summary>
    /// Places and angles are relative to the stage, which is turned by 180 degrees: a place at x
    /// -11 and z -.8 ends up 11 and .8 to the positive side of the stage's position. The index here
    /// is the one UseCamera takes.
    /// </summary>
    static readonly (Vector3 Place, Vector3 Angles)[] Shots =
        [(new(-11, 2.2f, -.8f), new(8, 90, 0)), (new(0, 1.6f, -9), new(6, 0, 0)), (new(0, 9, -.8f), new(70, 90, 0))];

    [Scene(nameof(SceneId.RefitRace), (int)SceneId.RefitRace)]
    static Node Build()
    {
        var scene = new GameRefitRaceManager();
        var stage = new Node("RaceStage").At(Stage).Turned(0, StageYaw, 0).With(scene);
        // The array must exist before the loop, since each camera is written straight into its
        // element.
        scene.SceneCams = new Camera[Shots.Length];
        for (int i = 0; i < Shots.Length; i++)
        {
            // The mask holds all layers but the interface's, so these cameras leave the screen's
            // nodes out of their picture.
            var eye = new Node($"SceneCam_{i}").At(Shots[i].Place).Turned(Shots[i].Angles.X, Shots[i].Angles.Y, Shots[i].Angles.Z)
                .With(new Camera { FieldOfView = FieldOfView, Far = CameraFar, CullingMask = ~InterfaceLayers, Background = Circuit.Sky }, out scene.SceneCams[i]);
            // Only the first camera carries the main camera tag, so a lookup by that tag finds a
            // single camera of this scene.
            if (i == 0) eye.Tag = TownView.MainCameraTag;
            stage.With(eye);
        }
        return new Node(nameof(SceneId.RefitRace)).With(
            Circuit.Build(),
            new Node("Sun").Turned(SunPitch, SunYaw, 0).With(new Light { CastsShadows = true, SkyColor = Color.Hex(0x9FC4EE), GroundColor = Color.Hex(0x6E8F52) }),
            stage,
            Screen(scene));
    }

    static Node Screen(GameRefitRaceManager pScene)
    {
        // The button's name has to stay the constant that ClickChildBtn compares with, or a press
        // would no longer lead back.
        var back = new JyxCommButtonView { buttonName = BackButton, handleEvent = true };
        return Kit.SceneScreen("Race",
            Kit.Title(out pScene.TimeCountText, "", CountSize).Placed(Anchors.Middle, new(0, 180), new(600, 240)),
            Versus(pScene),
            Kit.VideoButton(out pScene.RvBtn, "txt_race_boost", "RvBtn").Placed(Anchors.Bottom, new(0, 140), new(Kit.MainWidth, Kit.VideoButtonHeight)),
            new Node(BackButton).Placed(Anchors.TopLeft, new(BackX, BackY), new(BackSide, BackSide)).Showing(Resources.Load<Sprite>("Icons/ico_back")).With(back));
    }

    // The bar across the top: each side's face and score, the badge between them, the clock under it.
    static Node Versus(GameRefitRaceManager pScene) =>
        new Node("VsRoot").Placed(Anchors.Top, new(0, -220), new(BarWidth, BarHeight)).As(out pScene.VsRoot).Sliced(Skins.Field(Palette.Ink.WithAlpha(.8f)))
            .Set<Box>(box => pScene.VsRectTrans = box).With(
                Side(Anchors.Left, 1, out pScene.VsIconImage_Player, out pScene.VsScore_Player),
                Side(Anchors.Right, -1, out pScene.VsIconImage_NPC, out pScene.VsScore_NPC),
                new Node("VsUi").Placed(Anchors.Middle, Vector2.Zero, new(BadgeSide, BadgeSide)).Sliced(Skins.Button(Palette.Red)).As(out pScene.VsUi)
                    .With(Kit.Title(out _, "VS", Kit.TitleSize + 8).Stretched(10, 18, 10, 10)),
                Kit.Title(out pScene.TimeRemainText, "", Kit.BodySize).Pinned(Anchors.Bottom, new(0, -56), new(200, 50)));

    /// <summary>
    /// Both sides share this layout, mirrored by pInward: 1 moves things right from the left edge,
    /// -1 moves them left from the right edge. The score starts 96 + 10 = 106 from the node's outer
    /// edge, and the width of 206 is the face's 96, a gap of 10 and the score's 100.
    /// </summary>
    static Node Side(Vector2 pEdge, float pInward, out Image pFace, out Label pScore) =>
        new Node("Side").Pinned(pEdge, new(pInward * 12, 0), new(Face + 110, Face)).With(
            new Node("Face").Pinned(pEdge, Vector2.Zero, new(Face, Face)).Sliced(Skins.Field(Color.White))
                .With(new Node("Picture").Stretched(6, 6, 6, 6).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pFace)),
            Kit.Title(out pScore, "0", Kit.TitleSize).Pinned(pEdge, new(pInward * (Face + 10), 0), new(100, Face)).Set<Label>(label => label.Color = Palette.Gold));
}
