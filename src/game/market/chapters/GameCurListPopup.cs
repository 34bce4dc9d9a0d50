namespace SecondGear.Game;

/// <summary>The compact way into the market: the chapters as rows that open into their stages, each of which pays and goes at once.</summary>
public sealed partial class GameCurListPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCurListPopup";
    const string TopGroup = "TopCenter";
    const int TopLayer = 90, SettleFrames = 3;
    const float ScrollTime = .2f, FallbackTop = -99.5f;

    public static Action? ShouCloseAc;
    public static Action<GameCurListItem>? StatisticScrollMove;

    static GameCurListPopup() => App.Stopped += () => (ShouCloseAc, StatisticScrollMove) = (null, null);

    public Node ItemParent;
    public ScrollView StatisticScrollRect;
    public List<GameCurListItem> GameCurListItems = [];

    /// <summary>The world height of the first row once laid out; 0 until then.</summary>
    public float FristStatisticItemPosY;

    public override void ProcessStart()
    {
        JyxUiLayer.SetAsTopLayerByGroup(TopGroup, TopLayer);
        base.ProcessStart();
        foreach (var stages in GameData.Instance.AllCurGLDDic.Values) GameCurListItems.Add(GameCurListItem.Create(ItemParent, stages));
        ListenWhileOpen(() => (StatisticScrollMove, ShouCloseAc) = (StatisticScrollMove + StatisticMoveAnim, ShouCloseAc + ClosePopup),
            () => (StatisticScrollMove, ShouCloseAc) = (StatisticScrollMove - StatisticMoveAnim, ShouCloseAc - ClosePopup));
        Run(FiristPostion());
        StatisticScrollRect.Vertical = true;
    }

    IEnumerable<Wait> FiristPostion()
    {
        for (int frame = 0; frame < SettleFrames; frame++) yield return Wait.FrameEnd;
        if (GameCurListItems.Count > 0) FristStatisticItemPosY = GameCurListItems[0].Node.Position.Y;
    }

    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        JyxUiLayer.SetAsLowLayerByGroup(TopGroup);
        base.ClosePopup();
    }

    /// <summary>Scrolls the list so that a row stands where the first row stood once laid out.</summary>
    public void StatisticMoveAnim(GameCurListItem pRow)
    {
        StatisticScrollRect.Vertical = false;
        var content = ItemParent;
        var start = content.Position;
        float top = FristStatisticItemPosY == 0 ? FallbackTop : FristStatisticItemPosY;
        float distance = top - pRow.Node.Position.Y;
        Tween.Value(Node, 0, distance, ScrollTime, value => content.Position = start + new Vector3(0, value, 0))
            .Then(() => StatisticScrollRect.Vertical = true);
    }
}
