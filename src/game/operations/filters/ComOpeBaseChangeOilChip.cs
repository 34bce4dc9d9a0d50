namespace SecondGear.Game;

/// <summary>
/// The oil-filter change: circle the finger the unscrewing way round the ring until the old filter comes off, watch it swap, then
/// circle the other way until the new one is home. The ring is silent and shows no hand; its tip and arrow say which way.
/// </summary>
public sealed partial class ComOpeBaseChangeOilChip : ComOpeBase
{
    /// <summary>Where the ring sits, in interface units; the new filter's stage puts it there again.</summary>
    public static readonly Vector3 RingPlace = new(0, -470, 0);

    const float LiftOut = .2f, SideStep = .6f, LiftTime = .4f, SideTime = .4f, InTime = .5f, HalfBar = .5f;

    public float CoverMaxAngle = 1080;
    public Node? CameraExTrans;
    public GameOpeUiHandler? OpeUiHandler;
    public Vector3 RecordCoverPos;
    public GameProgressBar? CurProgressBar;
    public CanvasGroup? MiniGameCanvas;
    public float CoverY = .035f;
    public float DragRotateAngle;
    Vector2 m_StartPos;

    /// <summary>The tool's interface, moved onto the interface root at set-up and gone with the tool.</summary>
    public Node? OpeUi;

    GameOpeEngineHandler? Bay => CurCarHandler?.EngineHandler;

    public override void InitAssets()
    {
        base.InitAssets();
        CurStep = -1;
        var bay = Bay;
        CameraExTrans = EngineBayVisit.CloseUp(CurCarHandler, OpeType.ChangeOilChip, bay?.OilChipModels.FirstOrDefault());
        // Whatever the bay's shape round it, the filter stands in the middle of its close-up, the car's nose up the screen.
        if (CameraExTrans != null && bay?.OilChipModels.FirstOrDefault() is { } filter && CurCarHandler != null)
            CameraExTrans.Face(filter.Position, CurCarHandler.CarModelRoot.Forward);
        bay?.InitOilFliter(true);
        if (OpeUi != null && JyxDialogManager.Instance?.uiParent is { } root) OpeUi.SetParent(root);
        if (MiniGameCanvas?.Node.Parent is { } ringParent && Templates.Spawn<GameOpeUiHandler>(GameOpeUiHandler.Path, ringParent) is { } ring)
        {
            OpeUiHandler = ring;
            ring.Node.LocalPosition = RingPlace;
            ring.CoverProgressBar.SetBarVisible(false);
            ring.CoverProgressBar.SetProgress(0);
            ring.CoverProgressBar.ProgressFillImage.FillClockwise = false;
            ring.SetTipUiEnable(false);
            ring.SetUiPressed(false);
        }
        if (bay?.OilChipModels.FirstOrDefault() is { } old) RecordCoverPos = old.LocalPosition;
        CurProgressBar?.SetBarVisible(false);
        CurProgressBar?.SetProgress(0);
    }

    public override void ShowTool()
    {
        base.ShowTool();
        EngineBayVisit.Arrive(this, CameraExTrans, () =>
        {
            CurProgressBar?.SetBarVisible(true);
            CurStep = 0;
            ShowRing(true);
            ProcessShowed();
        });
    }

    void ShowRing(bool pShow)
    {
        OpeUiHandler?.CoverProgressBar.SetBarVisible(pShow);
        OpeUiHandler?.SetTipUiEnable(pShow);
    }

    bool OnRing => CurStep is 0 or 2;

    public override void ProcessPress(bool pPress, PointerEvent pData)
    {
        base.ProcessPress(pPress, pData);
        if (OnRing) OpeUiHandler?.SetUiPressed(pPress);
    }

    public override void ProcessDrag(int pState, PointerEvent pData)
    {
        base.ProcessDrag(pState, pData);
        if (!OnRing) return;
        if (pState == 0)
        {
            m_StartPos = pData.Position;
            return;
        }
        var (previous, current) = (m_StartPos, pData.Position);
        m_StartPos = current;
        if (RingTurn(previous, current) is { } turn) Turn(turn);
    }

    /// <summary>The signed turn, in degrees, of a move about the ring's centre: positive counter-clockwise; none at the very centre.</summary>
    public float? RingTurn(Vector2 pFrom, Vector2 pTo)
    {
        if (OpeUiHandler == null) return null;
        var centre = OpeUiHandler.CoverProgressBar.Node;
        Vector2 Around(Vector2 pScreen)
        {
            var local = centre.ToLocal(RootPoint(pScreen));
            return new(local.X, local.Y);
        }
        return SignedTurn(Around(pFrom), Around(pTo));
    }

    /// <summary>The unsigned angle between two directions from a centre, signed by the way round they go; none for a zero direction.</summary>
    public static float? SignedTurn(Vector2 pFrom, Vector2 pTo)
    {
        if (pFrom.LengthSquared() < 1e-6f || pTo.LengthSquared() < 1e-6f) return null;
        var (a, b) = (Vector2.Normalize(pFrom), Vector2.Normalize(pTo));
        float cross = a.X * b.Y - a.Y * b.X;
        float angle = MathF.Acos(Math.Clamp(Vector2.Dot(a, b), -1, 1)) * 180 / MathF.PI;
        return cross > 0 ? angle : cross < 0 ? -angle : 0;
    }

    Vector3 RootPoint(Vector2 pScreen)
    {
        var local = GetUiLocalPos(new Vector3(pScreen, 0));
        return JyxDialogManager.Instance?.uiParent is { } root ? root.ToWorld(local) : local;
    }

    /// <summary>Counts a move the stage's way round: off counter-clockwise, on clockwise; the filter rises or sinks and turns with it.</summary>
    public void Turn(float pTurn)
    {
        bool unscrewing = CurStep == 0;
        bool counted = unscrewing ? pTurn > 0 : pTurn < 0;
        if (!counted || Bay is not { OilChipModels: [var old, var fresh, ..] }) return;
        DragRotateAngle = Math.Clamp(DragRotateAngle + MathF.Abs(pTurn), 0, CoverMaxAngle);
        float t = DragRotateAngle / CoverMaxAngle;
        var filter = unscrewing ? old : fresh;
        float low = RecordCoverPos.Y, high = RecordCoverPos.Y + CoverY;
        filter.LocalY = unscrewing ? low + (high - low) * t : high + (low - high) * t;
        filter.LocalRotation *= Quaternion.CreateFromAxisAngle(unscrewing ? -Vector3.UnitY : Vector3.UnitY, MathF.Abs(pTurn) * MathF.PI / 180);
        OpeUiHandler?.CoverProgressBar.SetProgress(t);
        CurProgressBar?.SetProgress(unscrewing ? t * HalfBar : HalfBar + t * HalfBar);
        if (DragRotateAngle < CoverMaxAngle) return;
        if (unscrewing) TakeOut(old, fresh);
        else
        {
            CurStep = 3;
            ShowFinishedEffect();
            ProcessFinished();
        }
    }

    void TakeOut(Node pOld, Node pNew)
    {
        DragRotateAngle = 0;
        ShowRing(false);
        CurStep = 1;
        pOld.SlideY(RecordCoverPos.Y + LiftOut, LiftTime).Then(() => pOld.SlideX(RecordCoverPos.X + SideStep, SideTime).Then(() =>
        {
            pOld.LocalPosition = RecordCoverPos;
            Bay?.InitOilFliter(false);
            pNew.LocalPosition = RecordCoverPos + new Vector3(SideStep, LiftOut, 0);
            pNew.SlideX(RecordCoverPos.X, InTime).Eased(Ease.OutQuad).Then(() => pNew.SlideY(RecordCoverPos.Y + CoverY, LiftTime).Then(ScrewIn));
        }));
    }

    void ScrewIn()
    {
        CurStep = 2;
        if (OpeUiHandler is not { } ring) return;
        ring.Node.LocalPosition = RingPlace;
        ShowRing(true);
        ring.CoverProgressBar.SetProgress(0);
        ring.CoverProgressBar.ProgressFillImage.FillClockwise = true;
        ring.TipRotateAxis.rotateAxis = -Vector3.UnitZ;
    }

    public override void ProcessFinished()
    {
        base.ProcessFinished();
        RemoveHelpers();
        RaiseFinished();
        EngineBayVisit.Leave(this, SwitchNextAndDestroy);
    }

    void RemoveHelpers()
    {
        CameraExTrans?.Destroy();
        OpeUiHandler?.Node.Destroy();
        OpeUi?.Destroy();
        (CameraExTrans, OpeUiHandler, OpeUi) = (null, null, null);
    }

    public override void ProcessDestroy()
    {
        RemoveHelpers();
        base.ProcessDestroy();
    }
}
