namespace SecondGear.Game;

/// <summary>Engine oil: the cap on the engine itself is unscrewed on the ring, the oil poured, and the cap screwed back.</summary>
public sealed partial class ComOpeBaseAddOil : ComOpeCapBase
{
    public const string CoverMark = "_Cover_", AnchorName = "OilAnchor";

    public const int Reported = 6;

    const float EndWait = .5f, RearRest = .01f;

    /// <summary>Where the bottle stands over the cap, in the cap's own terms.</summary>
    static readonly Vector3 AnchorFromCap = new(.02f, .05f, -.003f);

    public float CoverY = .03f;

    protected override float CapRise => CoverY;

    protected override float CapAside => 1;

    protected override float RearRestOffset => RearRest;

    protected override float WonSlideX => SideX;

    protected override (Node? Cap, Node? Anchor) FindCap(GameOpeEngineHandler pBay)
    {
        var engine = pBay.EngineRoot is { Children.Count: > 0 } root ? root.Children[0] : null;
        var cap = engine?.Tree().FirstOrDefault(node => node.Name.Contains(CoverMark, StringComparison.Ordinal));
        if (cap == null || pBay.EngineRoot == null) return (cap, null);
        var anchor = new Node(AnchorName).Spawn(pBay.EngineRoot);
        anchor.Position = cap.ToWorld(AnchorFromCap);
        anchor.LocalAngles = new(0, 180, 0);
        return (cap, anchor);
    }

    public override void HideTool() => Node.Active = false;

    protected override void ScrewedBack()
    {
        CurStep = Screwed;
        EnablePress = false;
        ProcessMiniGameSuccess(true);
    }

    /// <summary>Reports the oil topped up, and leaves the bay after a moment; a car of the electric kind always leaves by the front hood view.</summary>
    public void ProcessMiniGameSuccess(bool pUseRv)
    {
        HideRing();
        if (!SelfOpe.DownPrice) SelfOpe.DownPrice = !pUseRv;
        RaiseFinished();
        CurStep = Reported;
        ShowFinishedEffect();
        bool stay = NextUnderHood();
        Tween.After(Node, EndWait, () =>
        {
            if (stay) ProcessFinished();
            else LeaveBay(RearEngine && !IsNewEnergy, () => { if (!IsGone) ProcessFinished(); });
        });
    }

    public override void ProcessFinished()
    {
        base.ProcessFinished();
        SwitchNextAndDestroy();
    }

    /// <summary>The bottle's anchor is this tool's own, made in the bay; it goes with the tool however the tool ends.</summary>
    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        OilExTrans?.Destroy();
    }
}
