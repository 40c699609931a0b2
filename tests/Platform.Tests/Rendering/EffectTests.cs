/*
 * Follows particle systems and trails through simulated time and checks how many particles or
 * points are alive. MakeEmitter creates a silent emitter inside the scene callback, the test
 * starts it with Play or Emit, and the host's steps age and remove what was emitted. Counts are
 * read between runs, so the run lengths are chosen to fall clearly before or after a lifetime
 * ends.
 */
namespace RoboShift.Platform.Tests.Rendering;

public class EffectTests
{
    /// <summary>
    /// Automatic play and steady emission are switched off first, so only what setup adds can emit.
    /// Setup runs last and may override both.
    /// </summary>
    private static ParticleSystem MakeEmitter(Action<ParticleSystem> setup)
    {
        var ps = new GameObject("Fx").AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.emissionRate = 0f;
        setup(ps);
        return ps;
    }

    [Fact]
    public void A_burst_lives_its_lifetime_then_the_system_stops()
    {
        ParticleSystem ps = null!;
        using var host = HeadlessHost.WithScene(_ => ps = MakeEmitter(p =>
        {
            p.loop = false;
            p.duration = 0.5f;
            p.startLifetime = 1f;
            // Without randomness all 40 particles live exactly 1 s and vanish together, so the
            // count is either 40 or 0.
            p.randomness = 0f;
            p.AddBurst(0f, 40);
        }));
        ps.Play();
        host.Step(2);
        Assert.Equal(40, ps.particleCount);
        Assert.True(ps.isPlaying);
        // After about 0.7 s the duration of 0.5 is over and emission has ended, but the particles
        // still have some 0.3 s to live. The next 0.5 s passes their lifetime, and only then does
        // the system count as stopped.
        host.RunFor(0.7f);
        Assert.False(ps.isEmitting);
        Assert.Equal(40, ps.particleCount);
        host.RunFor(0.5f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void Looping_emission_refills_and_respects_the_pool_size()
    {
        ParticleSystem ps = null!;
        using var host = HeadlessHost.WithScene(_ => ps = MakeEmitter(p =>
        {
            p.emissionRate = 100f;
            p.startLifetime = 10f;
            p.maxParticles = 50;
            p.duration = 1f;
            p.AddBurst(0.1f, 5);
        }));
        ps.Play();
        host.RunFor(0.25f);
        // 100 per second for 0.25 s gives 25, and the burst at 0.1 s adds 5, so about 30 are
        // expected.
        Assert.InRange(ps.particleCount, 25, 35);
        host.RunFor(2f);
        // None has reached its lifetime of 10 s, so only the pool size holds the count at 50. A
        // direct Emit is bound by the same limit.
        Assert.Equal(50, ps.particleCount);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.particleCount);
        ps.Emit(500);
        Assert.Equal(50, ps.particleCount);
    }

    [Fact]
    public void World_particles_stay_behind_a_moving_emitter_and_gravity_pulls_them_down()
    {
        ParticleSystem world = null!, local = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            world = MakeEmitter(p => { p.simulationSpace = ParticleSystemSimulationSpace.World; p.startSpeed = 0f; p.gravityModifier = 1f; });
            local = MakeEmitter(p => { p.simulationSpace = ParticleSystemSimulationSpace.Local; p.startSpeed = 0f; });
        });
        world.Emit(1);
        local.Emit(1);
        world.transform.position = new Vector3(10, 0, 0);
        local.transform.position = new Vector3(10, 0, 0);
        host.RunFor(0.5f);
        // Particle positions are stored in the system's simulation space, so ToWorld is needed to
        // compare them. The emitter moved 10 along X after emitting: the world particle stays at
        // 0, the local one is carried to 10.
        var w = world.ToWorld(world.Particles[0].position);
        var l = local.ToWorld(local.Particles[0].position);
        Assert.Equal(0f, w.X, 3);
        Assert.True(w.Y < -0.5f, $"gravity should pull the particle down, it is at {w.Y}");
        Assert.Equal(10f, l.X, 3);
    }

    [Fact]
    public void Disabling_an_emitter_drops_its_particles_and_enabling_replays_it()
    {
        ParticleSystem ps = null!;
        using var host = HeadlessHost.WithScene(_ => ps = MakeEmitter(p => { p.playOnAwake = true; p.AddBurst(0f, 10); }));
        host.Step(2);
        Assert.Equal(10, ps.particleCount);
        ps.gameObject.SetActive(false);
        // The count must drop at once, with no step in between. Enabling replays the burst because
        // playOnAwake is set for this emitter.
        Assert.Equal(0, ps.particleCount);
        ps.gameObject.SetActive(true);
        host.Step(2);
        Assert.Equal(10, ps.particleCount);
    }

    [Fact]
    public void A_trail_records_the_path_and_forgets_old_points()
    {
        TrailRenderer trail = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            trail = new GameObject("Jet").AddComponent<TrailRenderer>();
            trail.time = 0.5f;
            trail.minVertexDistance = 0.5f;
        });
        for (int i = 0; i < 30; i++)
        {
            // Moving 0.25 per step with a minimum spacing of 0.5 lays a point about every second
            // step, so the path of 7.25 units gives around 15 points.
            trail.transform.position = new Vector3(i * 0.25f, 0, 0);
            host.Step();
        }
        Assert.InRange(trail.positionCount, 10, 18);
        for (int i = 1; i < trail.positionCount; i++) Assert.True(trail.GetPosition(i).X > trail.GetPosition(i - 1).X);
        // The newest point sits at the object itself, although it is only 0.25 past the last
        // spacing mark.
        Assert.Equal(29 * 0.25f, trail.GetPosition(trail.positionCount - 1).X, 3);

        host.RunFor(1f);
        // Once the object stands still, the old points expire and only the one at the object
        // remains. It goes too when emitting is off.
        Assert.Equal(1, trail.positionCount);
        trail.emitting = false;
        host.RunFor(1f);
        Assert.Equal(0, trail.positionCount);
    }
}
