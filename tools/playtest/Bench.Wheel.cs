/*
 * Drops small rigid bodies onto a slab of its own in the player's current scene and prints the
 * mean time of a step.
 */
using System.Diagnostics;

namespace SecondGear.Playtest;

// The wheel change: what a frame costs while a wheel's worth of nails tumbles onto the workshop floor.
static partial class Bench
{
    const int FallingNails = 10, FallFrames = 120;

    static void MeasureFallingNails(Player player)
    {
        int floorLayer = GameRepairRoomManager.FloorLayer;
        // The box is .2 thick and centred at -.1, so its top lies at height 0.
        var floor = new Node("BenchFloor").OnLayer(floorLayer).With(new BoxCollider(new Vector3(20, .2f, 20), new Vector3(0, -.1f, 0))).Spawn();
        for (int i = 0; i < FallingNails; i++)
        {
            new Node($"BenchNail_{i}").At(i * .03f, 1 + i * .05f, 0).Turned(0, 0, i * 7).OnLayer(floorLayer)
                .With(new BoxCollider(new Vector3(.05f, .02f, .02f))).With(new RigidBody { LandsOn = 1 << floorLayer, Mass = .02f }).Spawn(floor);
        }
        // Left untimed, so that the first step after the spawn stays out of the mean.
        player.Step();
        var steps = Stopwatch.StartNew();
        for (int frame = 0; frame < FallFrames; frame++) player.Step();
        steps.Stop();
        Print("nails_falling_step_ms", steps.Elapsed.TotalMilliseconds / FallFrames, "ms");
        // The nails are its children and go with it.
        floor.Destroy();
        player.Step();
    }
}
