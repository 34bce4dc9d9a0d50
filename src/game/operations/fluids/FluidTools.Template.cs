namespace SecondGear.Game;

/// <summary>
/// The templates of the engine-bay tools: each bottle with its timing bar, the jumper clips with their terminal markers and charge
/// buttons, and the close-up rigs, whose camera looks down into the bay from behind the part it works on.
/// </summary>
public static class FluidTools
{
    public const float BarLength = 600;

    const float BarHeight = 44, BarY = -430, LineWidth = 14, LineHeight = 84, TipY = 70, MarkerSide = 120, ChargeSide = 210;

    /// <summary>Where a bottle waits, out of sight beside the camera, until it comes in.</summary>
    static readonly Vector3 BottleHidden = new(2, 0, -1);

    /// <summary>
    /// The close-up's eye in its rig's frame (the car's: +z to the nose, y up): ahead of the part and above it, as the hood view looks,
    /// so that the open hood stands behind what it shows; for a part by a wing, leaning in from the middle so the wing stays out.
    /// </summary>
    public static readonly Vector3 MiddleEye = new(0, 1.15f, .95f), LeftPartEye = new(.35f, 1.2f, .8f), RightPartEye = new(-.35f, 1.2f, .8f);

    const float CloseUpView = 50, CloseUpNear = .05f, CloseUpFar = 200;

    /// <summary>A bottle tool: the bottle model as the moving root and the timing bar in its own interface.</summary>
    public static Node PourTool(ComOpePourBase pTool, Node pBottle, Node? pMore = null)
    {
        (pTool.HidePos, pTool.ShowEulr) = (BottleHidden, Vector3.Zero);
        pTool.BottolTrans = pBottle.Child(ToolModels.Pieces.BottlePivot);
        pTool.OilTrans = pBottle.Child(ToolModels.Pieces.Stream);
        var ui = new Node("ToolUi").Stretched().With(TimingBar(pTool));
        if (pMore != null) ui.With(pMore);
        pTool.ToolUi = ui;
        return OpeTools.Tool(pTool, pBottle, ui);
    }

    // The bar: a dark track with the green zone where the line must come to rest, and the line that runs along it.
    static Node TimingBar(ComOpePourBase pTool)
    {
        float green = pTool.GreenVec.Y - pTool.GreenVec.X;
        return new Node("MiniGameCanvas").Placed(Anchors.Middle, new(0, BarY), new(BarLength, BarHeight)).Grouped(out pTool.MiniGameCanvas, 0)
            .Sliced(Skins.Button(Palette.Ink)).Set<Image>(image => image.RaycastTarget = false).With(
                new Node("Green").Placed(Anchors.Left, new(pTool.GreenVec.X + green / 2, 0), new(green, BarHeight - 10))
                    .Sliced(Skins.Button(Palette.Green)).Set<Image>(image => image.RaycastTarget = false),
                new Node("LineOrigin").Placed(Anchors.Left, Vector2.Zero, Vector2.Zero).With(
                    new Node("MoveLine").Sized(LineWidth, LineHeight).As(out pTool.MoveLine).Sliced(Skins.Button(Palette.Gold))
                        .Set<Image>(image => image.RaycastTarget = false)),
                Kit.Caption(GameLocalization.Get("txt_ope_pour_tip"), Kit.SmallSize).Placed(Anchors.Middle, new(0, TipY), new(BarLength, 48)));
    }

    /// <summary>The clips, a marker over each terminal, and the charge control with its two buttons, hidden until both clips are on.</summary>
    public static Node ClipTool(ComOpeBaseAddElectricity pTool)
    {
        var clips = ToolModels.BatteryClips();
        pTool.ClipTrans_1 = clips.Child(ToolModels.Pieces.Clip1);
        pTool.ClipTrans_2 = clips.Child(ToolModels.Pieces.Clip2);
        pTool.HitParticle = [Sparks(pTool.ClipTrans_1, ToolModels.Pieces.HitSparks), Sparks(pTool.ClipTrans_2, ToolModels.Pieces.HitSparks)];
        pTool.LoopParticle = [.. new[] { Sparks(pTool.ClipTrans_1, ToolModels.Pieces.ChargeSparks), Sparks(pTool.ClipTrans_2, ToolModels.Pieces.ChargeSparks) }.OfType<Particles>()];
        var markers = new Node("ClipTips").Stretched().With(Marker("ClipTip_1", out pTool.ClipTip_1, Palette.Red), Marker("ClipTip_2", out pTool.ClipTip_2, Palette.Steel));
        var charge = new Node("AddElectricBtn").Placed(Anchors.Middle, new(0, BarY), new(2 * ChargeSide + 40, ChargeSide)).As(out pTool.AddElectricBtn).With(
            ChargeButton(ComOpeBaseAddElectricity.LeftButton, -(ChargeSide / 2 + 20)),
            ChargeButton(ComOpeBaseAddElectricity.RightButton, ChargeSide / 2 + 20));
        var ui = new Node("ToolUi").Stretched().With(markers, charge);
        pTool.ToolUi = ui;
        return OpeTools.Tool(pTool, clips, ui);
    }

    static Particles? Sparks(Node? pClip, string pName) => pClip?.Child(pName)?.Get<Particles>();

    static Node Marker(string pName, out CanvasGroup pGroup, Color pRing) => new Node(pName).Sized(MarkerSide, MarkerSide).Grouped(out pGroup, 0).With(
        // A bright ring of the clip's colour, which stands out on the dark bay.
        new Node("Ring").Stretched().Showing(Resources.Load<Sprite>("_MiniGame/ring_fill"), pRing).Set<Image>(image => image.RaycastTarget = false)
            .With(new JyxRotateByAxis { rotateAxis = Vector3.UnitZ, rotateSpeed = 90 }));

    static Node ChargeButton(string pName, float pX)
    {
        var button = new JyxCommButtonView { buttonName = pName, handleNameSignal = true, toScale = new(.94f) };
        return Kit.ButtonOf(button, GameLocalization.Get("txt_btn_charge"), Palette.Green, ChargeSide, ChargeSide).Named(pName)
            .Placed(Anchors.Middle, new(pX, 0), new(ChargeSide, ChargeSide));
    }

    /// <summary>A close-up rig: its origin at the part, and a camera, never switched on, that looks down at it from behind.</summary>
    public static Node CloseUpRig(string pName, Vector3 pEye)
    {
        var eye = new Node("Camera").At(pEye);
        eye.Face(Vector3.Zero);
        return new Node(pName).With(eye.With(new Camera { FieldOfView = CloseUpView, Near = CloseUpNear, Far = CloseUpFar }).Set<Camera>(camera => camera.Enabled = false));
    }
}

partial class ComOpeBaseAddOil
{
    [Template(ToolPathPrefix + nameof(OpeType.AddOil))]
    static Node Build(ComOpeBaseAddOil pTool) => FluidTools.PourTool(pTool, ToolModels.OilBottle());

    [Template(CloseUpRigPrefix + nameof(OpeType.AddOil))]
    static Node BuildCloseUp() => FluidTools.CloseUpRig("_Car_Camera_" + nameof(OpeType.AddOil), FluidTools.MiddleEye);
}

partial class ComOpeBaseAntiFreeze
{
    [Template(ToolPathPrefix + nameof(OpeType.AntiFreeze))]
    static Node Build(ComOpeBaseAntiFreeze pTool) => FluidTools.PourTool(pTool, ToolModels.CoolantBottle());

    [Template(CloseUpRigPrefix + nameof(OpeType.AntiFreeze))]
    static Node BuildCloseUp() => FluidTools.CloseUpRig("_Car_Camera_" + nameof(OpeType.AntiFreeze), FluidTools.LeftPartEye);
}

partial class ComOpeBaseGlassWater
{
    [Template(ToolPathPrefix + nameof(OpeType.GlassWater))]
    static Node Build(ComOpeBaseGlassWater pTool) => FluidTools.PourTool(pTool, ToolModels.WasherBottle());

    [Template(CloseUpRigPrefix + nameof(OpeType.GlassWater))]
    static Node BuildCloseUp() => FluidTools.CloseUpRig("_Car_Camera_" + nameof(OpeType.GlassWater), FluidTools.RightPartEye);
}

partial class ComOpeBaseAddElectricity
{
    [Template(ToolPathPrefix + nameof(OpeType.AddElectricity))]
    static Node Build(ComOpeBaseAddElectricity pTool) => FluidTools.ClipTool(pTool);

    [Template(CloseUpRigPrefix + nameof(OpeType.AddElectricity))]
    static Node BuildCloseUp() => FluidTools.CloseUpRig("_Car_Camera_" + nameof(OpeType.AddElectricity), FluidTools.LeftPartEye);
}
