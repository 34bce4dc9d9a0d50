/*
 * Enters a race, lets it settle, then times rounds of raycasts from the cars found there and
 * prints the mean cost of one ray in the fastest round.
 */
using System.Diagnostics;

namespace SecondGear.Playtest;

// What one ray costs among the race's walls and cars: the rays that the wheels cast down and the computer drivers' feelers cast ahead.
static partial class Bench
{
    const int RayRounds = 3, RaysARound = 2000;
    const float WheelReach = 1.2f, FeelerReach = 18, FeelerHeight = .5f;

    static void MeasureDriveRays(Player player)
    {
        player.Restart();
        EnterDrive(player);
        player.WaitSeconds(SceneSettleSeconds);
        var cars = World.FindAll<Vehicle>().Select(vehicle => vehicle.Node).ToList();
        // An empty list would make the modulo below divide by zero.
        if (cars.Count == 0) throw new InvalidOperationException("The race has no cars to cast rays from.");
        double best = double.MaxValue;
        for (int round = 0; round < RayRounds; round++)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < RaysARound; i++)
            {
                // The rays go round the cars in turn; even ones point down with the wheels' reach,
                // odd ones ahead with the feelers'.
                var car = cars[i % cars.Count];
                var origin = car.Position + car.Up * FeelerHeight;
                var ray = i % 2 == 0 ? new Ray(origin, -car.Up) : new Ray(origin, car.Forward);
                Physics.Raycast(ray, i % 2 == 0 ? WheelReach : FeelerReach, Physics.AllLayers, car, out _);
            }
            // The minimum is kept because interruptions can only lengthen a round; 3 ms for 2000
            // rays is 1.5 us.
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMicroseconds / RaysARound);
        }
        Print("drive_ray_us", best, $"us (among {Collider.All.Count} colliders)");
    }
}
