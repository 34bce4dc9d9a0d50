namespace SecondGear.Engine;

/// <summary>Plays a looping engine note on the vehicle's sound source, its pitch following the revs and its loudness the throttle.</summary>
public sealed class VehicleSound : Component
{
    const float LowPitch = .55f, HighPitch = 1.9f, QuietVolume = .35f;
    Vehicle? vehicle;
    SoundSource? source;

    public float Volume { get; set; } = .8f;

    protected override void OnWake()
    {
        vehicle = Node.Get<Vehicle>() ?? throw new InvalidOperationException($"{Node.Path} has an engine sound but no vehicle.");
        source = Node.Get<SoundSource>() ?? throw new InvalidOperationException($"{Node.Path} has an engine sound but no sound source.");
        source.Loop = true;
    }

    protected override void OnUpdate()
    {
        if (vehicle == null || source == null) return;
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
