namespace SecondGear.Playtest;

/// <summary>The workshop's rooms seen from the start view with a stand-in car in the bay, and every repair tool close up.</summary>
static class WorkshopPreviews
{
    const float RoomFieldOfView = 60, Far = 150;

    [Staged("workshop repair room")]
    static void RepairRoom(Node pStage) => ShowRoom(pStage, WorkshopRooms.Repair(), WorkshopRooms.StartEye);

    [Staged("workshop refit room")]
    static void RefitRoom(Node pStage) => ShowRoom(pStage, WorkshopRooms.Refit(), WorkshopRooms.StartEye);

    [Staged("workshop repair room, from the back")]
    static void RepairRoomBack(Node pStage) => ShowRoom(pStage, WorkshopRooms.Repair(), new(-7.4f, 7, 6));

    [Staged("workshop refit room, from the back")]
    static void RefitRoomBack(Node pStage) => ShowRoom(pStage, WorkshopRooms.Refit(), new(-7.4f, 7, 6));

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
