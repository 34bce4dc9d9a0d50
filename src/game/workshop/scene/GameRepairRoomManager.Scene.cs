namespace SecondGear.Game;

// Scene Repair: the two rooms round a car root at the origin, the camera rig and its markers in one unrotated frame at the origin,
// the confetti, a floor that catches what falls, and the workshop's own screen over the hub's.
public sealed partial class GameRepairRoomManager
{
    public const string CameraRootName = "CameraRoot", FloorColliderName = "FloorCollider", SkipButton = "SkipRvBtn";

    /// <summary>The layer of the floor's collider, which the tools' rays against the car never meet.</summary>
    public const int FloorLayer = 9;

    /// <summary>The order of the start markers: the start view, the open hood at the back and at the front, the bumper.</summary>
    public const int StartView = 0, RearHoodView = 1, FrontHoodView = 2, BumperView = 3;

    const float SkipHiddenX = 560, SkipShownX = 214, SkipY = 430, SkipWidth = 300, BackX = -250, BackY = 560, BackWidth = 220;

    const float CameraFar = 150, StartFieldOfView = 56, HoodFieldOfView = 50, FlightFieldOfView = 56;
    const int InterfaceLayers = 1 << Canvas.InterfaceLayer;

    static readonly Vector3 CarMiddle = new(0, .6f, 0);
    static readonly Color Sky = Color.Hex(0x8FD0F5);

    /// <summary>Where each start view looks from and at, and its field of view.</summary>
    internal static readonly (string Name, Vector3 Eye, Vector3 Focus, float View)[] StartViews =
    [
        ("StartCam", WorkshopRooms.StartEye, WorkshopRooms.StartFocus, StartFieldOfView),
        ("RearHoodCam", new(-4.3f, 3.7f, -.6f), new(-1.5f, .7f, 0), HoodFieldOfView),
        ("FrontHoodCam", new(4.3f, 3.7f, -.6f), new(1.5f, .7f, 0), HoodFieldOfView),
        ("BumperCam", new(5.6f, 1.5f, -.4f), new(2.1f, .45f, 0), HoodFieldOfView),
    ];

    /// <summary>The finish flight's three legs, each from a marker to the next: along the side, across the nose, and up over the car.</summary>
    static readonly Vector3[] FlightEyes =
        [new(-5.2f, 1.1f, -4.6f), new(.6f, 1.1f, -5.4f), new(5.8f, .9f, -2.6f), new(5.8f, .9f, 2.6f), new(3.4f, 2.2f, 5.6f), new(-5.6f, 5.6f, 5.2f)];

    [Scene(nameof(SceneId.Repair), (int)SceneId.Repair)]
    static Node Build()
    {
        var room = new GameRepairRoomManager();
        var repair = WorkshopRooms.Repair();
        var refit = WorkshopRooms.Refit();
        (room.Environment_Repair, room.CarRoot_Repair) = (repair.Root, repair.CarRoot);
        (room.Environment_Refit, room.CarRoot_Refit) = (refit.Root, refit.CarRoot);
        // An ace car's own surroundings bring their light; each room's sun is what they switch off.
        (room.RepairTrumpRelates, room.ReitTrumpRelates) = ([repair.DefaultLight], [refit.DefaultLight]);
        room.FinishedParticle = WorkshopConfetti.Build();
        repair.CarRoot.With(room.FinishedParticle);
        return new Node(nameof(SceneId.Repair)).With(room).With(
            repair.Root, refit.Root, Floor(repair.FreeFloor), CameraRig(room), Screen(room));
    }

    // The markers and the camera share the rig's frame; the camera hangs under the yaw pivot only while the orbit is on.
    static Node CameraRig(GameRepairRoomManager pRoom)
    {
        var eye = new Node("Main Camera") { Tag = TownView.MainCameraTag }.With(new Camera
        {
            FieldOfView = StartFieldOfView,
            Near = MoveNear,
            Far = CameraFar,
            CullingMask = ~InterfaceLayers,
            Background = Sky,
        }, out pRoom.MainCam);
        pRoom.StartCamList = [.. StartViews.Select(view => Marker(view.Name, view.Eye, view.Focus, view.View))];
        pRoom.EndCamList = [.. FlightEyes.Select((place, i) => Marker($"EndCam_{i}", place, CarMiddle, FlightFieldOfView))];
        return new Node(CameraRootName).With(
            new Node("CamRotateY").As(out pRoom.CamRotateY).With(new Node("CamRotateX").As(out pRoom.CamRotateX)),
            eye,
            new Node("StartCamList").With(pRoom.StartCamList),
            new Node("EndCamList").With(pRoom.EndCamList));
    }

    /// <summary>A camera marker: a pose, and a camera that is never on but whose field of view a move takes.</summary>
    static Node Marker(string pName, Vector3 pEye, Vector3 pFocus, float pView)
    {
        var marker = new Node(pName).At(pEye);
        marker.Face(pFocus);
        return marker.With(new Camera { FieldOfView = pView, Near = MoveNear, Far = CameraFar }).Set<Camera>(camera => camera.Enabled = false);
    }

    static Node Floor(Bounds pFree)
    {
        var size = new Vector3(WorkshopRooms.DoorX - WorkshopRooms.BackX + 4, .2f, 2 * WorkshopRooms.SideZ);
        var middle = new Vector3((WorkshopRooms.DoorX + WorkshopRooms.BackX) / 2 + 2, -.1f, pFree.Center.Z);
        return new Node(FloorColliderName).OnLayer(FloorLayer).With(new BoxCollider(size, middle));
    }

    static Node Screen(GameRepairRoomManager pRoom)
    {
        var skip = Kit.VideoButton(out pRoom.SkipRvBtn, "txt_btn_skip_repair", SkipButton, SkipWidth).Placed(Anchors.Middle, new(SkipHiddenX, SkipY), new(SkipWidth, Kit.VideoButtonHeight));
        var backButton = new JyxCommButtonView { buttonName = BackButton, handleNameSignal = false, OnClickAc = pRoom.BackToCarBarn };
        var back = Kit.ButtonOf(backButton, GameLocalization.Get("txt_btn_workshop_back"), Palette.Slate, BackWidth)
            .Placed(Anchors.Middle, new(BackX, BackY), new(BackWidth, 112)).Named(BackButton).Hidden();
        pRoom.BackBtn = back;
        return Kit.SceneScreen("Repair",
            Templates.Draft(GameRepairListPanel.Path), skip, back, Kit.DeveloperCorner());
    }
}
