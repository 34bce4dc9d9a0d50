using System.Diagnostics;

namespace SecondGear.Playtest;

// A car's own picture: how many frames it takes from asking to the file, and the longest of them, drawing and read-back included.
static partial class Bench
{
    const int QuietDrawnFrames = 30, PicturePatience = 600;

    static void MeasurePictures()
    {
        try
        {
            using var photographer = new Photographer();
            var quiet = Stopwatch.StartNew();
            for (int frame = 0; frame < QuietDrawnFrames; frame++)
            {
                App.Step();
                photographer.Develop();
            }
            double quietFrame = quiet.Elapsed.TotalMilliseconds / QuietDrawnFrames;
            Snapshots.HostDraws = true;
            var car = CarIcons.StockCar(BenchedType);
            car.BuyCarNum = 1;
            var rig = GameCarScreenImage.Create(car);
            var (frames, worst) = (0, TimeSpan.Zero);
            var watch = new Stopwatch();
            while (!rig.Settled)
            {
                if (frames == PicturePatience) throw new TimeoutException($"no picture after {PicturePatience} frames");
                watch.Restart();
                App.Step();
                photographer.Develop();
                (frames, worst) = (frames + 1, TimeSpan.FromTicks(Math.Max(worst.Ticks, watch.Elapsed.Ticks)));
            }
            Print("car_picture_frames", frames, "");
            Print("car_picture_worst_frame_ms", worst.TotalMilliseconds, "ms");
            Print("quiet_drawn_frame_ms", quietFrame, "ms");
        }
        catch (Exception exception) when (exception is not ScenarioFailure)
        {
            Console.Error.WriteLine($"car_picture: not measured ({exception.Message})");
        }
        finally
        {
            Snapshots.HostDraws = false;
        }
    }
}
