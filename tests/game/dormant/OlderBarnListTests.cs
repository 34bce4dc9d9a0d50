/*
 * Checks the barn list popup against cars placed straight into the save. The constructor loads the
 * fixture and prepares the car record; the tests then add their cars through Own before they call
 * Open, which creates the popup and plays half a second, so the list is built from the finished
 * save.
 */
namespace SecondGear.Game.Tests;

public sealed class OlderBarnListTests : ShellTest
{
    readonly GameData m_data = Fixture.Load();

    public OlderBarnListTests() => m_data.InitCarRecord();

    CarData Own(int pSerial, int pStars, int pChannel = 0, int pTrump = -1)
    {
        var car = new CarData { Type = "1001000", BuyCarNum = pSerial, GetChanel = pChannel, TrumpIndex = pTrump, CarStar = new() { Star = pStars }, IsAlerts = true };
        m_data.SaveData!.AllCarDic[ComParse.Text(pSerial)] = car;
        return car;
    }

    static GameCarBarnListPopup Open()
    {
        var popup = Dialogs.CreatePopup<GameCarBarnListPopup>(GameCarBarnListPopup.Path)!;
        PlaySeconds(.5f);
        return popup;
    }

    /// <summary>
    /// With five stars the ordinary car's slot offers RefitBtn, with four ShowBtn. The gift leads
    /// although its three stars are fewer than the others', so stars do not decide the head of the
    /// list.
    /// </summary>
    [Theory]
    [InlineData(5, false, true)]
    [InlineData(4, true, false)]
    public void TemporaryCarsAndAceCarsComeFirstThenTheSlotsWithTheWayToTheWorkshopByStars(int pStars, bool pLook, bool pRefit)
    {
        var ordinary = Own(1, pStars);
        var gift = Own(2, 3, pChannel: 2);
        var ace = Own(3, 5, pChannel: 2, pTrump: 100);

        var popup = Open();

        var entries = popup.ItemParent.Children.ToList();
        Assert.Equal([gift, ace], entries.Take(2).Select(node => node.Need<GameCarBarnListSpecialItem>().SelfCarType));
        var (open, locked) = (popup.BarnItemList[0], popup.BarnItemList[1]);
        Assert.Same(ordinary, open.SelfCarType);
        Assert.Equal((pLook, pRefit), (open.ShowBtn.Active, open.RefitBtn.Active));
        Assert.True(locked.BarnState[2].Active);
        Assert.Equal("该车位 2 级可解锁", locked.BarnLockTitleTxt.Text);
        Assert.Equal("1/1", popup.CarBarnTxt.Text);
    }

    [Fact]
    public void TheBuyButtonOfAFreeSlotClosesTheListWhichTakesTheNewMarksAwayAndSavesThem()
    {
        var gift = Own(2, 3, pChannel: 1);
        var popup = Open();
        Assert.True(popup.BarnItemList[0].GotoCurBtn.Active);

        popup.BarnItemList[0].ClickBtn(GameCarBarnListAllItem.BuyButton);
        PlaySeconds(.5f);

        Assert.False(popup.Node.Exists());
        Assert.Null(GameCarBarnListPopup.CloseAc);
        Assert.False(gift.IsAlerts);
        // Running InitCarRecord again makes the last check look at the saved mark and not only at
        // the gift object held here.
        m_data.InitCarRecord();
        Assert.False(m_data.SaveData!.AllCarDic["2"].IsAlerts);
    }
}
