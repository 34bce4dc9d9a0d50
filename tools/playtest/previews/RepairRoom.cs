namespace SecondGear.Playtest;

/// <summary>The repair room on the gallery's stage with a car of the tables in it, dressed by a preview once the car is assembled.</summary>
static class RepairRoom
{
    const float Patience = .05f, Far = 150;

    /// <summary>The room and a car with the operations, each at its first damage place, and the stage's camera; then the dressing.</summary>
    public static void Stage(Node pStage, string pCarType, OpeType[] pOperations, Action<GameCarHandler, Node> pDress)
    {
        if (GameData.Instance.AllCarConfigurationDic.Count == 0) GameData.Instance.LoadAllTables();
        var room = WorkshopRooms.Repair();
        Part(pStage, "Sun").Active = false;
        room.Root.Spawn(pStage);
        var car = Scenarios.Cars.MakeCar(pCarType, pOperations);
        foreach (var ope in car.AllOpeList) (ope.Index, ope.PosList) = (0, [1]);
        var model = Templates.Spawn<GameCarHandler>(CarTemplates.CarPath(pCarType), room.CarRoot);
        model.InitCar(car, false, 64);
        var eye = Part(pStage, "Camera");
        (eye.Need<Camera>().FieldOfView, eye.Need<Camera>().Far) = (40, Far);
        void Dress()
        {
            if (model.Inited) pDress(model, eye);
            else Tween.After(pStage, Patience, Dress);
        }
        Dress();
    }

    /// <summary>Stands the camera at one of the workshop's start views, as a move there leaves it.</summary>
    public static void AtStartView(Node pEye, int pView)
    {
        var view = GameRepairRoomManager.StartViews[pView];
        pEye.Position = view.Eye;
        pEye.Face(view.Focus);
        pEye.Need<Camera>().FieldOfView = view.View;
    }

    /// <summary>Stands the camera where a marker stands, with its field of view.</summary>
    public static void AtMarker(Node pEye, Node pMarker)
    {
        (pEye.Position, pEye.Rotation) = (pMarker.Position, pMarker.Rotation);
        var camera = pEye.Need<Camera>();
        (camera.FieldOfView, camera.Near) = (pMarker.Get<Camera>()?.FieldOfView ?? camera.FieldOfView, .05f);
    }

    /// <summary>The stage's screen, where a tool's interface goes.</summary>
    public static Node Screen(Node pStage) => Part(pStage, "Canvas");

    /// <summary>The floating hand at a point of the screen, tapping or dragging.</summary>
    public static void Hand(Node pStage, Vector2 pAt, bool pDrag)
    {
        var hand = Templates.Spawn(ComOpeBase.HandTipPath, Screen(pStage))!;
        hand.Need<Box>().AnchoredPosition = pAt;
        hand.Get<ClipPlayer>()?.SetBool(ComOpeBase.IdleSetting, pDrag);
    }

    /// <summary>A world point as a point of the screen's interface, from its middle.</summary>
    public static Vector2 OnScreen(Node pEye, Vector3 pWorld)
    {
        var screen = pEye.Need<Camera>().WorldToScreen(pWorld);
        return new(screen.X - SecondGear.Engine.Screen.Width / 2f, screen.Y - SecondGear.Engine.Screen.Height / 2f);
    }

    /// <summary>One of the "finished" tip's children, as it stands before it blows away.</summary>
    public static void Tip(Node pStage, int pKind, string? pText = null)
    {
        var tip = Templates.Spawn(ComOpeBase.FinishedTipPath, Screen(pStage))!;
        var shown = tip.Children[pKind];
        shown.Active = true;
        if (pText != null) shown.Find<Label>()!.Text = pText;
    }

    /// <summary>The tip that names an operation done.</summary>
    public static void DoneTip(Node pStage, OpeType pType) =>
        Tip(pStage, ComOpeBase.DoneTip, GameLocalization.Phrase("{0}完成!", GameLocalization.Get(new OpeData(pType).GetNameKey())));

    static Node Part(Node pStage, string pName) => pStage.Children.First(child => child.Name == pName);
}
