namespace SecondGear.Game;

/// <summary>
/// The four paint tools' templates: the tool model that floats before the camera, the stampers, and an interface of a bar and a
/// finish button in the same place at the foot of the screen, the button taking over once the work is nearly done.
/// </summary>
public static class PaintTools
{
    public const string ToolUiName = "ToolUi", FinishButtonName = "FinishBtn";

    const float BarWidth = 460, BarY = 250, FinishWidth = 360;

    /// <summary>
    /// Where the wash guns rest, low on the right, and where they wait off screen. They float a few metres out, most of the way to the
    /// car, and are drawn large: a gun aims along the view, so the nearer it is to the car the closer its spray lands to the finger.
    /// </summary>
    static readonly Vector3 GunRest = new(.5f, -1.15f, 5), GunAway = new(4, -1.15f, 5), GunTurn = new(4, -6, 0);

    const float WashGunScale = 3;

    /// <summary>The close-ups stand about a metre from the body, so the grinder and the paint gun are held nearer.</summary>
    static readonly Vector3 GrinderRest = new(.1f, -.14f, .55f), GrinderAway = new(.8f, -.14f, .55f), GrinderTurn = new(0, 0, 0);

    static readonly Vector3 PaintGunRest = new(.1f, -.16f, .6f), PaintGunAway = new(.8f, -.16f, .6f);

    /// <summary>The wash tools' stampers are a little wider than a paint brush, so that a car is foamed in a few sweeps.</summary>
    const float WashBrush = .5f, RepaintBrush = .3f, GunOffset = 90;

    [Template(ComOpeBase.ToolPathPrefix + nameof(OpeType.Bubble))]
    static Node Bubble(ComOpeBaseBubble pTool) => Wash(pTool, ToolModels.FoamGun());

    [Template(ComOpeBase.ToolPathPrefix + nameof(OpeType.Water))]
    static Node Water(ComOpeBaseWater pTool) => Wash(pTool, ToolModels.RinseGun());

    [Template(ComOpeBase.ToolPathPrefix + nameof(OpeType.Rust))]
    static Node Rust(ComOpeBaseRust pTool)
    {
        Pose(pTool, GrinderRest, GrinderAway, GrinderTurn, RepaintBrush);
        var grinder = ToolModels.Grinder();
        pTool.RotateByAxis = grinder.Child(ToolModels.Pieces.Disc)!.Add(new JyxRotateByAxis { rotateAxis = Vector3.UnitZ, rotateSpeed = 1440 });
        pTool.ParticleSpray = grinder.Child(ToolModels.Pieces.Dust)!.Get<Particles>();
        pTool.ParticleSpark = grinder.Child(ToolModels.Pieces.Sparks)!.Get<Particles>();
        pTool.CarPaintTool = Stampers("CarPaintTool", PaintGroups.Main, PaintGroups.Normal, PaintGroups.Metallic);
        return OpeTools.Tool(pTool, grinder, pTool.CarPaintTool, Interface(pTool));
    }

    /// <summary>The paint gun carries its stampers on the tool's root.</summary>
    [Template(ComOpeBase.ToolPathPrefix + nameof(OpeType.Scratch))]
    static Node Scratch(ComOpeBaseScratch pTool)
    {
        Pose(pTool, PaintGunRest, PaintGunAway, GunTurn, RepaintBrush);
        pTool.PosZ = PaintGunRest.Z;
        var root = OpeTools.Tool(pTool, ToolModels.PaintGun(), Interface(pTool));
        foreach (int group in (ReadOnlySpan<int>)[PaintGroups.Main, PaintGroups.Normal, PaintGroups.Metallic]) root.Add(Stamper(group));
        return root;
    }

    static Node Wash(ComOpeWashBase pTool, Node pGun)
    {
        pGun.Scaled(WashGunScale);
        Pose(pTool, GunRest, GunAway, GunTurn, WashBrush);
        pTool.CarPaintTool = Stampers("CarPaintTool", PaintGroups.Main, PaintGroups.Normal, PaintGroups.Metallic, PaintGroups.Check);
        pTool.WheelPaintTool = Stampers("WheelPaintTool", PaintGroups.WheelMain, PaintGroups.WheelNormal, PaintGroups.WheelMetallic, PaintGroups.WheelCheck);
        return OpeTools.Tool(pTool, pGun, pTool.CarPaintTool, pTool.WheelPaintTool, Interface(pTool));
    }

    static void Pose(ComOpePaintBase pTool, Vector3 pRest, Vector3 pAway, Vector3 pTurn, float pBrush)
    {
        (pTool.ShowPos, pTool.HidePos, pTool.ShowEulr, pTool.HideEulr) = (pRest, pAway, pTurn, pTurn);
        (pTool.PaintBrushSize, pTool.OffsetScreenY) = (pBrush, GunOffset);
    }

    /// <summary>One stamper a group; the coverage groups paint plain white.</summary>
    static Node Stampers(string pName, params int[] pGroups)
    {
        var node = new Node(pName);
        foreach (int group in pGroups) node.Add(Stamper(group));
        return node;
    }

    static DecalBrush Stamper(int pGroup) => new() { Group = pGroup, Color = Color.White, Hardness = .7f, Mapping = BrushMapping.Uv };

    /// <summary>The bar and, over it, the hidden finish button; neither takes the finger but the button.</summary>
    static Node Interface(ComOpePaintBase pTool)
    {
        var ui = new Node(ToolUiName).Stretched().With(
            Kit.ProgressBar(out var bar, BarWidth).Placed(Anchors.Bottom, new(0, BarY), new(BarWidth, Kit.BarHeight)),
            Kit.MainButton(out var finish, GameLocalization.Get("txt_btn_ope_finish"), FinishWidth).Named(FinishButtonName)
                .Placed(Anchors.Bottom, new(0, BarY), new(FinishWidth, 124)).Hidden());
        (pTool.ToolUi, pTool.CurProgressBar, pTool.FinishBtn) = (ui, bar, finish.Node);
        return ui;
    }
}
