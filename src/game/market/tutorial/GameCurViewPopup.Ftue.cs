namespace SecondGear.Game;

// The way to the hatchback in the free play of the first run: opened from the street, the cards stand at the stage that the
// tutorial has opened early, the guide says so, and a hand by its button stays while the player looks about.
public sealed partial class GameCurViewPopup
{
    /// <summary>The stage that the free play leads to, whose visit is the tutorial's third.</summary>
    public const int FreePlayStage = 4;

    const string LeadPlace = "FTUE_提示去第四关";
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
        yield return Wait.UntilGone(FtueGuide.Open(LeadPlace, "就是这里！进去挑一辆五星好车吧！"));
        var card = gameCurViewItems.FirstOrDefault(item => item.SelfCur.index == FreePlayStage);
        if (card?.BtnState.FirstOrDefault() is not { } go) yield break;
        LeadHand = Templates.TryDraft(ComOpeBase.HandTipPath)?.Spawn(go);
        LeadHand?.LocalPosition = LeadHandShift;
    }
}
