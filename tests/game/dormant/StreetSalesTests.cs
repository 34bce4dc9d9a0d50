namespace SecondGear.Game.Tests;

public sealed class StreetSalesTests : ShellTest
{
    /// <summary>The fixture's sheets with the order tables: three star levels, both term dimensions, dealers and two markets.</summary>
    static readonly Dictionary<string, string> Sheets = new(Fixture.Sheets)
    {
        ["订单星级配置表"] = """
            订单星级,车辆类别,车辆类别比重,知名度经验,高级货币,车辆宝箱,零件宝箱,普通维度需求数量,普通维度比中,特殊维度需求数量,特殊维度比重
            1,车型,60,30,1,0,0,0,30,0,10
            2,等级,50,60,2,0,0,1,30,1,20
            3,车型,40,100,0,0,2,2,30,2,30
            """,
        ["订单条件"] = """
            车辆维度,维度类型
            普通维度,"颜色,性能损耗"
            特殊维度,"评分,改装位"
            """,
        ["买车人物对话"] = """
            id,立绘资源,对话
            1,Portrait/dealer_01,a
            2,Portrait/dealer_02,b
            3,,c
            """,
        ["车市解锁"] = """
            车市id,车辆级别,消耗现金,解锁知名度,车市名称
            1,"D,C",0,1,旧车集市
            2,"B,A",50000,4,城郊车市
            """,
    };

    public StreetSalesTests()
    {
        GameData.Begin(path => path.StartsWith(Sheet.PathPrefix, StringComparison.Ordinal) && Sheets.TryGetValue(path[Sheet.PathPrefix.Length..], out var text) ? text : null)
            .LoadAllTables();
        GameData.Instance.SaveData = new();
    }

    static CarData Owned(string pType, bool pReady = true)
    {
        var car = new CarData { Type = pType, CarStar = new() { Star = 1, Years = 3, Km = 40000 } };
        car.Init(false);
        car.AllOpeList = [new OpeData(OpeType.Bubble) { IsFinished = pReady }];
        car.BuyCarNum = GameData.Instance.SaveData!.AllCarDic.Count + 1;
        GameData.Instance.SaveData.AllCarDic[ComParse.Text(car.BuyCarNum)] = car;
        return car;
    }

    [Fact]
    public void ServingAnOrderListsTheReadyCars()
    {
        var ready = Owned("1001000");
        Owned("1001000", pReady: false);
        var popup = Dialogs.CreatePopup<GameCarSellSystemPopup>(GameCarSellSystemPopup.Path)!;
        PlaySeconds(.5f);
        var cards = popup.ItemParents[2].FindAll<GameCarSellBuyerInfo>();
        Assert.Equal(5, cards.Count);
        Tap(cards[0].ChildBtns[0]);
        Assert.Same(cards[0].SelfBuyer, GameCarSellSystemPopup.SelfCarOrder);
        Assert.Equal([ready], popup.ItemParents[0].FindAll<GameSellCarItem>().Select(card => card.SelfCar));
    }
}
