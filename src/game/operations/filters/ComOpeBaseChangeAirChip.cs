namespace SecondGear.Game;

/// <summary>
/// The air-filter change: tap the lid of the filter box, drag the old filter up the close-up's track onto the marker, watch it swap,
/// drag the new one onto the marker, and it drops into its seat under the shutting lid.
/// </summary>
public sealed partial class ComOpeBaseChangeAirChip : ComOpeBase
{
    /// <summary>The layer of the lid's and the filters' grab boxes; the drag plane lies on layer 1.</summary>
    public const int GrabLayer = 14, PlaneLayer = 1;

    public const string PushSound = "_Sounds/push";

    /// <summary>Where the marker waits for the old filter and then for the new, and how near a filter must come, in interface units.</summary>
    public static readonly Vector3 OldDropPlace = new(0, -500, 0), NewDropPlace = new(0, -65, 0);

    public const float DropReach = 120;

    /// <summary>The height at which the filters are dragged, the side step of a swap, and where the new one waits along z.</summary>
    public const float RaisedY = .29f, SwapStep = .6f, NewWaitZ = -.18f;

    const float RayLength = 100, LidOpenTime = .5f, RiseTime = .2f, SnapTime = .2f, PopTime = .15f, PopScale = 1.2f;
    const float BackTime = .1f, SwapTime = .3f, SeatTime = .3f, EndFillTime = .2f, HandReach = 400, HandSweepTime = 1;
    const float LidBarShare = .25f, SeatedBarShare = .75f;

    /// <summary>The lid's angles when open, and the middle of its grab box on it.</summary>
    internal static readonly Vector3 LidOpenAngles = new(0, 0, -85), LidBoxCentre = new(-.12f, 0, 0);

    static readonly Vector3 LidBoxSize = new(.24f, .01f, .2f);
    static readonly Vector3 GrabBoxSize = new(.2f, .01f, .16f), PlaneSize = new(10, .001f, 10);

    public Node? CameraExTrans;
    public BoxCollider? CoverCollider;
    public BoxCollider?[] ChipColliders = [null, null];
    public Vector3 RecordAirChipPos;
    public float HandTipPosY;
    public GameProgressBar? CurProgressBar;
    public CanvasGroup? TipCanvas;
    public Node? PlaneCollider;
    public Vector3 RecordChipPos;
    public bool EnableDrag;

    /// <summary>The tool's interface, moved onto the interface root at set-up and gone with the tool.</summary>
    public Node? OpeUi;

    GameOpeEngineHandler? Bay => CurCarHandler?.EngineHandler;

    public override void InitAssets()
    {
        base.InitAssets();
        CurStep = -1;
        var bay = Bay;
        CameraExTrans = EngineBayVisit.CloseUp(CurCarHandler, OpeType.ChangeAirChip, bay?.AirChipCover);
        bay?.InitAirFliter(true);
        HangUi();
        if (bay is { AirChipCover: { } lid, AirChipModels: [var old, var fresh, ..] })
        {
            CoverCollider = GrabBox(lid, "Collider_AirChipCover", LidBoxSize, LidBoxCentre);
            RecordAirChipPos = old.LocalPosition;
            ChipColliders = [GrabBox(old, "ChipColliders_0", GrabBoxSize), GrabBox(fresh, "ChipColliders_1", GrabBoxSize)];
            if (old.Parent is { } seat)
                PlaneCollider = new Node("PlaneCollider").OnLayer(PlaneLayer).At(new Vector3(0, RaisedY, 0)).With(new BoxCollider(PlaneSize)).Spawn(seat);
        }
        CurProgressBar?.SetBarVisible(false);
        CurProgressBar?.SetProgress(0);
        TipCanvas?.Alpha = 0;
    }

    void HangUi()
    {
        if (OpeUi == null || JyxDialogManager.Instance?.uiParent is not { } root) return;
        OpeUi.SetParent(root);
        OpeUi.LocalPosition = Vector3.Zero;
    }

    // A box that a ray of the grab layer meets; no part of a tool takes the car's own layer.
    static BoxCollider GrabBox(Node pOn, string pName, Vector3 pSize, Vector3 pCentre = default)
    {
        var box = new BoxCollider(pSize, pCentre);
        new Node(pName).OnLayer(GrabLayer).With(box).Spawn(pOn).ResetPose();
        return box;
    }

    public override void ShowTool()
    {
        base.ShowTool();
        EngineBayVisit.Arrive(this, CameraExTrans, () =>
        {
            CurStep = 0;
            ProcessShowed();
            ShowHandTip(true, 0);
        });
    }

    public override void ProcessPress(bool pPress, PointerEvent pData)
    {
        base.ProcessPress(pPress, pData);
        if (pPress || CurStep != 0 || CoverCollider is not { Enabled: true } lidBox || !FirstGrab(pData.Position, out var hit)) return;
        if (hit.Collider == lidBox) OpenLid(lidBox);
    }

    bool FirstGrab(Vector2 pScreen, out Hit pHit)
    {
        pHit = default;
        return MainCam != null && Physics.RaycastFromScreen(MainCam, pScreen, out pHit, RayLength, 1 << GrabLayer);
    }

    bool OnPlane(Vector2 pScreen, out Vector3 pPoint)
    {
        pPoint = default;
        if (MainCam == null || !Physics.RaycastFromScreen(MainCam, pScreen, out var hit, RayLength, 1 << PlaneLayer)) return false;
        pPoint = hit.Point;
        return true;
    }

    void OpenLid(BoxCollider pLidBox)
    {
        pLidBox.Enabled = false;
        CurStep = 1;
        ShowHandTip(false, 0);
        PlayPush();
        if (Bay is not { AirChipCover: { } lid, AirChipModels: [var old, ..] }) return;
        var bar = CurProgressBar;
        Tween.Value(TweenChild, 0, LidBarShare, LidOpenTime, share => bar?.SetProgress(share));
        lid.TurnTo(LidOpenAngles, LidOpenTime).Eased(Ease.OutQuad).Then(() =>
        {
            RecordChipPos = old.LocalPosition;
            old.SlideY(RaisedY, RiseTime).Then(() =>
            {
                CurStep = 2;
                ShowHandTip(true, 0);
                ShowMarker(OldDropPlace);
            });
        });
    }

    void PlayPush()
    {
        if (MoveRoot != null) JyxSoundManager.Instance?.PlayOnTarget(MoveRoot, PushSound, SoundLayer.Main);
    }

    void ShowMarker(Vector3 pPlace)
    {
        if (TipCanvas == null) return;
        TipCanvas.Node.LocalPosition = pPlace;
        TipCanvas.Alpha = 1;
    }

    /// <summary>The filter the finger may move now, and its grab box: the old one in step 2, the new one in step 4.</summary>
    (Node Filter, BoxCollider? Box)? Movable => (CurStep, Bay?.AirChipModels) switch
    {
        (2, [var old, ..]) => (old, ChipColliders[0]),
        (4, [_, var fresh, ..]) => (fresh, ChipColliders[1]),
        _ => null,
    };

    public override void ProcessDrag(int pState, PointerEvent pData)
    {
        base.ProcessDrag(pState, pData);
        if (Movable is not var (filter, box)) return;
        switch (pState)
        {
            case 0:
                EnableDrag = FirstGrab(pData.Position, out var hit) && hit.Collider == box;
                if (EnableDrag) ShowHandTip(false, 0);
                break;
            case 1 when EnableDrag:
                Follow(filter, pData.Position);
                break;
            case 2 when EnableDrag:
                filter.SlideZ(CurStep == 2 ? RecordChipPos.Z : NewWaitZ, BackTime);
                ShowHandTip(true, HandWaitTime);
                break;
        }
    }

    // Along world x only, under the finger; placed once its picture comes near enough the marker.
    void Follow(Node pFilter, Vector2 pScreen)
    {
        if (!OnPlane(pScreen, out var point)) return;
        pFilter.Position = pFilter.Position with { X = point.X };
        if (TipCanvas == null || MainCam == null || !IsNearMarker(MainCam.WorldToScreen(pFilter.Position), TipCanvas.Node.LocalPosition)) return;
        Place(pFilter, CurStep == 2);
    }

    /// <summary>Whether a screen point lies within reach of the marker's place, both flat in interface units.</summary>
    public bool IsNearMarker(Vector3 pScreen, Vector3 pMarker)
    {
        var at = GetUiLocalPos(pScreen with { Z = 0 });
        return Vector2.Distance(new(at.X, at.Y), new(pMarker.X, pMarker.Y)) < DropReach;
    }

    void Place(Node pFilter, bool pOld)
    {
        CurStep = pOld ? 3 : 5;
        var onto = pFilter.Position;
        if (TipCanvas != null && OnPlane(new Vector2(ScreenOf(TipCanvas.Node, pInInterface: true).X, ScreenOf(TipCanvas.Node, pInInterface: true).Y), out var under))
            onto = onto with { X = under.X };
        pFilter.MoveTo(onto, SnapTime).Then(() => pFilter.ScaleTo(PopScale, PopTime).Then(() => pFilter.ScaleTo(1, PopTime).Then(() =>
        {
            TipCanvas?.Alpha = 0;
            if (pOld) Swap();
            else Close();
        })));
    }

    void Swap()
    {
        if (Bay is not { AirChipModels: [var old, var fresh, ..] } bay) return;
        old.SlideX(RecordAirChipPos.X + SwapStep, SwapTime).Then(() =>
        {
            old.LocalPosition = RecordAirChipPos;
            bay.InitAirFliter(false);
            fresh.LocalPosition = new(RecordAirChipPos.X - SwapStep, RaisedY, NewWaitZ);
            fresh.SlideX(RecordAirChipPos.X, SwapTime).Eased(Ease.OutQuad).Then(() =>
            {
                ShowMarker(NewDropPlace);
                CurStep = 4;
                ShowHandTip(true, 0);
            });
        });
    }

    void Close()
    {
        if (Bay is not { AirChipCover: { } lid, AirChipModels: [_, var fresh, ..] }) return;
        fresh.SlideTo(RecordAirChipPos, SeatTime).Then(() =>
        {
            PlayPush();
            lid.TurnTo(Vector3.Zero, LidOpenTime).Eased(Ease.OutQuad).Then(() =>
            {
                ShowFinishedEffect();
                var bar = CurProgressBar;
                Tween.Value(TweenChild, SeatedBarShare, 1, EndFillTime, share => bar?.SetProgress(share)).Then(ProcessFinished);
            });
        });
    }

    /// <summary>The hand: over the lid to tap, then sweeping along the track the way the filter must go.</summary>
    public void ShowHandTip(bool pEnable, float pDelay) => AskForHand(pEnable, pDelay, () =>
    {
        if (HandTip is not { } hand) return;
        switch (CurStep)
        {
            case 0 when CoverCollider != null && MainCam != null:
                var lid = GetUiLocalPos(MainCam.WorldToScreen(CoverCollider.Node.ToWorld(LidBoxCentre)) with { Z = 0 });
                HandTipPosY = lid.Y;
                ShowHandAt(lid, pDrag: false);
                break;
            case 2:
                Sweep(hand, HandTipPosY, HandTipPosY - HandReach);
                break;
            case 4:
                Sweep(hand, HandTipPosY + HandReach, HandTipPosY);
                break;
        }
    });

    void Sweep(Node pHand, float pFromY, float pToY)
    {
        ShowHandAt(pHand.LocalPosition with { Y = pFromY }, pDrag: true);
        pHand.SlideY(pToY, HandSweepTime).Looped();
    }

    public override void ProcessFinished()
    {
        base.ProcessFinished();
        RemoveHelpers();
        CurProgressBar?.SetBarVisible(false);
        RaiseFinished();
        EngineBayVisit.Leave(this, SwitchNextAndDestroy);
    }

    /// <summary>The boxes, the plane, the close-up and the interface; also when skip-all takes the tool early.</summary>
    void RemoveHelpers()
    {
        CameraExTrans?.Destroy();
        CoverCollider?.Node.Destroy();
        foreach (var box in ChipColliders) box?.Node.Destroy();
        PlaneCollider?.Destroy();
        OpeUi?.Destroy();
        (CameraExTrans, CoverCollider, ChipColliders, PlaneCollider, OpeUi) = (null, null, [null, null], null, null);
    }

    public override void ProcessDestroy()
    {
        RemoveHelpers();
        base.ProcessDestroy();
    }
}
