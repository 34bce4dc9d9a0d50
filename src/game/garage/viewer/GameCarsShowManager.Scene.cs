/*
 * Builds the scene of the car viewer: backdrop, an empty root for the car, an orbiting camera and
 * the back button. The manager is created first, so that the nodes can be stored in its fields and
 * the button can call it; it adds the car itself after the scene starts.
 */
namespace SecondGear.Game;

// Scene CarsShow: the show-room corner of the toy town round the car, an orbit camera about it, and the way back.
public sealed partial class GameCarsShowManager
{
    const int StageBackdrop = 8, InterfaceLayers = 1 << Canvas.InterfaceLayer;
    const float FieldOfView = 55, CameraFar = 80, Distance = 7.4f, Pitch = 14, Yaw = -150, PivotHeight = .7f, BackX = -300, BackY = 470, BackSide = 104;

    [Scene(nameof(SceneId.CarsShow), (int)SceneId.CarsShow)]
    static Node Build()
    {
        var viewer = new GameCarsShowManager();
        // The number is padded to three digits, giving "_Car/Scene_photo_008". Without that draft
        // an empty node takes its place, so Backdrop is still set when StandInLight searches it
        // for a light.
        viewer.Backdrop = Templates.Draft($"_Car/Scene_photo_{StageBackdrop:D3}") ?? new Node("Backdrop");
        viewer.CarRoot = new Node("CarRoot");
        // The rig's own dragging is off because the manager turns it through CarTurning; with
        // both, one drag would be applied twice.
        var orbit = new OrbitRig { DragEnabled = false, MinPitch = 2, MaxPitch = 45, Smoothing = .08f };
        var rig = new Node("CamRotateYaw").At(0, PivotHeight, 0).With(orbit, out viewer.CamRotateYaw).With(
            new Node("Main Camera") { Tag = TownView.MainCameraTag }.With(new Camera { FieldOfView = FieldOfView, Far = CameraFar, CullingMask = ~InterfaceLayers, Background = Color.Hex(0x2A2F3A) }));
        // Goes to the first pose at once; otherwise the smoothing would let the camera swing into
        // place.
        orbit.Aim(Yaw, Pitch, Distance, instantly: true);
        return new Node(nameof(SceneId.CarsShow)).With(viewer).With(viewer.Backdrop, viewer.CarRoot, rig, Screen(viewer));
    }

    static Node Screen(GameCarsShowManager pViewer)
    {
        var back = new JyxCommButtonView { buttonName = BackButton, handleNameSignal = false, OnClickAc = () => pViewer.ClickChildBtn(BackButton) };
        return Kit.SceneScreen("Show",
            new Node(BackButton).Placed(Anchors.Middle, new(BackX, BackY), new(BackSide, BackSide)).Sliced(Skins.Button(Palette.Slate)).With(back)
                .With(Kit.Icon("Icons/ico_back", BackSide - 36).Pinned(Anchors.Middle, Vector2.Zero, new(BackSide - 36, BackSide - 36))));
    }
}
