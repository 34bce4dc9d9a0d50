using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// Grinding and painting, one design: the tool is dragged over the body at the close-up of the first damage place, and each drag
/// stamps the target look into the body's main, normal and metallic layers; a counter on the main layer measures how much of it
/// already equals the target, and the bar counts from where that stood when the tool came in.
/// </summary>
public abstract class ComOpeRepaintBase : ComOpePaintBase
{
    public const float CountInterval = .2f, MoveTime = 1.5f;

    /// <summary>The close-up marker's pose, set against its own parent before it joins the rig.</summary>
    public static readonly Vector3 MarkerPosition = new(.46f, .7f, -1.4f), MarkerAngles = new(18, -13, 0);

    protected const float CounterWait = .2f;

    protected abstract string LoopSound { get; }

    protected virtual float LoopVolume => 1;

    /// <summary>The text of the start share in the log.</summary>
    protected abstract string StartLog { get; }

    /// <summary>The main, normal and metallic textures the body is brought to, or none.</summary>
    protected abstract Texture?[]? TargetLook(GameCarHandler pCar);

    public override void InitAssets()
    {
        base.InitAssets();
        CurStep = -1;
        SetLoopSound(LoopSound, LoopVolume);
        if (CurCarHandler is not { } car) return;
        TargetHandlers = car.BodyWithMetalTexs.Count > 0 && car.PaintHandlerBody is { } body ? [body] : [];
        var look = TargetLook(car);
        for (int i = 0; look != null && i < CurCarPaints.Count && i < look.Length; i++)
        {
            (CurCarPaints[i].Texture, CurCarPaints[i].Color, CurCarPaints[i].Mapping) = (look[i], Color.White, BrushMapping.Uv);
        }
        foreach (var surface in TargetHandlers)
        {
            if (surface.MainPaintTex is { } main) AddCounter(surface, main, look?[0], CountInterval);
        }
    }

    /// <summary>
    /// The close-up of the operation's first damage place, from the rust rig, or the scratch rig, which is the same rig, when a car
    /// resumed after its grinding has no rust rig; with neither the camera stays.
    /// </summary>
    public Node? DamageMarker()
    {
        var rig = CurCarHandler?.RustCreater ?? CurCarHandler?.ScratchCreater;
        int place = SelfOpe.PosList.Count > 0 ? SelfOpe.PosList[0] : 0;
        if (rig == null || place < 0 || place >= rig.PaintCameras.Count) return null;
        var marker = rig.PaintCameras[place];
        marker.LocalPosition = MarkerPosition;
        marker.LocalAngles = MarkerAngles;
        marker.SetParent(rig.Node, keepWorldPose: true);
        return marker;
    }

    /// <summary>Flies the camera to the damage close-up, when there is one, then calls the action.</summary>
    protected void MoveToDamage(GameRepairRoomManager pRoom, Action pArrived)
    {
        if (DamageMarker() is { } marker) pRoom.ChangeCamPos(marker, pArrived, MoveTime);
        else pArrived();
    }

    protected override void Ready()
    {
        foreach (var surface in TargetHandlers)
        {
            surface.StartPaintPercent = surface.SelfPaintCount?.Ratio ?? 0;
            Log.Error(StartLog + surface.StartPaintPercent.ToString(CultureInfo.InvariantCulture));
        }
        CollectPath();
        CurStep = 0;
        ProcessShowed();
        ShowHandTip(true, 0);
        ShowBar();
        // Nothing left to paint, or all of it painted already: the bar could never move, so the work counts as done.
        if (Progress() >= 1) ShowProgress(1);
    }

    public override void ProcessPress(bool pPress, PointerEvent pData)
    {
        EnablePress = pPress;
        if (pPress)
        {
            EnableDrag = true;
            SelfAudio?.Play();
            ShowHandTip(false, 0);
            OnPressDown();
            return;
        }
        OnPressUp();
        SelfAudio?.Stop();
        if (EnableDrag)
        {
            ReturnToRest();
            if (CurStep == 0) ShowHandTip(true, HandWaitTime);
        }
        EnableDrag = false;
    }

    protected virtual void OnPressDown() { }

    protected virtual void OnPressUp() { }

    public override void ProcessDrag(int pState, PointerEvent pData)
    {
        if (!EnableDrag || CurStep != 0) return;
        ProcessMovePos(new(pData.Position, 0));
        ProcessPaint();
    }

    /// <summary>Where the tool aims, for this tool.</summary>
    protected abstract bool Aim(out Hit pHit);

    /// <summary>One drag of work: the stamps into the hit surface's own layers, then the bar.</summary>
    public void ProcessPaint()
    {
        if (CurStep != 0 || !Aim(out var hit)) return;
        var surface = TargetHandlers.Find(target => target.Node == hit.Node);
        if (surface == null) return;
        var layers = surface.BodyLayers.ToList();
        for (int i = 0; i < CurCarPaints.Count && i < layers.Count; i++) CurCarPaints[i].Target = layers[i];
        StampAll(CurCarPaints, hit);
        OnPainted(Sum());
        ShowProgress(Progress());
    }

    /// <summary>After each stamp, with the sum of the counters' shares.</summary>
    protected virtual void OnPainted(float pSum) { }

    float Sum() => TargetHandlers.Sum(surface => surface.SelfPaintCount?.Ratio ?? 0);

    /// <summary>The share of the work done since the tool came in; a body with nothing left to do counts as done.</summary>
    public float Progress()
    {
        float start = TargetHandlers.Sum(surface => surface.StartPaintPercent);
        float left = TargetHandlers.Count - start;
        if (left <= 0) return 1;
        return Math.Clamp((Sum() - start) / left, 0, 1);
    }

    /// <summary>The target look over the whole body.</summary>
    public override void ProcessFinalPaint() => ReplaceLook(TargetHandlers, CurCarPaints);

    /// <summary>The finish's analytics at the tutorial steps of the second repair and the first message.</summary>
    protected static void SendFinish(string pSecondRepair, string pFirstMessage)
    {
        string? name = GameData.CurFtueStep switch
        {
            60000 => pSecondRepair,
            30002 => pFirstMessage,
            _ => null,
        };
        if (name != null) JyxAnalysisManager.Instance?.SendEvent(name);
    }

    protected void RemoveCountersLater()
    {
        var surfaces = TargetHandlers.ToList();
        Tween.After(null, CounterWait, () =>
        {
            foreach (var surface in surfaces) RemoveCounter(surface);
        });
    }
}
