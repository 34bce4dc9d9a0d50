/*
 * Plays particle emitters on the virtual clock and compares counts, positions, colours and drawing
 * order with values worked out by hand. Spawn adjusts the emitter before its node enters the
 * world, so the settings hold from the first frame. Tests that need particular particles set the
 * rate to 0 and call Emit, which leaves nothing else in Live or in the gathered mesh.
 */
namespace SecondGear.Engine.Tests;

public sealed class ParticleTests : WorldTest
{
    static Particles Spawn(Action<Emitter> adjust, Vector3 place = default)
    {
        var particles = new Particles();
        adjust(particles.Emitter);
        new Node("Spray").With(particles).At(place).Spawn();
        return particles;
    }

    [Fact]
    public void ASteadyRateKeepsAsManyAliveAsALifetimeHolds()
    {
        var particles = Spawn(emitter => (emitter.Rate, emitter.Lifetime) = (30, 1));
        PlaySeconds(.5f);
        // 30 a second for half a second gives 15. Later the count levels off at rate times
        // lifetime, 30 x 1.
        Assert.Equal(15, particles.Emitter.Count);
        PlaySeconds(2);
        Assert.Equal(30, particles.Emitter.Count);
        foreach (var particle in particles.Emitter.Live) Assert.InRange(particle.Age, 0, 1);

        particles.Stop();
        // The youngest particle has a full lifetime left when emission stops, so one second
        // empties the emitter.
        PlaySeconds(1);
        Assert.False(particles.Emitter.IsAlive);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameParticles()
    {
        Vector3[] Run()
        {
            // Both runs must start from the same point of the random sequence, or the second would
            // go on where the first left off.
            Dice.Reset(7);
            var particles = Spawn(emitter => (emitter.Rate, emitter.Lifetime, emitter.Speed, emitter.Shape) = (50, new(.5f, 2), new(1, 3), EmitterShape.Sphere));
            PlaySeconds(1);
            // Copied out before the node is destroyed, since the comparison comes after both runs.
            var places = particles.Emitter.Live.ToArray().Select(particle => particle.Position).ToArray();
            particles.Node.Destroy();
            return places;
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void ABurstOfAOneCyclePlayEndsAndTakesItsNodeWithIt()
    {
        var particles = Spawn(emitter =>
        {
            (emitter.Rate, emitter.Looping, emitter.Duration, emitter.Lifetime) = (0, false, 1, new(.2f, .4f));
            emitter.Bursts.Add(new(0, 20));
        });
        particles.DestroyWhenDone = true;
        Play();
        Assert.Equal(20, particles.Emitter.Count);
        Assert.True(particles.IsPlaying);

        // The particles die within .4 seconds, but the play lasts for its duration of 1. The frame
        // already played plus this second takes it past that end.
        PlaySeconds(1);

        Assert.False(particles.IsPlaying);
        Assert.True(particles.Node.IsGone);
    }

    [Fact]
    public void GravityAndDragShapeTheFlight()
    {
        var falling = Spawn(emitter => (emitter.Rate, emitter.Speed, emitter.Gravity, emitter.Lifetime) = (0, 0, new(0, -10, 0), 5));
        // A cone angle of 0 sends the particle straight along z, so Velocity.Z holds the whole
        // speed.
        var slowed = Spawn(emitter => (emitter.Rate, emitter.Speed, emitter.Drag, emitter.Lifetime, emitter.ConeAngle) = (0, 10, 1, 5, 0));
        falling.Emit(1);
        slowed.Emit(1);

        PlaySeconds(1);

        var drop = falling.Emitter.Live[0];
        Assert.Equal(-10, drop.Velocity.Y, 3);
        // The exact fall is 10 x 1² / 2 = 5, but movement in steps only comes near it, hence the
        // rounding to whole units.
        Assert.Equal(-5, drop.Position.Y, 0);
        // Drag 1 over one second leaves about 10 x e^-1 = 3.68.
        Assert.InRange(slowed.Emitter.Live[0].Velocity.Z, 3.5f, 3.8f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ParticlesFaceTheCameraAndStayInTheWorldOrMoveWithTheirEmitter(bool worldSpace)
    {
        new Node("Eye").With(new Camera()).At(0, 0, -10).Spawn();
        var particles = Spawn(emitter =>
        {
            (emitter.Rate, emitter.Speed, emitter.Size, emitter.Lifetime, emitter.WorldSpace) = (0, 0, 2, 5, worldSpace);
            emitter.ColorOverLife = new Gradient((0, Color.White), (1, Color.Black));
        });
        particles.Emit(1);
        Play();
        // Moved after the emission: a particle in world space stays at x = 0, the other follows to
        // 3.
        particles.Node.LocalPosition = new Vector3(3, 0, 0);
        PlaySeconds(2.5f);

        var item = Assert.Single(Renderer.Gather()[0].Transparent);

        var corners = item.Mesh.Vertices.AsSpan(0, 4).ToArray();
        var centre = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / 4;
        Assert.Equal(worldSpace ? 0 : 3, centre.X, 4);
        Assert.Equal(2, Vector3.Distance(corners[0].Position, corners[1].Position), 4);
        Assert.All(corners, corner => Assert.Equal(0, corner.Position.Z - centre.Z, 4));
        // 2.5 of 5 seconds is half a life, so white to black stands near 127; the range allows for
        // the extra frame.
        Assert.InRange(corners[0].Color.R, 120, 135);
        Assert.Equal(Blend.Transparent, item.Material.Blend);
    }

    [Theory]
    [InlineData(Blend.Transparent, 5)]
    [InlineData(Blend.Additive, 0)]
    public void BlendedParticlesAreDrawnFarthestFirst(Blend blend, float firstZ)
    {
        new Node("Eye").With(new Camera()).At(0, 0, -10).Spawn();
        var particles = Spawn(emitter => (emitter.Rate, emitter.Speed, emitter.Lifetime) = (0, 0, 5));
        particles.Material = Particles.Look(blend);
        particles.Emit(1);
        // Moving the node between the two emissions leaves particles at z = 0 and z = 5. Seen from
        // z = -10 the later one is farther, so transparent blending must put it first, while
        // additive keeps the order of emission.
        particles.Node.LocalZ = 5;
        particles.Emit(1);
        Play();

        var item = Assert.Single(Renderer.Gather()[0].Transparent);

        Assert.Equal(firstZ, item.Mesh.Vertices[0].Position.Z, 4);
    }

    [Fact]
    public void AnEffectPlaysAndStopsWithItsChildren()
    {
        // Neither may start by itself, or the check after PlayWithChildren would prove nothing.
        var sparks = new Particles { PlaysOnStart = false };
        var smoke = new Particles { PlaysOnStart = false };
        new Node("Effect").With(sparks).With(new Node("Smoke").With(smoke)).Spawn();
        sparks.PlayWithChildren();
        Assert.True(sparks.IsPlaying && smoke.IsPlaying);
        sparks.StopWithChildren();
        Assert.False(sparks.IsPlaying || smoke.IsPlaying);
    }

    [Fact]
    public void InterfaceParticlesAreBuiltAsTheGraphicsQuads()
    {
        var sparkle = new UiParticles();
        (sparkle.Emitter.Rate, sparkle.Emitter.Lifetime) = (60, 1);
        new Node("Sparkle").With(sparkle).Spawn();
        PlaySeconds(.5f);

        // Six entries for each quad, so 180 for the 30 particles that 60 a second gives in half a
        // second.
        Assert.Equal(6 * sparkle.Emitter.Count, sparkle.Mesh.Count);
        Assert.Equal(30, sparkle.Emitter.Count);
        Assert.False(sparkle.Hits(Vector2.Zero));
    }
}
