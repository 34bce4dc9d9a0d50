using System.Diagnostics;

namespace SecondGear.Playtest;

// Pictures of cars: what drawing a car picture's two snapshots adds to a frame, and, for a car's own picture, how many frames it
// takes from asking to the file and the longest of them, drawing and read-back included.
static partial class Bench
{
    const int QuietDrawnFrames = 30, SnapshotFrames = 10, PicturePatience = 600;

    static void MeasurePictures()
    {
        using var photographer = new Photographer();
        double quietFrame = DrawnFrameMs(photographer, () => { });
        Print("quiet_drawn_frame_ms", quietFrame, "ms");
        Snapshots.HostDraws = true;
        try
        {
            var booth = PhotoBooth.Build("BenchBooth", Framing.ThreeQuarter, out var camera, out var stand).Spawn();
            CarModels.Build(BenchedType, CarDetail.Street)?.Spawn(stand);
            double pictured = DrawnFrameMs(photographer, () => Snapshots.TakeTogether(camera, GameCarScreenImage.PictureSize, GameCarScreenImage.PictureSize, 2, Color.Clear, Color.White), SnapshotFrames);
            Print("snapshot_pair_frame_ms", pictured - quietFrame, "ms");
            booth.Destroy();
            // The first picture of a run also makes the finishes that every car shares; the second shows what a picture costs.
            TakeCarPicture(photographer);
            var (frames, worst) = TakeCarPicture(photographer);
            Print("car_picture_frames", frames, "");
            Print("car_picture_worst_frame_ms", worst.TotalMilliseconds, "ms");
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

    /// <summary>The mean real time of a played and drawn frame, the snapshots' read-back waited for, each after <paramref name="pBefore"/>.</summary>
    static double DrawnFrameMs(Photographer pPhotographer, Action pBefore, int pFrames = QuietDrawnFrames)
    {
        var watch = new Stopwatch();
        for (int frame = 0; frame < pFrames; frame++)
        {
            pBefore();
            watch.Start();
            App.Step();
            pPhotographer.Shoot();
            pPhotographer.Develop();
            watch.Stop();
        }
        return watch.Elapsed.TotalMilliseconds / pFrames;
    }

    /// <summary>A car's own picture from asking to its file: the frames it takes and the longest of them.</summary>
    static (int Frames, TimeSpan Worst) TakeCarPicture(Photographer pPhotographer)
    {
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
            pPhotographer.Develop();
            (frames, worst) = (frames + 1, TimeSpan.FromTicks(Math.Max(worst.Ticks, watch.Elapsed.Ticks)));
        }
        return (frames, worst);
    }
}
