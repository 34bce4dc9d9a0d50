/*
 * Checks the phone's two message lists, stories above and loop orders below, and the payout at an
 * order's end. Phone adds the messages first and opens the popup afterwards, so the lists are
 * built from what is already waiting. Later changes go through DeleteMessageItem and AddMessage,
 * which must update the open popup at once, as the tests check without playing a frame in between.
 */
namespace SecondGear.Game.Tests;

public sealed class InboxListTests : ShellTest
{
    const string Loop = "R_Car_a", Story = "S_Story";

    readonly GameData m_data = Fixture.Load();

    public InboxListTests()
    {
        GameData.CurFtueStep = GameData.FtueFinishedStep;
        var loop = m_data.DialogGroupDic[Loop];
        // A copy of the loop thread marked as a story, so the mark is what sends its messages to
        // the upper list.
        m_data.DialogGroupDic[Story] = new DialogGroup
        {
            Id = Story,
            Tag = loop.Tag,
            StartDialog = loop.StartDialog,
            EndDiaglog = loop.EndDiaglog,
            ContentTxt = loop.ContentTxt,
            CustomerArray = ["c01"],
            IsStory = true,
        };
    }

    ComDialogPopup Phone(int pStories, int pLoops)
    {
        for (int i = 0; i < pStories; i++)
            ComDialogPopup.AddMessage(Story);
        for (int i = 0; i < pLoops; i++)
            ComDialogPopup.AddMessage(Loop);
        var phone = Dialogs.CreatePopup<ComDialogPopup>(ComDialogPopup.Path)!;
        Play(2);
        return phone;
    }

    public static TheoryData<int, int, string, string, bool, bool> Lists => new()
    {
        // stories, loop orders, the two counters, the refresh row shown, the upper list scrolls
        { 0, 0, "0/2", "0/3", true, false },
        { 1, 2, "1/2", "2/3", true, false },
        { 3, 3, "3/2", "3/3", false, true },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void StoriesAndOrdersTakeTheirOwnListsWithTheirCountersAndTheRefreshRowLast(int pStories, int pLoops, string pStoryCount, string pLoopCount, bool pRefresh, bool pScrolls)
    {
        var phone = Phone(pStories, pLoops);

        Assert.Equal((pStoryCount, pLoopCount), (phone.AmountText_Story.Text, phone.AmountText_Normal.Text));
        Assert.Equal((pRefresh, pScrolls), (phone.RefreshRow.Active, phone.StoryScroll.Enabled));
        Assert.Equal((pStories == 0, pLoops == 0), (phone.EmptyText_Story.Active, phone.EmptyText_Normal.Active));
        Assert.Equal(pStories, phone.LayoutGroup_Story.Node.Children.Count);
        // The refresh row stays last among the children even while it is hidden, so its place
        // holds when it is shown again.
        Assert.Same(phone.RefreshRow, phone.LayoutGroup_Normal.Node.Children[^1]);
        Assert.InRange(phone.BgRect_Story.Height, ComDialogPopup.StoryMinHeight, ComDialogPopup.StoryMaxHeight);
        Assert.Equal(ComDialogLineItem.BubbleWidth, phone.LimitBgSizeX);
    }

    [Fact]
    public void ADroppedOrderLeavesItsListAtOnceAndAnOrderArrivingGoesBeforeTheRefreshRow()
    {
        var phone = Phone(0, 3);
        float full = phone.BgRect_Normal.Height;
        // A time well in the past makes a restart of the timer plain to see.
        ComDialogPopup.RefreshTime = GameData.NowTime.AddDays(-1);

        phone.DeleteMessageItem(phone.MessageItemList[0]);

        Assert.Equal("2/3", phone.AmountText_Normal.Text);
        Assert.True(phone.RefreshRow.Active);
        // Two orders and the refresh row make three children. The row takes the place of the
        // dropped order, so the height does not change.
        Assert.Equal(3, phone.LayoutGroup_Normal.Node.Children.Count);
        Assert.Equal(full, phone.BgRect_Normal.Height);
        Assert.Equal(StoredTime.ToSecond(GameData.NowTime.AddSeconds(ComDialogPopup.MessageRefresDuration)), ComDialogPopup.RefreshTime);

        ComDialogPopup.AddMessage(Loop);

        Assert.Equal("3/3", phone.AmountText_Normal.Text);
        Assert.False(phone.RefreshRow.Active);
        Assert.Same(phone.RefreshRow, phone.LayoutGroup_Normal.Node.Children[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheVideoDoublesTheGoldButNotThePopularityAndABoxPaysNothing(int pMultiplier)
    {
        var message = new MessageItem { RewardDic = new() { [JyxKeys.GoldKey] = 100, [JyxKeys.PopKey] = 5, [JyxKeys.BoxKey] = 1 } };

        ComDialogPopup.ProcessMessionReward(null, message, pMultiplier);

        // With a multiplier of 2 the gold goes from 100 to 200 and the popularity stays 5. The box
        // entry adds to neither.
        Assert.Equal((100f * pMultiplier, 5f), (JyxKeys.GetCurrency(JyxKeys.GoldKey), JyxKeys.GetCurrency(JyxKeys.PopKey)));
    }

    [Fact]
    public void AMessageFinishedBeforePlaysItsEndButPaysAndCountsNothingMore()
    {
        var phone = Phone(0, 1);
        var message = m_data.MessageItemList![0];
        // State 1 marks the message as finished, which must hold back the payment, the count and
        // the reward card.
        message.State = 1;
        ComDialogPopup.CurMessage = message;
        // Read before the ending runs, so that the check compares against the count as it was.
        int finished = GameData.MixOrderFinishNum;

        var ending = phone.Run(phone.WaitRewardUiProgress());
        // Long enough for the whole ending to play out, so that a late payment or card would also
        // be noticed.
        PlaySeconds(10);

        Assert.False(ending.IsRunning);
        Assert.Equal(finished, GameData.MixOrderFinishNum);
        Assert.Equal((0f, 0f), (JyxKeys.GetCurrency(JyxKeys.GoldKey), JyxKeys.GetCurrency(JyxKeys.PopKey)));
        Assert.Null(SecondGear.Engine.World.Nodes().FirstOrDefault(node => node.Get<ComDialogMessageReward>() != null));
    }
}
