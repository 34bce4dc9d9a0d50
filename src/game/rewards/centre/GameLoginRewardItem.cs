/*
 * Drives one day tile of the login week. The tile's place among its siblings decides which day it
 * stands for; Init stores that and runs UpdateState, which can be repeated at will. UpdateState
 * lets InitGld rebuild the rewards if the login day or the weekly set changed, then gets the state
 * from LoginWeek and switches the visuals to match. ClickGet pays nothing itself: it hands the
 * tile to GetRewardAc, and the receiver decides whether the claim goes through.
 */
namespace SecondGear.Game;

/// <summary>One day of the login week: its rewards, and whether it was taken, is to take today, or how many days it waits.</summary>
public sealed partial class GameLoginRewardItem : Component
{
    public const string HandlerPath = "_Popup/GameMixRewardHandler_Login";

    /// <summary>The last day of the week: the first week's ace car, the weekly set's bundle.</summary>
    const int LastDay = 6;

    public Action<GameLoginRewardItem>? GetRewardAc;
    public int SelfDay;
    public MixRewardGld? SelfGld;
    public readonly List<ComRewardHandler> RewardHandlers = [];
    /// <summary>
    /// Login day of the last build; -1 differs from day 0, so the first InitGld gets past its early
    /// return.
    /// </summary>
    public int CurDay = -1;

    bool m_WeeklySet;

    public void Init()
    {
        // Day 0 is the first sibling, so adding or reordering nodes in the grid would move rewards
        // to other days.
        SelfDay = Node.SiblingIndex;
        UpdateState();
    }

    /// <summary>Picks the row again when the claims or the set changed, so that midnight after the week's end shows the weekly set.</summary>
    public void InitGld()
    {
        bool claimable = LoginWeek.Claimable;
        bool weekly = LoginWeek.ShowsWeeklySet(GameData.LoginDay, claimable);
        // The open login tab calls this about once a second, so widgets are respawned only when
        // the day or the set differs from the last build.
        if (CurDay == GameData.LoginDay && weekly == m_WeeklySet) return;
        (CurDay, m_WeeklySet) = (GameData.LoginDay, weekly);
        SelfGld = LoginWeek.Rows(GameData.LoginDay, claimable)?.GetValueOrDefault(SelfDay);
        // FillWidgets only switches the tag on and ShowBundle leaves it alone, so without this
        // reset a tag from the previous set would stay.
        CarTag.Active = false;
        if (RewardRoot != null) RewardRoot.Node.Active = false;
        RewardHandlers.Clear();
        if (SelfGld == null) return;
        // The template decides the layout: a tile with a RewardParent lists one widget per reward,
        // one without it shows the bundle or the car.
        if (RewardParent != null) FillWidgets(RewardParent, SelfGld);
        else if (weekly) ShowBundle(SelfGld);
        else ShowAce(SelfGld);
    }

    void FillWidgets(Node pParent, MixRewardGld pRow)
    {
        JyxExtensionTool.RemoveAllChildren(pParent);
        foreach (var reward in pRow.RewardList)
        {
            var widget = Templates.Spawn<ComRewardHandler>(HandlerPath, pParent);
            widget.AutoAdjust = false;
            RewardHandlers.Add(widget);
            // The tap previews the day through ClickCarIcon, whichever widget was hit, and needs a
            // Button on the icon's node.
            if (LoginWidget.Fill(widget, reward) && widget.IconImage.Node.Get<Button>() is { } tap)
            {
                tap.Interactable = true;
                tap.Clicked += ClickCarIcon;
            }
            if (reward.AssetType == JyxKeys.CarKey && reward.Order >= 0 && RewardLooks.CarExists(reward.AssetId)) CarTag.Active = true;
        }
    }

    void ShowBundle(MixRewardGld pRow)
    {
        CarNameText.Text = GameLocalization.Phrase("登录七日大礼包");
        CarImage.Node.Active = false;
        NameBeside(true);
        if (RewardRoot == null) return;
        RewardRoot.Node.Active = true;
        RewardRoot.Fill(pRow.RewardList);
    }

    void ShowAce(MixRewardGld pRow)
    {
        CarImage.Node.Active = true;
        NameBeside(false);
        // Each pass overwrites image, tag and name, so with two cars in the row the last one is
        // shown.
        foreach (var car in pRow.RewardList.Where(reward => reward.AssetType == JyxKeys.CarKey))
        {
            CarTag.Active = car.Order >= 0;
            CarImage.Sprite = RewardLooks.CarIcon(car);
            CarNameText.Text = RewardLooks.AceRow(car) is { } ace ? GameLocalization.Phrase(ace.CarName) : GameLocalization.Phrase("王牌{0}", RewardLooks.CarName(car.AssetId));
        }
    }

    public LoginDayState State { get; private set; }

    public void UpdateState()
    {
        InitGld();
        bool claimable = LoginWeek.Claimable;
        int position = LoginWeek.Position(GameData.LoginDay, claimable);
        State = LoginWeek.State(SelfDay, position, claimable);
        foreach (var widget in RewardHandlers) widget.LightUi?.Active = State == LoginDayState.Claimable;
        TitleText.Color = TitleColors[State == LoginDayState.Claimed ? 1 : 0];
        BgImage.Sprite = BgSprite[State switch { LoginDayState.Claimed => 2, LoginDayState.Claimable => 1, _ => 0 }];
        FinishUi.Active = State == LoginDayState.Claimed;
        GetUi.Active = State == LoginDayState.Claimable;
        RemainUi.Active = State == LoginDayState.Waiting;
        int left = LoginWeek.DaysLeft(SelfDay, position, claimable);
        // One day or less reads as tomorrow; left = 3 puts 3 into the second phrase.
        RemainText.Text = left <= 1 ? GameLocalization.Phrase("明天可领") : GameLocalization.Phrase("还剩{0}天", left);
    }

    public void ClickGet()
    {
        // State is as old as the last refresh, so this is a first filter; the centre asks
        // LoginWeek.Claim again before it pays.
        if (State == LoginDayState.Claimable) GetRewardAc?.Invoke(this);
    }

    /// <summary>Previews the day: the weekly set's last day as its whole bundle, any other day by its first reward.</summary>
    public void ClickCarIcon()
    {
        if (SelfGld is not { RewardList.Count: > 0 } row) return;
        var reward = SelfDay >= LastDay && m_WeeklySet ? new RewardData { AssetType = GameMixShowRewardPopup.LoginPack, AssetAmount = 1 } : row.RewardList[0];
        GameMixShowRewardPopup.Create(row, reward);
    }
}
