namespace SecondGear.Playtest;

/// <summary>The engine-bay top-ups close up, as the workshop's close-up sees them: before, in the middle and done.</summary>
static class RepairFluidsPreviews
{
    const string Engine = "70000";

    [Staged("fluids, oil cap on before the top-up")]
    static void OilBefore(Node pStage) => Oil(pStage, pPouring: false);

    [Staged("fluids, oil pouring from the tilted can")]
    static void OilPouring(Node pStage) => Oil(pStage, pPouring: true);

    [Staged("fluids, battery clips waiting by the terminals")]
    static void ClipsWaiting(Node pStage) => Battery(pStage, pClipped: 0, pCharge: 0);

    [Staged("fluids, one clip on and the gauge flat")]
    static void OneClipOn(Node pStage) => Battery(pStage, pClipped: 1, pCharge: 0);

    [Staged("fluids, both clips on and the battery charged")]
    static void Charged(Node pStage) => Battery(pStage, pClipped: 2, pCharge: 1);

    static Node Bay(Node pStage)
    {
        var bay = CarParts.EngineBay();
        bay.Child(CarParts.EnginePath)!.With(CarParts.Engine(Engine)!);
        bay.Spawn(pStage);
        return bay;
    }

    static void LookAt(Node pStage, Vector3 pPart, Vector3 pEye)
    {
        var eye = pStage.Children.First(child => child.Name == "Camera");
        eye.Position = pPart + pEye;
        eye.Face(pPart);
        var camera = eye.Need<Camera>();
        (camera.FieldOfView, camera.Near) = (50, .05f);
    }

    static void Oil(Node pStage, bool pPouring)
    {
        var bay = Bay(pStage);
        var cap = bay.Tree().First(node => node.Name.Contains(ComOpeBaseAddOil.CoverMark, StringComparison.Ordinal));
        LookAt(pStage, cap.Position, FluidTools.MiddleEye);
        if (!pPouring) return;
        var bottle = ToolModels.OilBottle().Spawn(pStage);
        bottle.Position = cap.ToWorld(new(.02f, .05f, -.003f));
        bottle.Angles = new(0, 180, 0);
        cap.LocalPosition += new Vector3(.4f, .2f, 0);
        bottle.Child(ToolModels.Pieces.BottlePivot)!.LocalAngles = new(0, 0, 85);
        var stream = bottle.Child(ToolModels.Pieces.Stream)!.Need<MeshRenderer>();
        stream.Material = stream.Material.Copy();
        stream.Material.SetFloat(Material.DissolveAmount, 0);
    }

    static void Battery(Node pStage, int pClipped, float pCharge)
    {
        var bay = Bay(pStage);
        var places = CarParts.BayOperateRoot().Spawn(bay.Child(CarParts.Compartment)!);
        var terminals = new[] { places.Child(CarParts.Clip1)!, places.Child(CarParts.Clip2)! };
        LookAt(pStage, terminals[0].Position, FluidTools.LeftPartEye);
        var clips = ToolModels.BatteryClips().Spawn(pStage);
        var pieces = new[] { clips.Child(ToolModels.Pieces.Clip1)!, clips.Child(ToolModels.Pieces.Clip2)! };
        for (int i = 0; i < pieces.Length; i++)
        {
            bool on = i < pClipped;
            pieces[i].Position = terminals[i].Position + (on ? Vector3.Zero : new Vector3(0, .11f, .25f));
            if (on) foreach (var jaw in pieces[i].Children[0].Children) jaw.LocalAngles = Vector3.Zero;
        }
        var gauge = bay.Child($"{CarParts.Compartment}/{CarParts.ElectricProgress}")!.Need<MeshRenderer>();
        gauge.Material = gauge.Material.Copy();
        gauge.Material.TextureOffset = new(float.Lerp(ComOpeBaseAddElectricity.GaugeEmpty, ComOpeBaseAddElectricity.GaugeFull, pCharge), 0);
        gauge.Material.SetColor(Material.Tint, GameConfig.Instance.ElectricColorCurve.At(pCharge));
    }
}
