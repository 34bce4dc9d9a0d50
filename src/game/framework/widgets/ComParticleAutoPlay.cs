namespace SecondGear.Game;

/// <summary>Sets a particle effect off again and again at a fixed pace, at once when shown.</summary>
public sealed class ComParticleAutoPlay : Component
{
    public Particles? TargetParticle;
    public UiParticles? TargetUiParticle;
    public float PlayDuration = .5f;
    public float Timer;

    protected override void OnWake() => Timer = 0;

    protected override void OnStart()
    {
        if (TargetParticle == null && TargetUiParticle == null)
        {
            TargetParticle = Node.Find<Particles>();
            TargetUiParticle = Node.Find<UiParticles>();
        }
    }

    protected override void OnUpdate()
    {
        if (Clock.Time < Timer) return;
        Timer = Clock.Time + PlayDuration;
        TargetParticle?.PlayWithChildren();
        TargetUiParticle?.Play();
    }
}
