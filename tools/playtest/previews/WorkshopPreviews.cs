namespace SecondGear.Playtest;

/// <summary>The workshop's rooms seen from the start view with a stand-in car in the bay, and every repair tool close up.</summary>
static class WorkshopPreviews
{
    const float RoomFieldOfView = 60, Far = 150, ToolFieldOfView = 48, ToolDistance = 2.6f;

    [Staged("workshop repair room")]
    static void RepairRoom(Node pStage) => ShowRoom(pStage, WorkshopRooms.Repair(), WorkshopRooms.StartEye);

    [Staged("workshop refit room")]
    static void RefitRoom(Node pStage) => ShowRoom(pStage, WorkshopRooms.Refit(), WorkshopRooms.StartEye);

    [Staged("workshop repair room, from the back")]
    static void RepairRoomBack(Node pStage) => ShowRoom(pStage, WorkshopRooms.Repair(), new(-7.4f, 7, 6));

    [Staged("workshop refit room, from the back")]
    static void RefitRoomBack(Node pStage) => ShowRoom(pStage, WorkshopRooms.Refit(), new(-7.4f, 7, 6));

    [Staged("workshop repair room, confetti")]
    static void Confetti(Node pStage)
    {
        var room = WorkshopRooms.Repair();
        ShowRoom(pStage, room, WorkshopRooms.StartEye);
        var confetti = WorkshopConfetti.Build().Spawn(room.CarRoot);
        foreach (var particles in confetti.FindAll<Particles>()) particles.Play();
    }

    [Staged("workshop tools, sprayers")]
    static void Sprayers(Node pStage) => ShowTools(pStage,
        (ToolModels.FoamGun(), new(-.05f, .75f, 0), new(0, 60, 0)), (ToolModels.RinseGun(), new(.1f, .25f, 0), new(0, 65, 0)),
        (ToolModels.PaintGun(), new(-.1f, -.3f, 0), new(0, 60, 0)), (ToolModels.Grinder(), new(-.1f, -.8f, 0), new(10, 200, 0)));

    [Staged("workshop tools, engine bay")]
    static void BayTools(Node pStage)
    {
        var clips = ToolModels.BatteryClips();
        ShowTools(pStage,
            (Pouring(ToolModels.OilBottle()), new(-.2f, .65f, 0), new(0, 15, 0)), (ToolModels.CoolantBottle(), new(-.15f, .2f, 0), new(0, 20, 0)),
            (Pouring(ToolModels.WasherBottle()), new(-.2f, -.3f, 0), new(0, -15, 0)), (clips, new(0, -.8f, 0), new(0, 30, 0)));
        Snap(clips.Children[1]);
    }

    [Staged("workshop tools, body and wheels")]
    static void BodyTools(Node pStage)
    {
        var puller = ToolModels.DentPuller();
        puller.Tree().First(node => node.Name == ToolModels.Pieces.Puller).Need<MeshRenderer>().SetBlendWeight(0, 100);
        ShowTools(pStage, (ToolModels.Hammer(), new(0, -.35f, 0), new(0, -60, 0)), (ToolModels.WheelDrill(), new(.15f, .75f, 0), new(0, -30, 0)),
            (puller, new(-.1f, -.85f, 0), new(0, -40, 0)));
    }

    // Tools in a row before the stage's camera, close up, each turned to show its side; their effects play.
    static void ShowTools(Node pStage, params (Node Tool, Vector3 Place, Vector3 Angles)[] pTools)
    {
        var eye = Part(pStage, "Camera");
        var camera = eye.Need<Camera>();
        (camera.FieldOfView, camera.Near, camera.Background) = (ToolFieldOfView, .05f, Color.Hex(0x3F4A60));
        foreach (var (tool, place, angles) in pTools)
        {
            tool.At(eye.LocalPosition + ToolDistance * Vector3.UnitZ + place).Turned(angles.X, angles.Y, angles.Z).Spawn(pStage);
            foreach (var particles in tool.FindAll<Particles>()) particles.Play();
        }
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
