/*
 * Fills an achievement card from its table row and handles the claim. Create spawns the template,
 * then InitUI shows the progress, brings the stored state up to date and switches on the matching
 * state group. The state lives in GameAchievementState's store, not here, so State reads it afresh
 * on each call. A tap goes through ClickBtn, which pays, stores the claim and redraws the group.
 */
using System.Globalization;

namespace SecondGear.Game;

/// <summary>One achievement on the task popup's second tab: its medal, title, lifetime progress, reward and claim.</summary>
public sealed partial class GameAchievementItem : Component
{
    public const string Path = "_Popup/GameAchievementItem", IconPath = "achievement/ico_achieve_{0}";

    public GameAchievementGLD SelfGld;
    public int AchiProgress;

    public static GameAchievementItem Create(Node pParent, GameAchievementGLD pRow)
    {
        var item = Templates.Spawn<GameAchievementItem>(Path, pParent);
        item.InitUI(pRow);
        return item;
    }

    /// <summary>
    /// Needs SelfGld, so it can be read only once InitUI has run.
    /// </summary>
    public int State => GameAchievementState.Get(SelfGld);

    public void InitUI(GameAchievementGLD pRow)
    {
        SelfGld = pRow;
        AchiProgress = GameAchievementState.Progress(pRow);
        bool reached = TaskRows.ShowProgress(FilledImg, ProgressTxt, AchiProgress, pRow.NeedCount);
        DesTxt.Text = GameLocalization.Phrase(pRow.Des);
        TitleTxt.Text = GameLocalization.Phrase(pRow.Name);
        int look = reached ? 1 : 0;
        (TitleTxt.Color, ProgressImag.Color, StateIcon.Color, StateIcon2.Color) =
            (StateTitleColor[look], StateProgColor[look], StateIconColor1[look], StateIconColor2[look]);
        foreach (var text in RewardNumTxt) text.Text = JyxKeys.GetStringStr(pRow.RewardNum);
        // Any reward type other than gems gets the cash picture.
        foreach (var icon in RewardIcons) icon.Sprite = IconSprites[pRow.RewardType == JyxKeys.GemKey ? 0 : 1];
        // Once the target is met, only an in-progress row moves up to reached, so a claimed one
        // stays claimed and showing the row again does not repeat the reached event. This must
        // come before SetBtnState, which reads the stored state.
        if (!reached) GameAchievementState.Set(pRow, GameAchievementState.InProgress);
        else if (State == GameAchievementState.InProgress) GameAchievementState.Set(pRow, GameAchievementState.Reached);
        SetBtnState();
        // A GroupID of 3 loads achievement/ico_achieve_3, so rows of one group share a medal.
        Icon.Sprite = Resources.Load<Sprite>(string.Format(CultureInfo.InvariantCulture, IconPath, pRow.GroupID));
        TitleNumTxt.Text = JyxKeys.GetStringStr(pRow.NeedCount);
    }

    public void SetBtnState()
    {
        int state = State;
        for (int i = 0; i < BtnState.Length; i++) BtnState[i].Active = i == state;
    }

    /// <summary>Pays a reached achievement once; the claim button shows only then, and a claimed row ignores any later tap.</summary>
    public void ClickBtn(string pName)
    {
        if (pName != GameTaskItem.ClaimButton || State != GameAchievementState.Reached) return;
        GetReward();
        GameAchievementState.Set(SelfGld, GameAchievementState.Claimed);
        SetBtnState();
        JyxAnalysisManager.Instance?.SendEventByDic("Task_get_achievement_bonus", new OrderedDictionary<string, string> { ["TaskId"] = ComParse.Text(SelfGld.Id) });
    }

    /// <summary>
    /// Checks no state itself: the guard in ClickBtn is what holds it to a reached, unclaimed row.
    /// </summary>
    public void GetReward()
    {
        TaskRows.Pay(SelfGld.RewardType, SelfGld.RewardNum, RewardNumTxt[0].Node);
        TaskRows.SinkLater(Node);
    }
}
