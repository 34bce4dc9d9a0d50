/*
 * Assembles the node tree of the Run scene in code: circuit, light, colliders, route, starting
 * grid, camera and screen controls. Build creates the scene manager first and passes it to the
 * helpers, which store the nodes and controls they make in its fields. StartGame and the input
 * code then rely on those fields, so a helper left out of Build leaves them unset. Route and
 * colliders are taken from the same Circuit data, which keeps them in line with each other.
 */
namespace SecondGear.Game;

// Scene Run: the circuit with its ground, walls and nitro gates as colliders, the route and the grid, the chase camera, and the
// scene's own screen: the countdown, the four hold buttons and the way back.
public sealed partial class GameRunSceneManager
{
    const float CameraFar = 1600, FieldOfView = 58, GroundReach = 1800, WallAllowance = .6f, GateDepth = 3, GateHeight = 3;
    const float PadSide = 150, PadY = 120, PadX = 100, PadGap = 172, BackX = 70, BackY = -70, BackSide = 104, CountSize = 180, SunPitch = 52, SunYaw = -35;
    /// <summary>
    /// The main camera's culling mask is the inverse of this, so it does not draw the interface
    /// layer.
    /// </summary>
    const int InterfaceLayers = 1 << Canvas.InterfaceLayer;

    [Scene(nameof(SceneId.Run), (int)SceneId.Run)]
    static Node Build()
    {
        var scene = new GameRunSceneManager();
        return new Node(nameof(SceneId.Run)).With(scene).With(
            Circuit.Build(),
            new Node("Sun").Turned(SunPitch, SunYaw, 0).With(new Light { CastsShadows = false, SkyColor = Color.Hex(0x9FC4EE), GroundColor = Color.Hex(0x6E8F52) }),
            Colliders(),
            new Node("Route").With(RouteOf()),
            Grid(scene),
            CameraRig(scene),
            Screen(scene));
    }

    public static Route RouteOf()
    {
        var route = new Route();
        route.SetWaypoints(Circuit.Waypoints);
        return route;
    }

    /// <summary>The ground and the walls that cars stand and knock on, and the nitro gates that they pass through.</summary>
    public static Node Colliders()
    {
        var colliders = new Node("Colliders").OnLayer(TrackLayer);
        // The box is 1 thick and centred at -0.5, so its top face lies at y = 0, and it reaches
        // 900 to each side of the origin.
        colliders.With(new Node("Ground").OnLayer(TrackLayer).With(new BoxCollider(new Vector3(GroundReach, 1, GroundReach), new Vector3(0, -.5f, 0))));
        // Walls stand 0.6 taller than the barrier height, and shifting the box up by half its
        // height puts its foot at the wall's own position.
        float height = Circuit.BarrierHeight + WallAllowance;
        foreach (var wall in Circuit.Walls)
        {
            colliders.With(new Node("Wall").OnLayer(TrackLayer).At(wall.Middle).Turned(0, wall.Yaw, 0)
                .With(new BoxCollider(new Vector3(Circuit.BarrierThickness, height, wall.Length), new Vector3(0, height / 2, 0))));
        }
        foreach (var gate in Circuit.NitroGates)
        {
            // A gate is a trigger on layer 21, which DriveCars.TrackLayers leaves out, so wheels
            // and bodies do not meet it as they do the ground and walls. Its length runs along
            // local x, whereas a wall's runs along z, so the two yaws are not interchangeable.
            colliders.With(new Node("NitroGate") { Tag = RaceAiPlayer.NitroTag }.OnLayer(IgnoreCollisionLayer).At(gate.Middle).Turned(0, gate.Yaw, 0)
                .With(new BoxCollider(new Vector3(gate.Length, GateHeight, GateDepth), new Vector3(0, GateHeight / 2, 0)) { IsTrigger = true }));
        }
        return colliders;
    }

    static Node Grid(GameRunSceneManager pScene)
    {
        // PlaceCar draws indices from 0 to AiAmount, so with three computer drivers at least four
        // places are needed. It reads only the position and applies the same 90 degree turn to the
        // car itself.
        var places = Circuit.SpawnPoints.Select((place, i) => new Node($"Spawn_{i}").At(place).Turned(0, 90, 0)).ToArray();
        return new Node("SpawnPointer").With(new SpawnpointContainer { spawnpoints = places }, out pScene.SpawnPointer).With(places);
    }

    static Node CameraRig(GameRunSceneManager pScene)
    {
        // The opening view is 8 behind the last grid place and 3 up; it holds until StartGame
        // gives the VehicleCamera its target and snaps it there.
        var start = Circuit.SpawnPoints[^1];
        var eye = new Node("Main Camera") { Tag = TownView.MainCameraTag }.At(start.X - 8, 3, start.Z).Turned(10, 90, 0).With(new Camera
        {
            FieldOfView = FieldOfView,
            Far = CameraFar,
            CullingMask = ~InterfaceLayers,
            Background = Circuit.Sky,
        }).With(new VehicleCamera { FieldOfView = FieldOfView });
        // This is the camera node itself, not the parent named "CamRoot" below, because StartGame
        // looks for the VehicleCamera directly on it.
        pScene.CamRoot = eye;
        return new Node("CamRoot").With(eye);
    }

    static Node Screen(GameRunSceneManager pScene)
    {
        // The name has to stay BackButton, since ClickChildBtn switches on it to stop the engine
        // and leave.
        var back = new JyxCommButtonView { buttonName = BackButton, handleEvent = true };
        // Pads are 150 wide and 172 apart, leaving a gap of 22. The left pair sits at x = 100 and
        // 272, and the right pair mirrors it with negative offsets from the other corner.
        return Kit.SceneScreen("Run",
            Kit.Title(out pScene.CountDownText, "", CountSize).Placed(Anchors.Middle, new(0, 180), new(600, 240)),
            Pad("LeftBtn", "_Drive/btn_left", Anchors.BottomLeft, new(PadX, PadY), out pScene.leftButton),
            Pad("RightBtn", "_Drive/btn_right", Anchors.BottomLeft, new(PadX + PadGap, PadY), out pScene.rightButton),
            Pad("BrakeBtn", "_Drive/btn_brake", Anchors.BottomRight, new(-PadX - PadGap, PadY), out pScene.brakeButton),
            Pad("NitroBtn", "_Drive/btn_nitro", Anchors.BottomRight, new(-PadX, PadY + 30), out pScene.NitroButton),
            new Node(BackButton).Placed(Anchors.TopLeft, new(BackX, BackY), new(BackSide, BackSide)).Showing(Resources.Load<Sprite>("Icons/ico_back")).With(back),
            Rocker(pScene));
    }

    /// <summary>A round button that is held, not tapped: the scene reads whether a finger is on it every frame.</summary>
    static Node Pad(string pName, string pIcon, Vector2 pCorner, Vector2 pAt, out GameOperationControl pControl) =>
        new Node(pName).Placed(pCorner, pAt, new(PadSide, PadSide)).Showing(Resources.Load<Sprite>(pIcon)).With(new GameOperationControl { SelfName = pName }, out pControl);

    /// <summary>The on-screen stick: a ring and its knob, shown under the finger.</summary>
    static Node Rocker(GameRunSceneManager pScene) =>
        new Node("RockerRoot").Placed(Anchors.Middle, Vector2.Zero, new(2 * RockerReach, 2 * RockerReach)).Sliced(Skins.Field(Palette.Ink.WithAlpha(.25f)))
            .Set<Image>(image => image.RaycastTarget = false).As(out pScene.RockerRoot).Hidden()
            .With(new Node("RockerCenter").Placed(Anchors.Middle, Vector2.Zero, new(140, 140)).Sliced(Skins.Button(Palette.Cream)).As(out pScene.RockerCenter));
}
