using System.Diagnostics;

namespace SecondGear.Playtest;

// The show room: how long entering it takes from the hub with a car parked, in real time from the request until the camera has
// flown in and the slot's view is up, and the longest single step on the way.
static partial class Bench
{
    static void MeasureShowroom(Player player)
    {
        player.Restart();
        ParkAndEnterShowroom(player);
        var (total, step) = (Stopwatch.StartNew(), new Stopwatch());
        double worst = 0;
        for (int frame = 0; frame < BuyLoadPatience && !(GameCarsPortManager.Instance is { IsReady: true } && !GameManager.InLoading); frame++)
        {
            step.Restart();
            player.Step();
            worst = Math.Max(worst, step.Elapsed.TotalMilliseconds);
        }
        Print("showroom_enter_ms", total.Elapsed.TotalMilliseconds, "ms");
        Print("showroom_enter_worst_frame_ms", worst, "ms");
        if (MeasureDrawing() is { } draw) Print("showroom_draw_ms", draw.TotalMilliseconds / DrawnFrames, "ms");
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
