namespace SecondGear.Playtest;

/// <summary>The workshop's rooms seen from the start view with a stand-in car in the bay, and every repair tool close up.</summary>
static class WorkshopPreviews
{
    const float RoomFieldOfView = 60, Far = 150;

    /// <summary>A place on the stand-in car's flank, just off its paint.</summary>
    static readonly Vector3 DentOnFlank = new(-1, .62f, -.97f);

    [Staged("workshop repair room")]
    static void RepairRoom(Node pStage) => ShowRoom(pStage, WorkshopRooms.Repair(), WorkshopRooms.StartEye);

    [Staged("workshop refit room")]
    static void RefitRoom(Node pStage) => ShowRoom(pStage, WorkshopRooms.Refit(), WorkshopRooms.StartEye);

    [Staged("workshop repair room, low from the lift")]
    static void RepairRoomLow(Node pStage) => ShowRoom(pStage, WorkshopRooms.Repair(), Orbit(yaw: 10, pitch: 25));

    [Staged("workshop repair room, high from the tyres")]
    static void RepairRoomHigh(Node pStage) => ShowRoom(pStage, WorkshopRooms.Repair(), Orbit(yaw: 200, pitch: 50));

    [Staged("workshop repair room, towards the door")]
    static void RepairRoomDoor(Node pStage) => ShowRoom(pStage, WorkshopRooms.Repair(), Orbit(yaw: 100, pitch: 30));

    [Staged("workshop refit room, low from the desk")]
    static void RefitRoomLow(Node pStage) => ShowRoom(pStage, WorkshopRooms.Refit(), Orbit(yaw: 10, pitch: 25));

    [Staged("workshop refit room, towards the door")]
    static void RefitRoomDoor(Node pStage) => ShowRoom(pStage, WorkshopRooms.Refit(), Orbit(yaw: 100, pitch: 40));

    // Where the orbiting camera stands at a yaw (0 looks along +z) and a pitch, at the start view's distance from the car.
    static Vector3 Orbit(float yaw, float pitch)
    {
        float distance = Vector3.Distance(WorkshopRooms.StartEye, WorkshopRooms.StartFocus);
        return WorkshopRooms.StartFocus - Vector3.Transform(Vector3.UnitZ, Angle.ToRotation(new(pitch, yaw, 0))) * distance;
    }

    [Staged("workshop repair room, confetti")]
    static void Confetti(Node pStage)
    {
        var room = WorkshopRooms.Repair();
        ShowRoom(pStage, room, WorkshopRooms.StartEye);
        var confetti = WorkshopConfetti.Build().Spawn(room.CarRoot);
        foreach (var particles in confetti.FindAll<Particles>()) particles.Play();
    }

    [Staged("workshop tool Bubble")]
    static void FoamGun(Node pStage) => CloseUp(pStage, ToolModels.FoamGun(), new(-.1f, -.12f, 1.05f), new(8, -40, 0));

    [Staged("workshop tool Water")]
    static void RinseGun(Node pStage) => CloseUp(pStage, Spraying(ToolModels.RinseGun()), new(-.14f, -.1f, 1.25f), new(8, -40, 0));

    [Staged("workshop tool Scratch")]
    static void PaintGun(Node pStage) => CloseUp(pStage, Tinted(Spraying(ToolModels.PaintGun()), Color.Hex(0x2F9BF2)), new(-.05f, -.1f, .95f), new(8, -40, 0));

    [Staged("workshop tool Rust")]
    static void Grinder(Node pStage) => CloseUp(pStage, ToolModels.Grinder(), new(-.02f, -.1f, .85f), new(12, -28, 0));

    [Staged("workshop tool AddOil")]
    static void OilBottle(Node pStage) => CloseUp(pStage, Pouring(ToolModels.OilBottle()), new(-.1f, -.16f, 1.1f), new(0, 25, 0));

    [Staged("workshop tool AntiFreeze")]
    static void CoolantBottle(Node pStage) => CloseUp(pStage, ToolModels.CoolantBottle(), new(-.16f, -.24f, 1.1f), new(0, 25, 0));

    [Staged("workshop tool GlassWater")]
    static void WasherBottle(Node pStage) => CloseUp(pStage, Pouring(ToolModels.WasherBottle()), new(-.1f, -.16f, 1.1f), new(0, -25, 0));

    [Staged("workshop tool AddElectricity")]
    static void Clips(Node pStage)
    {
        var clips = ToolModels.BatteryClips();
        Snap(clips.Children[1]);
        CloseUp(pStage, clips, new(0, -.22f, 1.1f), new(0, 25, 0));
    }

    [Staged("workshop tool ChangeBumper")]
    static void Hammer(Node pStage) => CloseUp(pStage, ToolModels.Hammer(), new(0, -.55f, 1.6f), new(0, -30, 0));

    [Staged("workshop tool ChangeWheel")]
    static void WheelDrill(Node pStage) => CloseUp(pStage, ToolModels.WheelDrill(), new(.06f, -.05f, .95f), new(0, -50, 0));

    [Staged("workshop tool SheetMetal")]
    static void DentPuller(Node pStage)
    {
        var puller = ToolModels.DentPuller();
        puller.Tree().First(node => node.Name == ToolModels.Pieces.Puller).Need<MeshRenderer>().SetBlendWeight(0, 60);
        CloseUp(pStage, puller, new(.1f, -.16f, 1.3f), new(0, 60, 0));
        // The marker over the dent, on the stand-in car's flank that faces the camera.
        var flank = World.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "Car");
        new Node("Dent marker").At(DentOnFlank).Scaled(.6f).With(new MeshRenderer(Mesh.Quad, ToolLooks.DentMarker()) { CastsShadows = false }).Spawn(flank);
    }

    // A tool held before the start view's camera as the player sees it, over the room with the car, its effects playing.
    static void CloseUp(Node pStage, Node pTool, Vector3 pPlace, Vector3 pAngles)
    {
        ShowRoom(pStage, WorkshopRooms.Repair(), WorkshopRooms.StartEye);
        var eye = Part(pStage, "Camera");
        eye.Need<Camera>().Near = .05f;
        pTool.At(pPlace).Turned(pAngles.X, pAngles.Y, pAngles.Z).Spawn(eye);
        foreach (var particles in pTool.FindAll<Particles>()) particles.Play();
    }

    // A sprayer whose spray, hidden until the finger is down, is shown.
    static Node Spraying(Node pGun)
    {
        pGun.Tree().First(node => node.Name == ToolModels.Pieces.Spray).Active = true;
        return pGun;
    }

    // The paint gun's spray in the car's colour, as the painting tints it.
    static Node Tinted(Node pGun, Color pPaint)
    {
        pGun.Tree().First(node => node.Name == ToolModels.Pieces.Spray).Need<Particles>().Material.Color = pPaint;
        return pGun;
    }

    // A bottle as it pours: tilted, with its stream fully shown.
    static Node Pouring(Node pBottle)
    {
        pBottle.Tree().First(node => node.Name == ToolModels.Pieces.BottlePivot).LocalAngles = new(0, 0, 85);
        pBottle.Tree().First(node => node.Name == ToolModels.Pieces.Stream).Need<MeshRenderer>().Material.SetFloat(Material.DissolveAmount, 0);
        return pBottle;
    }

    // A clip as it closes on its terminal.
    static void Snap(Node pClip)
    {
        foreach (var jaw in pClip.Children[0].Children) jaw.LocalAngles = Vector3.Zero;
    }

    static void ShowRoom(Node pStage, WorkshopRoom pRoom, Vector3 pEye)
    {
        Part(pStage, "Sun").Active = false;
        new Node("Car").With(new MeshRenderer(TownCorner.ToyCar(Color.Hex(0xE23B32)).Turn(0, -90, 0).ToMesh("Stand-in car"))).Spawn(pRoom.CarRoot);
        pRoom.Root.Spawn(pStage);
        var eye = Part(pStage, "Camera");
        eye.Position = pEye;
        eye.Face(WorkshopRooms.StartFocus);
        var camera = eye.Need<Camera>();
        (camera.FieldOfView, camera.Far, camera.Background) = (RoomFieldOfView, Far, Color.Hex(0x8FD0F5));
    }

    static Node Part(Node pStage, string pName) => pStage.Children.First(child => child.Name == pName);
}
