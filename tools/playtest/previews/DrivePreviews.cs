/*
 * Builds the gallery's pictures of the free drive. The list rows are filled with sample data from
 * SampleCar, while the two scenes are templates that gather a circuit from Track, cars from Car
 * and a camera under one node. The previews on OwnLight name the same two paths as those
 * templates, so the strings must stay equal. The bend also gets a Driver, which launches the car
 * once it is assembled and steers it on each fixed step. Distance and Driver both place a position
 * on the route by sampling along it.
 */
namespace SecondGear.Playtest;

/// <summary>
/// The free drive: the car list and its rows, the grid before the start, and a car at speed through a bend, each on the real
/// circuit with real drivable cars that assemble, settle on their springs and, for the bend, drive under the chase camera.
/// </summary>
static class DrivePreviews
{
    const string Folder = "Gallery/Drive/";
    const float PreviewDepth = 5, AssemblySettle = 3.5f, BendSettle = 5;
    const int BendWaypoint = 5;
    /// <summary>
    /// Paired by index with Circuit.SpawnPoints, so the grid needs at least as many spawn points as
    /// there are types here.
    /// </summary>
    static readonly string[] GridTypes = ["1005000", "1001000", "1001000", "1001000"];

    static CarData SampleCar(string pType, int pStars)
    {
        var car = new CarData { Type = pType, BuyCarNum = 1 };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(pStars, 12000, 3);
        return car;
    }

    [Preview(GameDriveCarSelectItem.Path, Variant = "four stars")]
    static void Row(Node pNode) => pNode.Need<GameDriveCarSelectItem>().Init(SampleCar("1005000", 4));

    [Preview(GameDriveCarSelectItem.Path, Variant = "five stars")]
    static void FiveStarRow(Node pNode) => pNode.Need<GameDriveCarSelectItem>().Init(SampleCar("1012000", 5));

    [Preview(GameDriveCarSelectItem.NonePath)]
    static void Empty(Node pNode) { }

    [Template(Folder + "The grid")]
    static Node Grid()
    {
        var track = Track("The grid");
        var cars = new Node("Cars").Spawn(track);
        // The quarter turn about the vertical axis swings a car's nose from +Z to +X, towards the
        // camera, which stands beyond the start line and looks back.
        for (int i = 0; i < GridTypes.Length; i++) Car(GridTypes[i], Circuit.SpawnPoints[i], Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), cars);
        var eye = new Node("Camera").At(Circuit.StartLineX + 14, 4.5f, -11).With(new Camera { Depth = PreviewDepth, FieldOfView = 50, Far = 1600, Background = Circuit.Sky });
        eye.Face(new Vector3(Circuit.StartLineX - 18, 0, 1));
        return track.With(eye);
    }

    [Template(Folder + "A bend at speed")]
    static Node Bend()
    {
        var track = Track("A bend at speed");
        var route = track.Find<Route>()!;
        // Starts 45 units short of the waypoint along the route, which gives the car a run-up
        // before the bend.
        var entry = route.PointAt(Distance(route, BendWaypoint) - 45);
        var car = Car("1005000", entry.Position, Angle.Facing(entry.Direction), new Node("Cars").Spawn(track));
        track.With(new Driver { Car = car, Route = route });
        Chase(track, car);
        return track;
    }

    /// <summary>
    /// Track brings a sun of its own, so the one beside the spawned scene is switched off, or both
    /// would light the circuit. Without a parent or such a sun nothing happens.
    /// </summary>
    [Preview(Folder + "The grid", Settle = AssemblySettle)]
    [Preview(Folder + "A bend at speed", Settle = BendSettle)]
    static void OwnLight(Node spawned)
    {
        if (spawned.Parent?.Child("Sun") is { } stageSun) stageSun.Active = false;
    }

    /// <summary>The circuit with its colliders, route and sun, as the free drive stands on it.</summary>
    static Node Track(string pName) => new Node(pName).With(
        Circuit.Build(),
        GameRunSceneManager.Colliders(),
        new Node("Route").With(GameRunSceneManager.RouteOf()),
        new Node("Sun").Turned(52, -35, 0).With(new Light { CastsShadows = false, SkyColor = Color.Hex(0x9FC4EE), GroundColor = Color.Hex(0x6E8F52) }));

    /// <summary>
    /// Finds how far along the route a waypoint lies by testing a point every 2 units and keeping
    /// the nearest. On a straight, a waypoint at 101.3 gives 102. On a tie the earlier distance
    /// stays, and a route of no length gives 0.
    /// </summary>
    static float Distance(Route pRoute, int pWaypoint)
    {
        var goal = pRoute.Waypoints[pWaypoint];
        float best = 0, nearest = float.MaxValue;
        for (float d = 0; d < pRoute.Length; d += 2)
        {
            float away = Vector3.Distance(pRoute.PointAt(d).Position, goal);
            if (away < nearest) (best, nearest) = (d, away);
        }
        return best;
    }

    /// <summary>A drivable car, posed before it wakes and assembled as the drive assembles it.</summary>
    static Vehicle Car(string pType, Vector3 pAt, Quaternion pTurn, Node pParent)
    {
        var model = Templates.Draft(DriveCars.PathOf(pType))!;
        // The small lift lets the car drop onto its springs instead of starting in the road.
        model.LocalPosition = pAt + Vector3.UnitY * .1f;
        model.LocalRotation = pTurn;
        model.Spawn(pParent);
        model.Need<GameCarHandler>().InitCar(SampleCar(pType, 4), false, 64);
        return model.Need<Vehicle>();
    }

    static void Chase(Node pTrack, Vehicle pCar)
    {
        var eye = new Node("Camera").With(new Camera { Depth = PreviewDepth, FieldOfView = 58, Far = 1600, Background = Circuit.Sky })
            .With(new VehicleCamera { Target = pCar, FieldOfView = 58 });
        pTrack.With(eye);
    }

    /// <summary>Sends a car into the bend at speed and steers it along the route, as a driver at the wheel would.</summary>
    sealed class Driver : Component
    {
        /// <summary>
        /// At .05 a degree the steering reaches full lock when the target is 20 degrees off the
        /// nose.
        /// </summary>
        const float Speed = 26, LookAhead = 16, SteerPerDegree = .05f;
        bool launched;

        public Vehicle Car = null!;
        public Route Route = null!;

        protected override void OnFixedUpdate()
        {
            // The car is assembled over some time after it spawns, so nothing is driven until its
            // handler reports that it is ready.
            if (!Car.IsLive || !Car.Node.Get<GameCarHandler>()!.Inited) return;
            // The flag makes this a single push; without it each step would set the speed back to
            // 26.
            if (!launched)
            {
                (Car.HasControl, Car.Throttle, launched) = (true, .8f, true);
                Car.StartEngine();
                Car.Rigid.Velocity = Car.Node.Forward * Speed;
            }
            float along = NearestDistance();
            // In the car's own space Z is ahead and X is to the side. A target 4 across and 16
            // ahead is about 14 degrees off, which gives a steer of about .7.
            var local = Car.Node.ToLocal(Route.PointAt(along + LookAhead).Position);
            Car.Steer = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(local.X, local.Z)) * SteerPerDegree, -1, 1);
        }

        /// <summary>
        /// Scans the whole route afresh, so no progress is kept between steps. Squared distances
        /// order the samples just as true ones would, without the square root.
        /// </summary>
        float NearestDistance()
        {
            float best = 0, nearest = float.MaxValue;
            for (float d = 0; d < Route.Length; d += 4)
            {
                float away = Vector3.DistanceSquared(Route.PointAt(d).Position, Car.Node.Position);
                if (away < nearest) (best, nearest) = (d, away);
            }
            return best;
        }
    }
}
