using System.Globalization;

namespace SecondGear.Game;

/// <summary>One goal card of the theme event: its title, progress, rewards and claim button.</summary>
public sealed partial class Game20220222GameItem : Component
{
    public const string Path = "Game20220222GameItem";

    public Action<Game20220222GameItem>? ClickGainAc;
    public MixRewardGld SelfGld;
    public Image BgImage;
    public Label TitleText;
    public Node RewardRoot, FinishUi, GetUi, NotAchieveUi;
    public Label ProgressText;
    public Image ProgressImage;
    public Sprite?[] ProgressSprites = [];
    public List<GameMixRewardHandler> RewardHandlerList = [];

    /// <summary>Gold's coin stack is drawn a little larger, to weigh as much as a car's picture.</summary>
    const float GoldIconScale = 1.3f;

    static readonly Color[] BgColors = [Palette.Cream, Palette.Straw], ProgressColors = [Palette.Ink, Palette.Green.Shade(.8f)];

    static readonly Dictionary<int, string> Titles = new()
    {
        [Game20220222GameControl.LoginGoal] = "累计登录{0}天",
        [Game20220222GameControl.DialogGoal] = "完成{0}次订单对话",
        [Game20220222GameControl.CarGoal] = "累计收{0}辆车",
    };

    public void Init(MixRewardGld pGoal)
    {
        SelfGld = pGoal;
        TitleText.Text = GameLocalization.Phrase(Titles.GetValueOrDefault(pGoal.Type, "{0}"), pGoal.TargetNum);
        if (pGoal.Type == Game20220222GameControl.LoginGoal) Game20220222GameControl.RefreshUiAc += UpdateState;
        BuildRewards(pGoal);
        UpdateState();
    }

    // Full amounts here, not cut short: the event's prizes are few and round.
    internal void BuildRewards(MixRewardGld pGoal)
    {
        RewardHandlerList = GameMixRewardHandler.SpawnRow(GameMixRewardHandler.ThemePath, RewardRoot, pGoal, false);
        foreach (var handler in RewardHandlerList)
            if (handler.SelfData?.AssetType == JyxKeys.GoldKey) handler.IconImage.Node.LocalScale = new(GoldIconScale);
    }

    protected override void OnDestroy() => Game20220222GameControl.RefreshUiAc -= UpdateState;

    public void UpdateState()
    {
        int progress = Game20220222GameControl.Progress(SelfGld);
        bool reached = progress >= SelfGld.TargetNum, claimed = reached && Game20220222GameControl.GetGainState(SelfGld) > 0;
        BgImage.Color = BgColors[reached && !claimed ? 1 : 0];
        foreach (var handler in RewardHandlerList) handler.IconImage.Grey = claimed;
        NotAchieveUi.Active = !reached;
        GetUi.Active = reached && !claimed;
        FinishUi.Active = claimed;
        ProgressText.Color = ProgressColors[reached ? 1 : 0];
        ProgressText.Text = reached ? GameLocalization.Phrase("已达成") : string.Create(CultureInfo.InvariantCulture, $"{progress}/{SelfGld.TargetNum}");
        ProgressImage.Sprite = ProgressSprites[reached ? 1 : 0];
    }

    /// <summary>The claim turns the card to claimed before the grant starts, so a goal pays once.</summary>
    public void OnClickGetReward()
    {
        if (!GetUi.Active) return;
        if (Game20220222GameControl.GetGainState(SelfGld) <= 0) Game20220222GameControl.SetGainState(SelfGld, 1);
        UpdateState();
        ClickGainAc?.Invoke(this);
    }
}
