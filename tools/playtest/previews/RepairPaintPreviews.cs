namespace SecondGear.Playtest;

/// <summary>
/// The body work in the repair room, before, under way and done: the car from the start view for the washes and from its first damage
/// close-up for the grinding and the painting, with the tool at rest before the camera, a stroke of work on the body and the bar.
/// </summary>
static class RepairPaintPreviews
{
    const string CarType = "1007000", Before = "before", Middle = "middle", Done = "done";
    const float Settle = 3, Assembled = 2.2f, FieldOfView = 56;

    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Bubble), Variant = Before, Settle = Settle)]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Bubble), Variant = Middle, Settle = Settle)]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Bubble), Variant = Done, Settle = Settle)]
    static void Foam(Node pTool, string pVariant) => Dress(pTool, pVariant, [OpeType.Bubble, OpeType.Water], car => ComOpeBaseBubble.LookOf(car.BubbleMat));

    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Water), Variant = Before, Settle = Settle)]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Water), Variant = Middle, Settle = Settle)]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Water), Variant = Done, Settle = Settle)]
    static void Rinse(Node pTool, string pVariant) =>
        Dress(pTool, pVariant, [OpeType.Bubble, OpeType.Water, OpeType.Rust, OpeType.Scratch], car => ComOpeBaseWater.RinsedLook(car, car.SelfData), pFoamed: true);

    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Rust), Variant = Before, Settle = Settle)]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Rust), Variant = Middle, Settle = Settle)]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Rust), Variant = Done, Settle = Settle)]
    static void Grind(Node pTool, string pVariant) => Dress(pTool, pVariant, [OpeType.Rust, OpeType.Scratch], car => [.. car.BodyWithMetalTexs.Take(3)]);

    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Scratch), Variant = Before, Settle = Settle)]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Scratch), Variant = Middle, Settle = Settle)]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.Scratch), Variant = Done, Settle = Settle)]
    static void Paint(Node pTool, string pVariant) => Dress(pTool, pVariant, [OpeType.Rust, OpeType.Scratch], car => ComOpeBaseBubble.LookOf(car.PaintLayerMat));

    /// <summary>Puts up the room with the car, and once the car is assembled, the camera, the tool, the work and the bar.</summary>
    static void Dress(Node pTool, string pVariant, OpeType[] pOperations, Func<GameCarHandler, Texture?[]> pLook, bool pFoamed = false)
    {
        // Only on the gallery's stage, with its camera and sun; a lone build of the template shows the tool alone.
        if (pTool.Parent is not { } stage || stage.Children.FirstOrDefault(child => child.Name == "Camera") is not { } eye) return;
        if (GameData.Instance.AllCarConfigurationDic.Count == 0) GameData.Instance.LoadAllTables();
        stage.Children.FirstOrDefault(child => child.Name == "Sun")?.Active = false;
        var room = WorkshopRooms.Repair();
        room.Root.Spawn(stage);
        var record = Scenarios.Cars.MakeCar(CarType, pOperations);
        var car = Templates.Spawn<GameCarHandler>(CarTemplates.CarPath(CarType), room.CarRoot);
        car.InitCar(record, false, 64);
        eye.Position = WorkshopRooms.StartEye;
        eye.Face(WorkshopRooms.StartFocus);
        (eye.Need<Camera>().FieldOfView, eye.Need<Camera>().Far) = (FieldOfView, 150);
        var tool = pTool.Need<ComOpePaintBase>();
        pTool.Active = false;
        Tween.After(stage, Assembled, () => Stage(stage, eye, car, tool, pVariant, pLook(car), pFoamed));
    }

    static void Stage(Node pStage, Node pEye, GameCarHandler pCar, ComOpePaintBase pTool, string pVariant, Texture?[] pLook, bool pFoamed)
    {
        var body = ComOpeWashBase.WashSurfaces(pCar);
        var surfaces = pTool is ComOpeWashBase ? [.. body.Body, .. body.Wheels] : new List<ComPaintHandler> { pCar.PaintHandlerBody! };
        if (pFoamed) Cover(surfaces, ComOpeBaseBubble.LookOf(pCar.BubbleMat));
        // The painting comes after the grinding, on the scratched body the grinder uncovered.
        if (pTool is ComOpeBaseScratch) Cover(surfaces, [.. pCar.BodyWithMetalTexs.Take(3)]);
        if (pTool is ComOpeRepaintBase && pCar.RustCreater?.PaintCameras.FirstOrDefault() is { } marker)
        {
            marker.LocalPosition = ComOpeRepaintBase.MarkerPosition;
            marker.LocalAngles = ComOpeRepaintBase.MarkerAngles;
            (pEye.Position, pEye.Rotation) = (marker.Position, marker.Rotation);
        }
        pTool.Node.SetParent(pEye, keepWorldPose: false);
        pTool.Node.Active = true;
        var model = pTool.Node.Children[0];
        (model.LocalPosition, model.LocalAngles) = (pTool.ShowPos, pTool.ShowEulr);
        if (pTool.ToolUi is { } ui) ui.SetParent(pStage.Children.First(child => child.Name == "Canvas"));
        // Done is the moment before the tap: the button in place of the bar.
        pTool.CurProgressBar?.SetBarVisible(pVariant != Done);
        pTool.FinishBtn?.Active = pVariant == Done;
        pTool.CurProgressBar?.SetProgress(pVariant == Middle ? .45f : 0);
        if (pVariant == Done) Cover(surfaces, pLook);
        if (pVariant == Middle) Stroke(pEye.Need<Camera>(), pLook, pTool.PaintBrushSize, pTool is ComOpeWashBase);
    }

    /// <summary>A sweep across the middle of the view, stamping the look where the camera meets the car.</summary>
    static void Stroke(Camera pCamera, Texture?[] pLook, float pRadius, bool pWheels)
    {
        int[] groups = pWheels ? [PaintGroups.Main, PaintGroups.Normal, PaintGroups.Metallic, PaintGroups.WheelMain, PaintGroups.WheelNormal, PaintGroups.WheelMetallic]
            : [PaintGroups.Main, PaintGroups.Normal, PaintGroups.Metallic];
        var holder = new Node("Stroke").Spawn();
        var brushes = groups.Select((group, i) => holder.Add(new DecalBrush { Group = group, Texture = pLook[i % 3], Radius = pRadius, Mapping = BrushMapping.Uv })).ToList();
        for (float x = .3f; x <= .7f; x += .02f)
        {
            float y = .46f + .06f * MathF.Sin(x * 12);
            if (!Physics.Raycast(pCamera.ScreenRay(new(x * Screen.Width, y * Screen.Height)), 50, ComOpeBase.CarLayerMask, out var hit)) continue;
            foreach (var brush in brushes) brush.Stamp(hit.Point, -hit.Normal);
        }
        holder.Destroy();
    }

    static void Cover(IEnumerable<ComPaintHandler> pSurfaces, Texture?[] pLook)
    {
        foreach (var surface in pSurfaces)
        {
            var layers = surface.BodyLayers.ToList();
            for (int i = 0; i < layers.Count && i < pLook.Length; i++)
            {
                if (layers[i] is { } layer && pLook[i] is { } look) ComOpePaintBase.ReplaceWhole(layer, look);
            }
        }
    }
}
