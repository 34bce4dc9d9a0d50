namespace SecondGear.Playtest;

/// <summary>
/// The bumper change from the bumper view, in both its ways of knocking the old bumper off: the free mallet that strikes by itself
/// while its head is over the bumper, and the timing game on its bar; each before, under way and with the new bumper coming home.
/// </summary>
static class RepairBumperPreviews
{
    const string CarType = "1005000";

    /// <summary>How far the free mallet has swung down into a blow, how the loosened bumper leans and sags, and how near home the new one is.</summary>
    const float MidSwing = -40, Lean = 3, Sag = .04f, NearlyHome = .25f, CoolingDown = .6f;

    [Staged("bumper change, the free mallet before the bent bumper")]
    static void FreeBefore(Node pStage) => Bumper(pStage, pTiming: false, Moment.Before);

    [Staged("bumper change, the free mallet striking the loosened bumper")]
    static void FreeMiddle(Node pStage) => Bumper(pStage, pTiming: false, Moment.Middle);

    [Staged("bumper change, the new bumper dragged towards its glowing seat")]
    static void FreeDone(Node pStage) => Bumper(pStage, pTiming: false, Moment.Done);

    [Staged("bumper change, the timing bar before the first strike")]
    static void TimingBefore(Node pStage) => Bumper(pStage, pTiming: true, Moment.Before);

    [Staged("bumper change, the timing bar with a hit and a set done")]
    static void TimingMiddle(Node pStage) => Bumper(pStage, pTiming: true, Moment.Middle);

    [Staged("bumper change, the timing bar done and the bumper pulled off")]
    static void TimingDone(Node pStage) => Bumper(pStage, pTiming: true, Moment.Done);

    enum Moment { Before, Middle, Done }

    static void Bumper(Node pStage, bool pTiming, Moment pAt) => RepairRoom.Stage(pStage, CarType, [OpeType.ChangeBumper], (car, eye) =>
    {
        RepairRoom.AtStartView(eye, GameRepairRoomManager.BumperView);
        var tool = Templates.Spawn<ComOpeBaseChangeBumper>(ComOpeBase.ToolPathPrefix + nameof(OpeType.ChangeBumper), eye);
        tool.OpeUi!.SetParent(RepairRoom.Screen(pStage));
        var bumper = car.PaintHandlerBumper!.Node;
        var hammer = tool.Node.Children[0];
        if (pTiming) Timing(pStage, eye, tool, hammer, bumper, pAt);
        else Free(pStage, eye, tool, hammer, bumper, pAt);
    });

    static void Free(Node pStage, Node pEye, ComOpeBaseChangeBumper pTool, Node pHammer, Node pBumper, Moment pAt)
    {
        pTool.MiniGameCanvas!.Alpha = 0;
        pHammer.LocalScale = Vector3.One;
        pHammer.LocalPosition = ComOpeBaseChangeBumper.NewShowPos;
        pTool.HammerRoot!.Children[0].LocalScale = new(ToolModels.HammerScale);
        switch (pAt)
        {
            case Moment.Before:
                // Half-way up its sweep from the mallet's head over the bumper.
                RepairRoom.Hand(pStage, RepairRoom.OnScreen(pEye, pHammer.ToWorld(ComOpeBaseChangeBumper.HeadPoint)) + new Vector2(200, 400), pDrag: true);
                break;
            case Moment.Middle:
                // The head held over the bumper's middle, the mallet half-way down, the bumper tilted and sagging from the blows so far.
                var over = pEye.Need<Camera>().ScreenRay(Flat(pEye.Need<Camera>().WorldToScreen(pBumper.Position))).At(ComOpeBaseChangeBumper.NewShowPos.Z + .3f);
                pHammer.Position = over - Vector3.Transform(ComOpeBaseChangeBumper.HeadPoint, pHammer.Rotation);
                pTool.HammerRoot.LocalAngles = ToolModels.HammerRestAngles + new Vector3(MidSwing, 0, 0);
                pBumper.LocalAngles = new(0, 0, Lean);
                pBumper.Position += new Vector3(Sag, -Sag, 0);
                break;
            case Moment.Done:
                ComingHome(pStage, pEye, pTool, pBumper);
                pHammer.Active = false;
                break;
        }
    }

    static void Timing(Node pStage, Node pEye, ComOpeBaseChangeBumper pTool, Node pHammer, Node pBumper, Moment pAt)
    {
        (pHammer.LocalPosition, pHammer.LocalAngles) = (pTool.ShowPos, pTool.ShowEulr);
        pTool.HammerRoot!.Children[0].LocalScale = new(2);
        pTool.MiniGameCanvas!.Alpha = 1;
        SetMarks(pTool, pAt == Moment.Before ? [.12f, .66f] : [.6f]);
        int done = pAt switch { Moment.Before => 0, Moment.Middle => 1, _ => ComOpeBaseChangeBumper.MarkSets };
        for (int i = 0; i < pTool.ProgressDots.Length; i++) pTool.ProgressDots[i]!.Sprite = pTool.DotSprites[i < done ? 1 : 0];
        var button = pTool.OpeImage!.Node;
        switch (pAt)
        {
            case Moment.Before:
                pTool.MoveLine!.LocalPosition = new(pTool.BgLineLength * .05f, 0, 0);
                RepairRoom.Hand(pStage, UiOf(button) + new Vector2(30, -40), pDrag: false);
                break;
            case Moment.Middle:
                // The strike that has just hit the set's second mark: the mallet up, the button down and cooling, the hit mark shown.
                pTool.MoveLine!.LocalPosition = new(pTool.BgLineLength * .64f, 0, 0);
                pTool.CheckLines[0]!.Node.Active = false;
                pHammer.LocalAngles = pHammer.LocalAngles with { X = -45 };
                pTool.OpeImage.Sprite = pTool.OpePressSprites[1];
                pTool.OpeCoolDownImage!.Node.Active = true;
                pTool.OpeCoolDownImage.FillAmount = CoolingDown;
                RepairRoom.Tip(pStage, ComOpeBase.HitTip);
                break;
            case Moment.Done:
                foreach (var mark in pTool.CheckLines) mark!.Node.Active = false;
                pTool.MoveLine!.LocalPosition = new(pTool.BgLineLength * .8f, 0, 0);
                pHammer.LocalPosition = pTool.HidePos;
                pBumper.LocalPosition += new Vector3(0, 0, pTool.MovePosToZ);
                break;
        }
    }

    static void SetMarks(ComOpeBaseChangeBumper pTool, float[] pStarts)
    {
        pTool.StartLineValue = pStarts;
        for (int i = 0; i < pTool.CheckLines.Length; i++)
        {
            var mark = pTool.CheckLines[i]!.Node;
            mark.Active = i < pStarts.Length;
            if (mark.Active) mark.LocalPosition = new(pTool.BgLineLength * pStarts[i], 0, 0);
        }
    }

    /// <summary>The new bumper, straight, most of the way from beside the nose to its seat, which glows; the hand on it.</summary>
    static void ComingHome(Node pStage, Node pEye, ComOpeBaseChangeBumper pTool, Node pBumper)
    {
        var seat = pBumper.LocalPosition;
        pBumper.Need<MeshRenderer>().SetBlendWeight(0, 0);
        pTool.TipAreaCanvas!.Alpha = 1;
        pTool.TipAreaCanvas.Node.Need<Box>().AnchoredPosition = RepairRoom.OnScreen(pEye, pBumper.Position);
        pBumper.Position = pBumper.Position with { X = float.Lerp(ComOpeBaseChangeBumper.NewBumperX, pBumper.Position.X, 1 - NearlyHome) };
        pBumper.LocalPosition = pBumper.LocalPosition with { X = seat.X, Y = seat.Y };
        RepairRoom.Hand(pStage, RepairRoom.OnScreen(pEye, pBumper.Position) + new Vector2(60, -20), pDrag: true);
    }

    static Vector2 UiOf(Node pInterface) => pInterface.Need<Box>().AnchoredPosition + (pInterface.Parent?.Need<Box>().AnchoredPosition ?? Vector2.Zero);

    static Vector2 Flat(Vector3 pScreen) => new(pScreen.X, pScreen.Y);
}
