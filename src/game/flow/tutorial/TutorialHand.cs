namespace SecondGear.Game;

/// <summary>
/// A bare hand over a control that the player is to tap; the tap on the hand carries out the control's work. With no hand, the
/// control itself still works.
/// </summary>
public static class TutorialHand
{
    static readonly Vector3 HandOffset = new(60, 0, 0);
    const float HandRadius = 130;

    public static GameFtueHandPopup? PointThenDo(Node pTarget, Action pDo)
    {
        var hand = JyxDialogManager.Instance?.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path);
        if (hand == null) return null;
        hand.SetConfig(pTarget, HandOffset, HandRadius);
        hand.ClickHandAc = pDo;
        return hand;
    }
}
