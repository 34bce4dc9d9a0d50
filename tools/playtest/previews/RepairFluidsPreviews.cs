/*
 * Shows the top-ups and the battery charge on a bare engine bay, with no car around it and no tool
 * running. Oil, Coolant and Washer each build a bay, find their cap in it and hand it to Pour,
 * which aims the camera and adds the bottle or the closing tip. Battery builds its bay the same
 * way but places clips and sets the gauge itself. The order inside matters, because bottles and
 * clips take their places from the parts in the bay.
 */
namespace SecondGear.Playtest;

/// <summary>The engine-bay top-ups close up, as the workshop's close-up sees them: before, in the middle and done.</summary>
static class RepairFluidsPreviews
{
    const string Engine = "70000";

    [Staged("fluids, oil cap on before the top-up")]
    static void OilBefore(Node pStage) => Oil(pStage, Moment.Before);

    [Staged("fluids, oil pouring from the tilted can")]
    static void OilPouring(Node pStage) => Oil(pStage, Moment.Middle);

    [Staged("fluids, oil topped up and its cap back on")]
    static void OilDone(Node pStage) => Oil(pStage, Moment.Done);

    [Staged("fluids, coolant cap on before the top-up")]
    static void CoolantBefore(Node pStage) => Coolant(pStage, Moment.Before);

    [Staged("fluids, coolant pouring from the tilted jug")]
    static void CoolantPouring(Node pStage) => Coolant(pStage, Moment.Middle);

    [Staged("fluids, coolant topped up and its cap back on")]
    static void CoolantDone(Node pStage) => Coolant(pStage, Moment.Done);

    [Staged("fluids, washer reservoir shut before the top-up")]
    static void WasherBefore(Node pStage) => Washer(pStage, Moment.Before);

    [Staged("fluids, washer fluid pouring into the open reservoir")]
    static void WasherPouring(Node pStage) => Washer(pStage, Moment.Middle);

    [Staged("fluids, washer reservoir full and shut")]
    static void WasherDone(Node pStage) => Washer(pStage, Moment.Done);

    [Staged("fluids, battery clips waiting by the terminals")]
    static void ClipsWaiting(Node pStage) => Battery(pStage, pClipped: 0, pCharge: 0);

    [Staged("fluids, one clip on and the gauge flat")]
    static void OneClipOn(Node pStage) => Battery(pStage, pClipped: 1, pCharge: 0);

    [Staged("fluids, both clips on and the battery charged")]
    static void Charged(Node pStage) => Battery(pStage, pClipped: 2, pCharge: 1);

    /// <summary>
    /// Fits the engine before the bay goes on the stage. The callers search and pose the node
    /// returned here.
    /// </summary>
    static Node Bay(Node pStage)
    {
        var bay = CarParts.EngineBay();
        bay.Child(CarParts.EnginePath)!.With(CarParts.Engine(Engine)!);
        bay.Spawn(pStage);
        return bay;
    }

    /// <summary>
    /// pEye is an offset from the part, not a place: a part at (0, 1, 2) with an offset of (0, .5,
    /// 0) puts the eye at (0, 1.5, 2). The small near distance keeps parts this close from being
    /// cut away. The stage must have a camera, or First throws.
    /// </summary>
    static void LookAt(Node pStage, Vector3 pPart, Vector3 pEye)
    {
        var eye = pStage.Children.First(child => child.Name == "Camera");
        eye.Position = pPart + pEye;
        eye.Face(pPart);
        var camera = eye.Need<Camera>();
        (camera.FieldOfView, camera.Near) = (50, .05f);
    }

    enum Moment { Before, Middle, Done }

    /// <summary>The washer lid's angles when open.</summary>
    static readonly Vector3 LidOpen = new(-85, 0, 0);

    static void Oil(Node pStage, Moment pAt)
    {
        var bay = Bay(pStage);
        // Matched by a piece of its name, so the first such node in the tree is taken; the coolant
        // and washer caps are matched by their full names.
        var cap = bay.Tree().First(node => node.Name.Contains(ComOpeBaseAddOil.CoverMark, StringComparison.Ordinal));
        Pour(pStage, cap, FluidTools.MiddleEye, ToolModels.OilBottle, OpeType.AddOil, pAt);
    }

    static void Coolant(Node pStage, Moment pAt)
    {
        var bay = Bay(pStage);
        var cap = bay.Tree().First(node => node.Name == CarParts.AntiFreezeCover);
        Pour(pStage, cap, FluidTools.LeftPartEye, ToolModels.CoolantBottle, OpeType.AntiFreeze, pAt);
    }

    static void Washer(Node pStage, Moment pAt)
    {
        var bay = Bay(pStage);
        var lid = bay.Tree().First(node => node.Name == CarParts.GlassWaterCover);
        // Opened before Pour, which places the bottle in the lid's own space: turning the lid
        // afterwards would leave the bottle placed for a shut one. The lid stays on its hinge, so
        // it is not set aside.
        if (pAt == Moment.Middle) lid.LocalAngles = LidOpen;
        Pour(pStage, lid, FluidTools.RightPartEye, ToolModels.WasherBottle, OpeType.GlassWater, pAt, pCapComesOff: false);
    }

    /// <summary>The close-up over a filler: its cap on before, the bottle pouring with the cap set aside, and done with the tip.</summary>
    static void Pour(Node pStage, Node pCap, Vector3 pEye, Func<Node> pBottle, OpeType pType, Moment pAt, bool pCapComesOff = true)
    {
        LookAt(pStage, pCap.Position, pEye);
        if (pAt == Moment.Done) RepairRoom.DoneTip(pStage, pType);
        // Before and after the top-up the cap stays as the bay has it, and the bottle is for the
        // middle alone.
        if (pAt != Moment.Middle) return;
        var bottle = pBottle().Spawn(pStage);
        bottle.Position = pCap.ToWorld(new(.02f, .05f, -.003f));
        bottle.Angles = new(0, 180, 0);
        // Moved only after the bottle has taken its place from the cap; the other way round, the
        // bottle would pour beside the filler.
        if (pCapComesOff) pCap.LocalPosition += new Vector3(.4f, .2f, 0);
        // Only the pivot tilts, almost to the horizontal; the bottle's root keeps its half turn
        // about the vertical.
        bottle.Child(ToolModels.Pieces.BottlePivot)!.LocalAngles = new(0, 0, 85);
        var stream = bottle.Child(ToolModels.Pieces.Stream)!.Need<MeshRenderer>();
        // A copy of its own, so that the change below does not reach others that use the same
        // material.
        stream.Material = stream.Material.Copy();
        stream.Material.SetFloat(Material.DissolveAmount, 0);
    }

    /// <summary>
    /// pClipped counts the clips on their terminals, from 0 to 2, and pCharge runs from 0 for flat
    /// to 1 for full.
    /// </summary>
    static void Battery(Node pStage, int pClipped, float pCharge)
    {
        var bay = Bay(pStage);
        var places = CarParts.BayOperateRoot().Spawn(bay.Child(CarParts.Compartment)!);
        var terminals = new[] { places.Child(CarParts.Clip1)!, places.Child(CarParts.Clip2)! };
        LookAt(pStage, terminals[0].Position, FluidTools.LeftPartEye);
        var clips = ToolModels.BatteryClips().Spawn(pStage);
        // Kept in the same order as the terminals, since the loop pairs them by index.
        var pieces = new[] { clips.Child(ToolModels.Pieces.Clip1)!, clips.Child(ToolModels.Pieces.Clip2)! };
        for (int i = 0; i < pieces.Length; i++)
        {
            bool on = i < pClipped;
            // With one clipped, the first clip sits on its terminal and the second waits .11 above
            // and .25 along z from its own.
            pieces[i].Position = terminals[i].Position + (on ? Vector3.Zero : new Vector3(0, .11f, .25f));
            // Turning the jaws to zero closes them on the terminal; a waiting clip keeps the
            // angles it was built with.
            if (on) foreach (var jaw in pieces[i].Children[0].Children) jaw.LocalAngles = Vector3.Zero;
        }
        var gauge = bay.Child($"{CarParts.Compartment}/{CarParts.ElectricProgress}")!.Need<MeshRenderer>();
        gauge.Material = gauge.Material.Copy();
        // The gauge moves by sliding its texture: charge 0 gives the empty offset, 1 the full one
        // and .5 the point midway. The colour below follows the same charge, so the two agree.
        gauge.Material.TextureOffset = new(float.Lerp(ComOpeBaseAddElectricity.GaugeEmpty, ComOpeBaseAddElectricity.GaugeFull, pCharge), 0);
        gauge.Material.SetColor(Material.Tint, GameConfig.Instance.ElectricColorCurve.At(pCharge));
    }
}
