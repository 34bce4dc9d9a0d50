namespace SecondGear.Game;

// The way to the hatchback in the free play of the first run: opened from the street, the cards stand at the stage that the
// tutorial has opened early, the guide says so, and a hand by its button stays while the player looks about.
public sealed partial class GameCurViewPopup
{
    /// <summary>The stage that the free play leads to, whose visit is the tutorial's third.</summary>
    public const int FreePlayStage = 4;

    const string LeadPlace = "FTUE_提示去第四关";

    /// <summary>How far below the top of the screen the guide's speech over the cards ends: clear of the gold and the chapters' strip.</summary>
    const float ChapterGap = 92;
    static readonly Vector3 LeadHandShift = new(90, 10, 0);

    /// <summary>The hand by the led stage's button, while it shows.</summary>
    public Node? LeadHand { get; private set; }

    static bool LeadsToFreePlayStage => InStreet && GameData.CurFtueStep == GameData.FtueFinishedStep && ComDialogPopup.CurMessage == null;

    /// <summary>Selects the led stage in place of the first new one.</summary>
    static bool SelectFreePlayStage()
    {
        if (!LeadsToFreePlayStage || !GameData.Instance.AllCurGLDOder.ContainsKey(FreePlayStage)) return false;
        lastSelectLevel = FreePlayStage - 1;
        return true;
    }

    IEnumerable<Wait> PointAtFreePlayStage()
    {
        FtueGuide.SendGuide(LeadPlace);
        var line = FtueGuide.Open(LeadPlace, "就是这里！进去挑一辆五星好车吧！");
        SpeakOverTheChapters(line);
        yield return Wait.UntilGone(line);
        var card = gameCurViewItems.FirstOrDefault(item => item.SelfCur.index == FreePlayStage);
        if (card?.BtnState.FirstOrDefault() is not { } go) yield break;
        LeadHand = Templates.TryDraft(ComOpeBase.HandTipPath)?.Spawn(go);
        LeadHand?.LocalPosition = LeadHandShift;
    }

    /// <summary>
    /// Over the stage cards the guide speaks from the top of the screen, over the chapters and below the gold, so that the cards' cars
    /// show and her hand is free to point at a card's button; her portrait, which would stand over the card there, stays out.
    /// </summary>
    public static void SpeakOverTheChapters(GameDialogPopup? pDialog)
    {
        if (pDialog?.BottomRoot.Parent?.Get<Box>() is not { } space || GameFtueSpotPopup.RectIn(space, pDialog.DialogRoot) is not { } box) return;
        pDialog.BottomRoot.LocalY += space.Rect.Max.Y - ChapterGap - box.Max.Y;
        pDialog.RoleRoot.Active = false;
    }
}
