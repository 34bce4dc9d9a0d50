namespace SecondGear.Game.Tests;

public sealed class StageCardPictureTests : ShellTest
{
    /// <summary>The fixture's sheets with a chapter of six stages, so that a card stands beyond the middle one's neighbours.</summary>
    static readonly Dictionary<string, string> Sheets = new(Fixture.Sheets)
    {
        ["关卡配置表"] = """
            小关卡,大关卡,关卡价格,大关名称,小关名称,车型id,解锁方式
            1,1,10000,城郊,旧货场,1001000,
            2,1,12000,城郊,小巷,1002000,
            3,1,14000,城郊,河岸,1001000,
            4,1,16000,城郊,桥下,1002000,
            5,1,18000,城郊,车站,1001000,
            6,1,20000,城郊,码头,1002000,
            """,
    };

    public StageCardPictureTests() => Fixture.Load(Sheets);

    // The popup grows from nothing as it opens; a card's picture must not follow from where that puts it in the world.
    [Fact]
    public void OnlyTheMiddleCardAndItsNeighboursHoldTheirLargePicturesFromTheOpeningOn()
    {
        GameCurViewPopup.lastSelectLevel = 1;
        var popup = Dialogs.CreatePopup<GameCurViewPopup>(GameCurViewPopup.Path)!;
        popup.ScrollAtStart = false;
        PlaySeconds(1);
        Assert.Equal([1, 2, 3], Pictured(popup));

        popup.SelectIndex(1);
        PlaySeconds(1);
        Assert.Equal([2, 3, 4], Pictured(popup));
    }

    static IEnumerable<int> Pictured(GameCurViewPopup pPopup) =>
        pPopup.gameCurViewItems.Where(card => card.BgImage.Sprite != null).Select(card => card.SelfCur.index);
}
