namespace SecondGear.Game;

// The way round the car. A player who brushes only the side in view sees the bar stop short and may never find that holding the
// finger at the screen's edge turns the car; so once the bar stops rising, the hand goes to the edge and holds there beside the
// guide's note, until the car has been turned.
public abstract partial class ComOpeWashBase
{
    public const string TurnLine = "按住屏幕边缘，就能转动车子！";

    /// <summary>Spraying this long without the bar rising by the gain counts as having done all that is in view.</summary>
    const float StallSeconds = 2, StallGain = .02f;

    /// <summary>A turn round the car this wide shows the player has found the way, and the hint goes for good.</summary>
    const float TurnedDegrees = 25;

    /// <summary>
    /// The hand moves out from the middle to the right edge, holds, and again; the note stands under the bar, clear of the car and
    /// of the list of operations.
    /// </summary>
    const float EdgeHandFrom = 60, EdgeHandInset = 80, EdgeHandY = -120, EdgeSlideTime = .6f, EdgeHoldTime = 1, NoteAboveFoot = 110;

    float m_StartYaw, m_GainedTo, m_SprayedSinceGain;
    bool m_Stalled, m_Turned;

    /// <summary>Whether the hand and the note show the way round the car now.</summary>
    public bool TurnHintShown => NoteShown;

    bool TurnHintWanted => m_Stalled && !m_Turned && CurStep == 0 && FinishBtn is not { Active: true };

    void WatchTurnsFrom(GameRepairRoomManager pRoom)
    {
        m_StartYaw = pRoom.CamRotateY.LocalAngles.Y;
        (m_GainedTo, m_SprayedSinceGain, m_Stalled, m_Turned) = (0, 0, false, false);
    }

    /// <summary>Each frame of spraying: a stall is spraying on with the bar standing still, before the car has ever been turned.</summary>
    void WatchForStall(float pProgress)
    {
        if (pProgress >= m_GainedTo + StallGain)
        {
            (m_GainedTo, m_SprayedSinceGain) = (pProgress, 0);
            return;
        }
        m_SprayedSinceGain += Clock.Delta;
        if (m_SprayedSinceGain >= StallSeconds) m_Stalled = true;
    }

    /// <summary>Shows the hint once it is wanted, and gives the hand back to the usual hint once it is not.</summary>
    void UpdateTurnHint()
    {
        if (!m_Turned && GameRepairRoomManager.Instance is { } room && MathF.Abs(Angle.Delta(m_StartYaw, room.CamRotateY.LocalAngles.Y)) >= TurnedDegrees)
            m_Turned = true;
        bool wanted = TurnHintWanted;
        if (wanted == TurnHintShown) return;
        if (wanted)
        {
            ShowTurnHint();
            return;
        }
        HideNote();
        ShowHandTip(CurStep == 0 && !EnablePress, FinishBtn is { Active: true } ? 0 : HandWaitTime);
    }

    /// <summary>The turn hint stays through presses and releases; only a turn, the finish button or the end takes it away.</summary>
    public override void ShowHandTip(bool pEnable, float pDelay)
    {
        if (TurnHintShown && TurnHintWanted) return;
        base.ShowHandTip(pEnable, pDelay);
    }

    void ShowTurnHint()
    {
        ShowNote(TurnLine, NoteAboveFoot);
        PathNode?.Active = false;
        AskForHand(true, 0, () =>
        {
            if (HandTip is not { } hand || UiRoot?.Get<Box>() is not { } root) return;
            var edge = new Vector3(root.Size.X / 2 - EdgeHandInset, EdgeHandY, 0);
            ShowHandAt(edge with { X = EdgeHandFrom }, pDrag: true);
            MoveOutToEdge(hand, edge);
        });
    }

    static void MoveOutToEdge(Node pHand, Vector3 pEdge)
    {
        pHand.LocalPosition = pEdge with { X = EdgeHandFrom };
        pHand.SlideX(pEdge.X, EdgeSlideTime).Eased(Ease.OutQuad).Then(() => Tween.After(pHand, EdgeHoldTime, () => MoveOutToEdge(pHand, pEdge)));
    }
}
