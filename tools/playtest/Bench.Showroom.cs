namespace SecondGear.Playtest;

// The show room: how long entering it takes from the hub with a car parked, in real time from the request until the camera has
// flown in and the slot's view is up, and the longest single step on the way.
static partial class Bench
{
    static void MeasureShowroom(Player player)
    {
        player.Restart();
        ParkAndEnterShowroom(player);
        var way = StepUntil(player, () => GameCarsPortManager.Instance is { IsReady: true } && !GameManager.InLoading, BuyLoadPatience);
        Print("showroom_enter_ms", way.TotalMs, "ms");
        Print("showroom_enter_worst_frame_ms", way.WorstMs, "ms");
        PrintDrawing("showroom_draw_ms");
    }

    /// <summary>From the title into the show room, with a five-star car parked in its first slot.</summary>
    static void ParkAndEnterShowroom(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorialStep;
        var car = new CarData { Type = "1001000", BuyCarNum = GameSelectCarManager.TakeSerial() };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(5, 1000, 1);
        GameData.Instance.SaveData!.AllCarDic[ComParse.Text(car.BuyCarNum)] = car;
        var slot = GameCarsPortManager.AllCarRefitPortDic[0];
        (slot.State, slot.CarKey, car.IsShow) = (CarRefitPort.Occupied, ComParse.Text(car.BuyCarNum), true);
        GameManager.Instance!.EnterScene(SceneId.CarsPort);
    }
}
