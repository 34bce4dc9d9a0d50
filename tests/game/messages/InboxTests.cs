/*
 * Checks the inbox rules without the popup: how a message is drawn, counted and saved, what it
 * pays, and when the refresh timer restarts. The fixture's tables supply threads, customers and
 * cars. The tests work through the statics of ComDialogPopup, which share the message list, the
 * running message index and the stored refresh time.
 */
namespace SecondGear.Game.Tests;

public sealed class InboxTests : WorldTest
{
    const string Loop = "R_Car_a";

    readonly GameData m_data = Fixture.Load();

    public InboxTests() => GameData.CurFtueStep = GameManager.TutorialDoneStep;

    [Fact]
    public void AThreadTheTablesLackGivesNoMessageAndTouchesNothing()
    {
        // An unknown or empty thread must be turned down before the index moves on, or a number
        // would be used up for a message that does not exist.
        int counter = MessageItem.CurMessageIndex;

        Assert.Null(ComDialogPopup.AddMessage("R_Nowhere"));
        Assert.Null(ComDialogPopup.AddMessage(""));

        Assert.Equal(counter, MessageItem.CurMessageIndex);
        Assert.Empty(m_data.MessageItemList ?? []);
        Assert.False(DataFolder.Exists(m_data.MessageRecFile));
        Assert.False(ComDialogPopup.HaveNewMessage);
    }

    [Fact]
    public void AnAddedMessageDrawsItsCustomerIsCountedSavedAndFlagged()
    {
        int counter = MessageItem.CurMessageIndex;

        var message = ComDialogPopup.AddMessage(Loop)!;

        Assert.Equal(PhoneMessageType.Repair, message.Type);
        // The message takes the index as it stood, and the counter then moves on by one for the
        // next.
        Assert.Equal(counter, message.Index);
        Assert.Equal("c01", message.CustomerDic["character_x"]);
        Assert.Equal("c01", message.CustomerId);
        Assert.NotNull(message.SelfCar);
        Assert.Equal(message.SelfCar!.Type, message.CarType);
        Assert.Equal(counter + 1, MessageItem.CurMessageIndex);
        Assert.Equal(1, message.CurGroup().AppearedCount);
        Assert.True(ComDialogPopup.HaveNewMessage);
        Assert.True(GameManager.AddNewMessage);
        Assert.Contains("\"DialogGroup\":\"R_Car_a\"", DataFolder.ReadText(m_data.MessageRecFile));
    }

    [Fact]
    public void APoolWhoseCustomersAllWaitInLoopMessagesGivesTheStandIn()
    {
        ComDialogPopup.AddMessage(Loop);

        Assert.Equal("character_008", ComDialogPopup.AddMessage(Loop)!.CustomerId);
        Assert.Equal("c02", ComDialogPopup.GetRandomName(2));
    }

    public static TheoryData<bool, int, int> Rewards => new()
    {
        // a story thread?, the gold and the popularity the row "Gold" 100, "Popularity" 5 gives at level 2 with loop experience 40
        { false, 200, 40 },
        { true, 200, 5 },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void RewardsScaleGoldByTheLevelAndLoopThreadsTakeTheLevelsExperience(bool pStory, int pGold, int pPopularity)
    {
        // The popularity decides the level, so it is set before the experience is written to that
        // level's row.
        JyxKeys.SetCurrency(JyxKeys.PopKey, 150);
        GameData.LevelGld!.DialogExp = 40;
        m_data.DialogGroupDic[Loop].IsStory = pStory;
        m_data.DialogRewardDic[Loop] = new() { [JyxKeys.GoldKey] = 100, [JyxKeys.PopKey] = 5, [JyxKeys.BoxKey] = 1 };

        var rewards = ComDialogPopup.GetRandomReward(Loop);

        Assert.Equal([pGold, pPopularity, 1], [rewards[JyxKeys.GoldKey], rewards[JyxKeys.PopKey], rewards[JyxKeys.BoxKey]]);
    }

    [Fact]
    public void DroppingALoopMessageRestartsTheTimerOnlyWhenTwoAreLeft()
    {
        var first = ComDialogPopup.AddMessage(Loop)!;
        var second = ComDialogPopup.AddMessage(Loop)!;
        ComDialogPopup.AddMessage(Loop);
        var due = GameData.NowTime.AddDays(-1);
        ComDialogPopup.RefreshTime = due;

        // Going from three loop messages to two restarts the timer.
        Assert.True(ComDialogPopup.DropMessage(first));
        var restarted = ComDialogPopup.RefreshTime;
        // Put back into the past, so that a second restart, from two messages to one, would show.
        ComDialogPopup.RefreshTime = due;
        Assert.True(ComDialogPopup.DropMessage(second));

        Assert.Equal(StoredTime.ToSecond(GameData.NowTime.AddSeconds(ComDialogPopup.MessageRefresDuration)), restarted);
        Assert.Equal(StoredTime.ToSecond(due), ComDialogPopup.RefreshTime);
        // The message has already left the list, so dropping it again reports false.
        Assert.False(ComDialogPopup.DropMessage(second));
    }

    [Fact]
    public void TheRefreshTimeIsStoredInTheCultureFreeForm()
    {
        ComDialogPopup.RefreshTime = new DateTime(2026, 3, 14, 21, 5, 9);

        // Day and month have two digits and the hours run to 24, whatever the device's language,
        // so a time written under one culture reads back under another.
        Assert.Equal("2026-03-14 21:05:09", Store.GetText("MessageRefreshTime"));
    }

    [Fact]
    public void TheCarDrawKeepsToOpenedStagesAndFallsBackToTheFirstCar()
    {
        // Forty draws gathered in a set make it very likely that both open cars turn up, and a car
        // from a closed stage would add a third entry.
        var drawn = Enumerable.Range(0, 40).Select(_ => ComDialogPopup.GetRandomUnlockedCar(-1, -2, false, "")).ToHashSet();

        Assert.Equal(["1001000", "1002000"], drawn.Order());
        Assert.Equal("1001000", ComDialogPopup.GetRandomUnlockedCar(-1, 0, false, "1002000"));
        Assert.Equal("1001000", ComDialogPopup.GetRandomUnlockedCar(2, 0, false, ""));
    }
}
