namespace SecondGear.Game;

/// <summary>
/// What the four paint tools (foam, rinse, rust, scratches) share beyond the base: a hand that sweeps a path across the screen until
/// the finish button shows and then taps it, the tool's slide in and back, a bar whose progress reveals the finish button, counters
/// that measure a surface's share of finished texels, and stamps at the point the tool aims at.
/// </summary>
public abstract class ComOpePaintBase : ComOpeBase
{
    public const float StampReach = 100, CameraStampReach = 50;

    /// <summary>How long the tool takes to slide in.</summary>
    protected const float SlideTime = .4f;

    const float HideTime = .3f, ReturnTime = .1f, FinishPopTime = .3f, PathLoopTime = 4;

    static readonly Vector3 HandOnButton = new(20, -20, 0);

    public Particles? ParticleSpray;
    public Node? CarPaintTool;

    /// <summary>The stampers in the text order of their paint groups: main, normal, metallic, coverage.</summary>
    public List<Brush> CurCarPaints = [];

    public GameProgressBar? CurProgressBar;
    public Node? FinishBtn;

    /// <summary>The tool's own interface (bar, finish button), moved under the interface root while the tool lives.</summary>
    public Node? ToolUi;

    public Node? PathNode;
    public List<Vector3> PathVecs = [];
    public bool EnableDrag;
    public bool EnablePress;

    public override void InitAssets()
    {
        base.InitAssets();
        MountToolUi();
        if (CarPaintTool != null) CurCarPaints = ByGroupText(CarPaintTool.FindAll<Brush>(includeInactive: true));
        if (CurProgressBar?.Node.Parent is { } barParent && Templates.Spawn(OpeHints.PathNodePath, barParent) is { } path)
        {
            PathNode = path;
            path.Active = false;
        }
        if (MoveRoot == null) return;
        MoveRoot.LocalPosition = HidePos;
        MoveRoot.LocalAngles = ShowEulr;
    }

    void MountToolUi()
    {
        if (ToolUi != null && UiRoot is { } root) ToolUi.SetParent(root, keepWorldPose: false);
        if (FinishBtn?.Get<Button>() is { } button) button.Clicked += ClickFinishBtn;
        FinishBtn?.Active = false;
        CurProgressBar?.SetBarVisible(false);
    }

    /// <summary>The interface went up under the interface root, so it goes with the tool.</summary>
    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        if (ToolUi is { IsGone: false } ui) ui.Destroy();
    }

    /// <summary>The tool's loop, looping and silent until the finger comes down.</summary>
    protected void SetLoopSound(string pPath, float pVolume = 1)
    {
        if (SelfAudio == null) return;
        SelfAudio.PlayOnWake = false;
        SelfAudio.Sound = Resources.Find<Sound>(pPath);
        (SelfAudio.Loop, SelfAudio.Volume, SelfAudio.Bus) = (true, pVolume, SoundBus.Effects);
    }

    /// <summary>The bar at nought, once the tool is ready.</summary>
    protected void ShowBar()
    {
        CurProgressBar?.SetBarVisible(true);
        CurProgressBar?.SetProgress(0);
    }

    /// <summary>The stampers of a tool in the text order of their groups ("0" &lt; "10" &lt; "20" &lt; "96", "90" &lt; "92" &lt; "93" &lt; "95").</summary>
    public static List<Brush> ByGroupText(IEnumerable<Brush> pBrushes) =>
        [.. pBrushes.OrderBy(brush => ComParse.Text(brush.Group), StringComparer.Ordinal)];

    /// <summary>Takes the path's points, hiding them, once the tool is ready: first those of its first group, then of its second.</summary>
    protected void CollectPath()
    {
        PathVecs = [];
        if (PathNode?.Parent is not { } parent) return;
        foreach (var group in PathNode.Children.Take(2))
        {
            foreach (var point in group.Children)
            {
                point.Active = false;
                PathVecs.Add(parent.ToLocal(point.Position));
            }
        }
    }

    /// <summary>After a wait the hand sweeps the path while the finish button is hidden, else taps the button; or it goes.</summary>
    public virtual void ShowHandTip(bool pEnable, float pDelay) => AskForHand(pEnable, pDelay, () =>
    {
        if (FinishBtn is { Active: true } button)
        {
            ShowHandAt(button.LocalPosition + HandOnButton, pDrag: false);
            return;
        }
        PathNode?.Active = true;
        if (PathVecs.Count < 2 || HandTip is not { } hand) return;
        ShowHandAt(PathVecs[0], pDrag: true);
        hand.SlideAlong(new Spline(PathVecs), PathLoopTime).Looped();
    }, () => PathNode?.Active = false);

    /// <summary>The camera first, as the tool needs it; then the tool slides in along x to where it is used, and is ready.</summary>
    public override void ShowTool()
    {
        base.ShowTool();
        if (GameRepairRoomManager.Instance is { } room) TakeCamera(room, SlideIn);
        else SlideIn();
    }

    /// <summary>Moves the camera before the tool slides in, then calls the action; by default it stays.</summary>
    protected virtual void TakeCamera(GameRepairRoomManager pRoom, Action pArrived) => pArrived();

    void SlideIn()
    {
        if (IsGone || MoveRoot == null) return;
        MoveRoot.CancelTweens();
        MoveRoot.SlideX(ShowPos.X, SlideTime).Eased(Ease.OutQuad);
        Tween.After(MoveRoot, SlideTime, () =>
        {
            if (!IsGone) Ready();
        });
    }

    /// <summary>The tool has arrived and takes the finger.</summary>
    protected virtual void Ready() { }

    public override void HideTool()
    {
        if (MoveRoot == null) return;
        MoveRoot.CancelTweens();
        MoveRoot.SlideTo(HidePos, HideTime);
        MoveRoot.TurnTo(ShowEulr, HideTime);
    }

    /// <summary>On release the tool springs back to its resting pose.</summary>
    protected void ReturnToRest()
    {
        if (MoveRoot == null) return;
        MoveRoot.CancelTweens();
        MoveRoot.SlideTo(ShowPos, ReturnTime).Eased(Ease.OutQuad);
        MoveRoot.TurnTo(ShowEulr, ReturnTime).Eased(Ease.OutQuad);
    }

    /// <summary>Shows the progress; past <see cref="ComOpeBase.ShowFinishPercent"/> the finish button pops up in place of the bar, and at 1 the work ends by itself.</summary>
    protected void ShowProgress(float pProgress)
    {
        CurProgressBar?.SetProgress(pProgress);
        if (pProgress > ShowFinishPercent && FinishBtn is { Active: false } button)
        {
            button.Active = true;
            button.LocalScale = Vector3.Zero;
            button.ScaleTo(1, FinishPopTime).Eased(Ease.OutBack);
            CurProgressBar?.SetBarVisible(false);
        }
        if (pProgress >= 1) ClickFinishBtn();
    }

    /// <summary>The finish button's tap, and a full progress.</summary>
    public virtual void ClickFinishBtn() { }

    /// <summary>A counter on a surface's object that watches one of its layers against a reference (white when none).</summary>
    public static PaintCounter AddCounter(ComPaintHandler pSurface, PaintLayer pLayer, Texture? pReference, float pInterval)
    {
        RemoveCounter(pSurface);
        var counter = pSurface.Node.Add(new PaintCounter { Layer = pLayer, Reference = pReference, Interval = pInterval });
        pSurface.SelfPaintCount = counter;
        return counter;
    }

    public static void RemoveCounter(ComPaintHandler pSurface)
    {
        if (pSurface.SelfPaintCount is not { } counter) return;
        counter.Layer = null;
        counter.Remove();
        pSurface.SelfPaintCount = null;
    }

    /// <summary>The first point of the car that a ray from the tool's nozzle along its aim meets: foam, rinse and paint.</summary>
    protected bool AimForward(out Hit pHit)
    {
        pHit = default;
        return MoveRoot != null && Physics.Raycast(new Ray(MoveRoot.Position, Vector3.Normalize(MoveRoot.Forward)), StampReach, CarLayerMask, out pHit);
    }

    /// <summary>The first point of the car that the camera sees at the tool's screen point: the grinder.</summary>
    protected bool AimFromCamera(out Hit pHit)
    {
        pHit = default;
        return MainCam != null && Physics.Raycast(MainCam.ScreenRay(new(CurScreenPos.X, CurScreenPos.Y)), CameraStampReach, CarLayerMask, out pHit);
    }

    /// <summary>Every stamper once at the hit, facing into the surface, at full pressure.</summary>
    protected void StampAll(List<Brush> pStampers, in Hit pHit)
    {
        foreach (var brush in pStampers)
        {
            brush.Radius = PaintBrushSize;
            brush.Stamp(pHit.Point, -pHit.Normal, 1, false);
        }
    }

    /// <summary>Paints a whole layer with a texture at once, as the replace command does.</summary>
    public static void ReplaceWhole(PaintLayer pLayer, Texture pTexture) => pLayer.Replace(pTexture, Color.White);

    /// <summary>
    /// Brings every surface to the brushes' look whole, as their stamps would have if they had reached every texel: each surface's
    /// colour, bump and finish to the first three brushes' textures. Each texture is read once for each size of layer it covers.
    /// </summary>
    protected static void ReplaceLook(IEnumerable<ComPaintHandler> pSurfaces, IReadOnlyList<Brush> pLooks) =>
        PaintLayer.ReplaceAll(
            from surface in pSurfaces
            from pair in surface.BodyLayers.Zip(pLooks)
            where pair.First != null && pair.Second.Texture != null
            select (pair.First!, pair.Second.Texture!));
}
