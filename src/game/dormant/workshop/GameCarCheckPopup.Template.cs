namespace SecondGear.Game;

partial class GameCarCheckPopup
{
    public const string PointPath = "_Popup/GameCarCheckPoint";

    /// <summary>Several hundred units a second: a sweep takes about a second, as a scanner's should.</summary>
    const float SweepSpeed = 560;

    const float AreaHeight = 340, BarWidth = 14, GlowWidth = 90, BarHeight = AreaHeight - 20, TurnX = 250, MarkSide = 72;
    const float RibbonWidth = 500, RibbonHeight = 96, RibbonOverhang = 44, NameHeight = 56;

    /// <summary>How far a mark may stray from its spot, each way.</summary>
    const float Nudge = 14;

    // Where defects may show, in the scan area's space: over the car's body, well inside the bar's travel.
    static readonly Vector2[] Spots =
    [
        new(-120, -20), new(-80, 30), new(-40, -45), new(0, 25), new(45, -30), new(90, 20), new(125, -15), new(-5, -60),
    ];

    [Template(Path)]
    static Node Build(GameCarCheckPopup pPopup)
    {
        (pPopup.ScanMoveSpeed, pPopup.ScanVec, pPopup.PointPosVec) = (SweepSpeed, new(-TurnX, TurnX), new(-Nudge, Nudge));
        var spots = new Node("PointParent").Placed(Anchors.Middle, Vector2.Zero, Vector2.Zero).As(out pPopup.PointParent);
        for (int i = 0; i < Spots.Length; i++) spots.With(new Node($"Spot{i}").Placed(Anchors.Middle, Spots[i], Vector2.Zero));
        return Kit.Dialog(pPopup, null,
            Kit.Field(Kit.InnerWidth, AreaHeight, Palette.Mist).Named("ScanArea").Asking(Kit.InnerWidth, AreaHeight).Clipped().With(
                new Node("Car").Stretched(20, 20, 20, 20).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.m_CarPicture),
                spots,
                Bar(pPopup)),
            Kit.Ink(out pPopup.m_CarName, "").Named("CarName").Sized(Kit.InnerWidth, NameHeight).Asking(Kit.InnerWidth, NameHeight),
            Ribbon(pPopup));
    }

    // A bright line with a glow trailing behind it; the trail flips with the bar when it turns.
    static Node Bar(GameCarCheckPopup pPopup) =>
        new Node("ScanBar").Placed(Anchors.Middle, Vector2.Zero, new(BarWidth, BarHeight)).As(out pPopup.ScanTrans).With(
            new Node("Trail").Pinned(Anchors.Left, new(BarWidth / 2 - GlowWidth, 0), new(GlowWidth, BarHeight)).Showing(null, TrailColour),
            new Node("Line").Stretched().Sliced(Skins.Button(Palette.Blue)));

    static readonly Color TrailColour = Palette.Blue.WithAlpha(.3f);

    static Node Ribbon(GameCarCheckPopup pPopup) =>
        new Node("Ribbon").Pinned(Anchors.Top, new(0, RibbonOverhang), new(RibbonWidth, RibbonHeight)).Unarranged().Sliced(Skins.Button(Palette.Blue))
            .With(Kit.Title(out pPopup.TextTitle, "").Stretched(30, 16, 30, 8));

    [Template(PointPath)]
    static Node BuildPoint() =>
        new Node("Point").Sized(MarkSide, MarkSide).Sliced(Skins.Button(Palette.Red)).With(
            new Node("Warning").Stretched(12, 12, 12, 12).Showing(Resources.Load<Sprite>(BuyPictures.Warning)).Set<Image>(image => image.RaycastTarget = false));
}
