/*
 * Builds pictures of the home street, its space markers and the market yards for the gallery. The
 * Template methods make nodes under titles that the Preview attributes on OwnLight repeat word for
 * word, so a new picture needs both. Whole-street pictures all end in StreetView, which builds the
 * street, dresses its spaces and adds a camera; AtLimit first works out the focus for a corner of
 * the pan limits. Yards are spawned from their own paths, and DressYard adds cars and a camera to
 * them. OwnLight turns off the stage's sun in both cases.
 */
namespace SecondGear.Playtest;

/// <summary>
/// The home street as its orthographic camera sees it, at home, in the tutorial's view and at the widest zoom from the corners of
/// the pan limits, with stand-in cars on some spaces; and each market yard from the buy scene's camera with three stand-in cars.
/// </summary>
static class StreetPreviews
{
    /// <summary>
    /// Prefix shared by the Template and Preview titles, which have to agree.
    /// </summary>
    const string Folder = "Gallery/Street/";

    /// <summary>Above the gallery stage's camera, which the street's covers.</summary>
    const float PreviewDepth = 5;

    /// <summary>The spaces that hold a car in the full pictures, and the one that is locked.</summary>
    static readonly int[] Parked = [0, 2, 3];

    /// <summary>
    /// Counted from zero like Parked. StreetView tests it before Parked, so an index in both would
    /// show the lock and no car.
    /// </summary>
    const int Locked = 5;

    /// <summary>Near enough to read each building's dressing.</summary>
    const float CloseUp = 13;

    /// <summary>
    /// Indexed by a space's position in Parked and by a yard car's number, so it needs at least as
    /// many entries as Parked and Yards.CarXs.
    /// </summary>
    static readonly uint[] Paints = [0xF0483E, 0x3FC1B0, 0xFFB81F];

    [Template(Folder + "Home, empty")]
    static Node HomeEmpty() => StreetView("Home, empty", Street.HomeSize, Street.HomeFocus, full: false);

    [Template(Folder + "Home, full")]
    static Node HomeFull() => StreetView("Home, full", Street.HomeSize, Street.HomeFocus, full: true);

    /// <summary>
    /// The size in the title is plain text, while the view takes its size from Street. If that
    /// constant changes, the title has to be changed here and on OwnLight.
    /// </summary>
    [Template(Folder + "Tutorial near, size 22")]
    static Node TutorialNear() => StreetView("Tutorial near", Street.TutorialNearSize, Street.HomeFocus, full: true);

    /// <summary>The show room as a press lights it: the highlight laid over its materials.</summary>
    [Template(Folder + "Tutorial near, show room pressed")]
    static Node Pressed()
    {
        var view = StreetView("Show room pressed", Street.TutorialNearSize, Street.HomeFocus, full: true);
        var renderer = view.Child($"{Street.RootName}/{Street.BuildingsName}/{Street.BuildingName(Street.BuildingKind.ShowRoom)}")!.Get<MeshRenderer>()!;
        // A new list is assigned with the highlight last, so the building keeps its own materials
        // in their order beneath it.
        renderer.Materials = [.. renderer.Materials, Street.Highlight];
        return view;
    }

    [Template(Folder + "Tutorial, size 32")]
    static Node Tutorial() => StreetView("Tutorial", Street.TutorialWideSize, Street.HomeFocus, full: true);

    [Template(Folder + "Widest, size 42, north-west limit")]
    static Node WidestNorthWest() => AtLimit("Widest north-west", Street.WidestSize, west: true, north: true);

    [Template(Folder + "Widest, size 42, south-east limit")]
    static Node WidestSouthEast() => AtLimit("Widest south-east", Street.WidestSize, west: false, north: false);

    [Template(Folder + "Zoomed in, size 14, south-west limit")]
    static Node NearSouthWest() => AtLimit("Near south-west", 14, west: true, north: false);

    [Template(Folder + "Zoomed in, size 14, north-east limit")]
    static Node NearNorthEast() => AtLimit("Near north-east", 14, west: false, north: true);

    /// <summary>
    /// The vector is the ground point to look at; StreetView works out the camera's place from it.
    /// </summary>
    [Template(Folder + "Close up, stage and show room")]
    static Node StageAndShowRoom() => StreetView("Stage and show room", CloseUp, new(3, 0, 25), full: true);

    [Template(Folder + "Close up, barn, workshop and fireworks plot")]
    static Node BarnAndWorkshop() => StreetView("Barn and workshop", CloseUp, new(-15, 0, 14), full: true);

    [Template(Folder + "Close up, car market")]
    static Node CarMarket() => StreetView("Car market", CloseUp, new(18, 0, 11), full: true);

    [Template(Folder + "Sell space markers")]
    static Node Markers()
    {
        // A perspective camera, unlike the street's orthographic one, looks along the row of
        // markers, which stand about three units apart in z.
        var camera = new Node("Camera").At(4.5f, 11, -13).With(new Camera { Depth = PreviewDepth, FieldOfView = 50, Background = Color.Hex(0x8FD0F5), Near = .1f });
        camera.Face(new(0, .4f, .2f));
        // Lowered by .1, half its .2 thickness, because the markers stand at height 0.
        var floor = Shape.Box(30, .2f, 30, .05f, 1).At(0, -.1f, 0).Paint(0x7C869B);
        return new Node("Markers").With(
            new Node("Floor").With(new MeshRenderer(floor.ToMesh("floor"), Material.Plain)),
            new Node("Free").At(-.5f, 0, 6.6f).With(Templates.Draft(StreetMarkers.SellPortAnimPath)),
            new Node("Sold").At(-.5f, 0, 3.4f).With(Templates.Draft(StreetMarkers.MoneyPath)),
            new Node("Locked").At(0, 0, .6f).With(Templates.Draft(StreetMarkers.SellPortLockPath)),
            new Node("Car space").At(-.5f, 0, -2.6f).With(StreetMarkers.CarSpace()),
            new Node("Car space locked").At(-.5f, 0, -6).With(Unlocked(StreetMarkers.CarSpace())),
            new Node("Sun").Turned(50, 30, 0).With(new Light { ShadowReach = 8 }),
            camera);
    }

    /// <summary>
    /// Switches on the child called UnLockName in the node it is given and returns that same node,
    /// so the call fits inside a With chain. Markers uses the result for its "Car space locked"
    /// entry.
    /// </summary>
    static Node Unlocked(Node space)
    {
        space.Child(StreetMarkers.UnLockName)!.Active = true;
        return space;
    }

    /// <summary>
    /// Looks for the sun beside the spawned node, not inside it, so the picture's own light stays
    /// on. Without a parent or a child called "Sun" there it does nothing. DressYard calls it
    /// directly for the yards.
    /// </summary>
    [Preview(Folder + "Home, empty")]
    [Preview(Folder + "Home, full")]
    [Preview(Folder + "Tutorial near, size 22")]
    [Preview(Folder + "Tutorial, size 32")]
    [Preview(Folder + "Tutorial near, show room pressed")]
    [Preview(Folder + "Widest, size 42, north-west limit")]
    [Preview(Folder + "Widest, size 42, south-east limit")]
    [Preview(Folder + "Zoomed in, size 14, south-west limit")]
    [Preview(Folder + "Zoomed in, size 14, north-east limit")]
    [Preview(Folder + "Sell space markers")]
    [Preview(Folder + "Close up, stage and show room")]
    [Preview(Folder + "Close up, barn, workshop and fireworks plot")]
    [Preview(Folder + "Close up, car market")]
    static void OwnLight(Node spawned)
    {
        // The stage's sun would light the place in place of its own.
        if (spawned.Parent?.Child("Sun") is { } stageSun) stageSun.Active = false;
    }

    /// <summary>The buy scene's views: the overview, the middle car chosen, and the left and right cars with the camera dragged.</summary>
    static readonly Dictionary<string, (Vector3 At, Vector3 Angles)> YardViews = new()
    {
        ["overview"] = (new(2.587f, 1.8f, -6.4f), new(15.2f, -18, 0)),
        ["middle car"] = (Yards.CameraPosition, new(Yards.CameraPitch, Yards.CameraYaw, 0)),
        ["left car, dragged left"] = (Yards.CameraPosition - new Vector3(3, 0, 0), new(Yards.CameraPitch, Yards.CameraYaw - 30, 0)),
        ["right car, dragged right"] = (Yards.CameraPosition + new Vector3(3, 0, 0), new(Yards.CameraPitch, Yards.CameraYaw + 30, 0)),
    };

    /// <summary>
    /// Three yards times four views. Each variant must be a key of YardViews, or the lookup throws.
    /// </summary>
    [Preview("_CarMarket/CarMarket_01", Variant = "overview")]
    [Preview("_CarMarket/CarMarket_01", Variant = "middle car")]
    [Preview("_CarMarket/CarMarket_01", Variant = "left car, dragged left")]
    [Preview("_CarMarket/CarMarket_01", Variant = "right car, dragged right")]
    [Preview("_CarMarket/CarMarket_02", Variant = "overview")]
    [Preview("_CarMarket/CarMarket_02", Variant = "middle car")]
    [Preview("_CarMarket/CarMarket_02", Variant = "left car, dragged left")]
    [Preview("_CarMarket/CarMarket_02", Variant = "right car, dragged right")]
    [Preview("_CarMarket/CarMarket_03", Variant = "overview")]
    [Preview("_CarMarket/CarMarket_03", Variant = "middle car")]
    [Preview("_CarMarket/CarMarket_03", Variant = "left car, dragged left")]
    [Preview("_CarMarket/CarMarket_03", Variant = "right car, dragged right")]
    static void DressYard(Node yard, string pView)
    {
        OwnLight(yard);
        var (at, angles) = YardViews[pView];
        // Reads the yard's number from its node name: "CarMarket_02" leaves "02", which gives 2
        // and picks the sky. Anything but digits after the prefix makes Parse throw.
        int index = int.Parse(yard.Name["CarMarket_".Length..], System.Globalization.CultureInfo.InvariantCulture);
        // The car's turn of 90 degrees cancels the -90 inside StandInCar, so the model faces along
        // its own axis here. Only the half-unit shift of the body is turned with it.
        for (int i = 0; i < Yards.CarXs.Length; i++)
            yard.With(new Node($"Car {i}").At(Yards.CarXs[i], 0, 0).Turned(0, 90, 0).With(StandInCar(Paints[i])).Spawn(yard));
        // Spawned under the yard, so the place and angles from YardViews count from the yard's
        // origin.
        new Node("Camera").At(at).Turned(angles.X, angles.Y, angles.Z)
            .With(new Camera { Depth = PreviewDepth, FieldOfView = 60, Background = Yards.Sky(index), Near = .1f }).Spawn(yard);
    }

    // The game's street car: length along local x, centred half a unit ahead of its origin, nose towards +x.
    static Node StandInCar(uint paint) =>
        new Node("Body").At(.5f, 0, 0).Turned(0, -90, 0).With(new MeshRenderer(TownCorner.ToyCar(Color.Hex(paint)).ToMesh("stand-in car"), Material.Plain));

    /// <summary>
    /// Finds the ground point to focus on so that the camera stands in a corner of the pan limits.
    /// X and Y of the limits are used as west and east, Z and W as south and north.
    /// </summary>
    static Node AtLimit(string name, float size, bool west, bool north)
    {
        var limits = Street.PanLimitsAt(size);
        // The limits are taken as camera places, but StreetView wants a focus, so the camera's
        // offset from its focus at home is subtracted. With a west limit of -20 and an offset of
        // -5, the focus would be at x = -15.
        var offset = Street.HomeCameraPosition - Street.HomeFocus;
        var focus = new Vector3((west ? limits.X : limits.Y) - offset.X, 0, (north ? limits.W : limits.Z) - offset.Z);
        return StreetView(name, size, focus, full: true);
    }

    /// <summary>
    /// Builds a fresh street for each picture. The flag decides only whether the Parked spaces hold
    /// cars; the locked space looks the same either way.
    /// </summary>
    static Node StreetView(string name, float size, Vector3 focus, bool full)
    {
        var street = Street.Build();
        var camera = Street.Camera(size).At(Street.CameraPositionFor(focus));
        camera.Get<Camera>()!.Depth = PreviewDepth;
        var spaces = street.Child(Street.SpacesName)!;
        // Each space gets one of three things: the lock, set on the space itself and shifted in
        // the back row, or a car or the free marker, set on its port. In a full picture space 2 is
        // second in Parked and so takes Paints[1], while spaces 1 and 4 show the free marker.
        for (int i = 0; i < Street.SpaceCount; i++)
        {
            var space = spaces.Child(Street.SpaceName(i))!;
            var port = space.Child(Street.CarPortName)!;
            if (i == Locked)
                space.With(Templates.Draft(StreetMarkers.SellPortLockPath)!.At(0, 0, Street.IsBackRow(i) ? Street.BackRowLockOffset : 0));
            else if (full && Parked.Contains(i)) port.With(StandInCar(Paints[Array.IndexOf(Parked, i)]));
            else port.With(Templates.Draft(StreetMarkers.SellPortAnimPath));
        }
        // The street has to be a direct child of this node, because the path in Pressed starts at
        // Street.RootName.
        return new Node(name).With(street, camera);
    }
}
