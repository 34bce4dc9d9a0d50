namespace SecondGear.Engine;

/// <summary>
/// Tunes the looping engine note of the vehicle's sound source: its pitch follows the revs and its loudness the throttle; it falls
/// silent while the engine is off. Whoever gives the node its source decides the sound and the bus.
/// </summary>
public sealed class VehicleSound : Component
{
    const float LowPitch = .5f, HighPitch = 1.6f, QuietVolume = .35f;
    Vehicle? vehicle;
    SoundSource? source;

    public float Volume { get; set; } = .8f;

    protected override void OnWake()
    {
        vehicle = Node.Get<Vehicle>() ?? throw new InvalidOperationException($"{Node.Path} has an engine sound but no vehicle.");
    }

    protected override void OnUpdate()
    {
        source ??= Node.Get<SoundSource>();
        if (vehicle == null || source?.Sound == null) return;
        if (!vehicle.EngineRunning)
        {
            if (source.IsPlaying) source.Stop();
            return;
        }
        if (!source.IsPlaying) source.Play();
        source.Pitch = float.Lerp(LowPitch, HighPitch, vehicle.Revs);
        source.Volume = Volume * float.Lerp(QuietVolume, 1, MathF.Max(vehicle.Throttle, vehicle.Revs * .5f));
    }
}
