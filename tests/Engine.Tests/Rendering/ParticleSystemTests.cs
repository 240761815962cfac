/*
 * Checks emission, lifetime, motion, drawing and allocation of ParticleSystem. Tests build a
 * RenderFixture first, then a system through Make, and advance it with frames, or with Simulate
 * where no host frame is wanted. Results are read from the live particles, or from the quads in a
 * collected frame, which also needs a camera. Expected counts and positions follow from the test
 * clock of 1/60 s per frame.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Rendering;

public class ParticleSystemTests
{
    /// <summary>
    /// Configures the component while its object is inactive, so that activation, and any play on
    /// awake, already sees the finished settings. The rate starts at 0, so a test gets just the
    /// particles it asks for through its own rate, bursts or Emit.
    /// </summary>
    private static ParticleSystem Make(Action<ParticleSystem> setup)
    {
        var go = new GameObject("fx");
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.RateOverTime = 0;
        setup(ps);
        go.SetActive(true);
        return ps;
    }

    [Fact]
    public void Rate_emission_follows_scaled_time()
    {
        using var f = new RenderFixture();
        // A 10 s lifetime outlasts the test, so the count equals the number emitted: 30 in the
        // first second, then 15 more, because 60 frames at half time scale add 0.5 s.
        var ps = Make(p => { p.RateOverTime = 30; p.StartLifetime = 10; p.Duration = 10; });
        f.Test.RunFrames(60); // 1 s at 1/60
        Assert.InRange(ps.ParticleCount, 29, 30);
        Core.Time.TimeScale = 0.5f;
        f.Test.RunFrames(60);
        Assert.InRange(ps.ParticleCount, 44, 45);
    }

    [Fact]
    public void Bursts_fire_once_per_cycle_and_respect_the_pool_size()
    {
        using var f = new RenderFixture();
        var ps = Make(p =>
        {
            // Nothing expires within the test, so the count adds up the bursts. With 0.5 s cycles
            // they fall at 0.1, 0.6 and 1.1 s, and the checks come at about 0.33, 0.83 and 1.33 s.
            p.StartLifetime = 10;
            p.Duration = 0.5f;
            p.Looping = true;
            p.MaxParticles = 50;
            p.Bursts.Add(new ParticleBurst(0.1f, 20));
        });
        f.Test.RunFrames(20);
        Assert.Equal(20, ps.ParticleCount);
        f.Test.RunFrames(30); // second cycle's burst
        Assert.Equal(40, ps.ParticleCount);
        // The third burst would make 60, but MaxParticles holds the count at 50.
        f.Test.RunFrames(30);
        Assert.Equal(50, ps.ParticleCount);
    }

    [Fact]
    public void A_finished_system_dies_with_its_last_particle_and_says_so_once()
    {
        using var f = new RenderFixture();
        int stopped = 0;
        var ps = Make(p =>
        {
            p.Looping = false;
            p.Duration = 0.1f;
            p.StartLifetime = 0.5f;
            p.Bursts.Add(new ParticleBurst(0, 5));
        });
        ps.Stopped += () => stopped++;
        f.Test.RunFrames(2);
        Assert.True(ps.IsAlive());
        Assert.Equal(5, ps.ParticleCount);
        // Outlasts both the 0.1 s duration and the 0.5 s lifetime of the particles from the burst
        // at 0.
        f.Test.RunSeconds(0.6f);
        Assert.False(ps.IsAlive());
        // Further frames after the end would expose a Stopped event that is raised again.
        f.Test.RunFrames(5);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void Stop_lets_particles_finish_and_clear_removes_them()
    {
        using var f = new RenderFixture();
        var ps = Make(p => { p.RateOverTime = 60; p.StartLifetime = 1; });
        f.Test.RunFrames(30);
        ps.Stop();
        // Taken after about 0.5 s, when no particle has reached its 1 s lifetime. Five frames
        // later some must still live, and a count above this one would mean that emission went on.
        int left = ps.ParticleCount;
        f.Test.RunFrames(5);
        Assert.InRange(ps.ParticleCount, 1, left);
        Assert.False(ps.IsEmitting);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void Gravity_pulls_particles_down_over_time()
    {
        using var f = new RenderFixture();
        var ps = Make(p => { p.StartSpeed = 0; p.GravityModifier = 1; p.StartLifetime = 5; p.SimulationSpace = SimulationSpace.World; });
        ps.Emit(1);
        f.Test.RunFrames(60);
        var y = ps.Particles[0].Position.Y;
        Assert.InRange(y, -5.2f, -4.7f); // about g t^2 / 2 after a second
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 10f)]
    public void Simulation_space_decides_whether_particles_follow_the_object(SimulationSpace space, float expectedX)
    {
        using var f = new RenderFixture();
        f.AddCamera();
        // A point shape and zero speed keep the particle at its emission point, so the X that is
        // drawn depends only on the move made after Emit: 0 in world space, 10 in local space.
        var ps = Make(p => { p.StartSpeed = 0; p.StartLifetime = 5; p.SimulationSpace = space; p.Shape = ParticleShape.Point; });
        ps.Emit(1);
        ps.Transform.Position = new Vector3(10, 0, 0);
        var quad = f.Step().Cameras[0].Particles.Single().Quads.Span[0];
        Assert.Equal(expectedX, quad.Position.X, 3);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        // Each call builds its own host and system and copies the positions out before the fixture
        // is disposed. Random speeds and a sphere shape make the positions depend on the draws.
        Vector3[] Run()
        {
            using var f = new RenderFixture();
            var ps = Make(p => { p.RateOverTime = 20; p.StartSpeed = new MinMax(1, 5); p.Shape = ParticleShape.Sphere; p.ShapeRadius = 1; });
            f.Test.RunFrames(40);
            return ps.Particles.ToArray().Select(p => p.Position).ToArray();
        }
        var a = Run();
        // Two empty runs would compare equal and prove nothing.
        Assert.NotEmpty(a);
        Assert.Equal(a, Run());
    }

    [Fact]
    public void Size_and_colour_over_life_shape_the_drawn_quads()
    {
        using var f = new RenderFixture();
        f.AddCamera();
        var ps = Make(p =>
        {
            p.StartLifetime = 1; p.StartSpeed = 0; p.StartSize = 2; p.StartColor = Color.White;
            p.SizeOverLifetime = t => 1 - t;
            p.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0));
        });
        ps.Emit(1);
        f.Test.RunFrames(30);
        // Step adds a 31st frame, so the particle is about 0.52 through its 1 s life: size 2 * (1
        // - 0.52) = 0.97 and alpha 0.48.
        var q = f.Step().Cameras[0].Particles.Single().Quads.Span[0];
        Assert.InRange(q.Size, 0.9f, 1.1f);
        Assert.InRange(q.Color.A, 0.45f, 0.55f);
    }

    [Fact]
    public void Cone_emits_within_its_angle_around_forward()
    {
        using var f = new RenderFixture();
        var ps = Make(p => { p.ShapeAngle = 20; p.ShapeRadius = 0; p.StartSpeed = 1; p.StartLifetime = 5; });
        ps.Emit(100);
        // The cosine falls as the angle grows, so a dot product at or above the cosine means an
        // angle within the limit. The extra 0.01 degree absorbs rounding.
        Assert.All(ps.Particles.ToArray(), p => Assert.True(Vector3.Dot(Vector3.Normalize(p.Velocity), Vector3.UnitZ) >= MathF.Cos(20.01f * MathF.PI / 180)));
    }

    [Fact]
    public void A_reserved_system_plays_its_first_burst_without_garbage_and_draws_as_an_unreserved_one()
    {
        using var f = new RenderFixture();
        ParticleSystem Burst(bool reserve)
        {
            var ps = Make(p =>
            {
                // Keeps the burst waiting for the explicit Play, so that its cost falls inside the
                // measured stretch.
                p.PlayOnAwake = false;
                p.Seed = 77;
                p.MaxParticles = 16;
                p.StartSpeed = new MinMax(1f, 4f);
                p.StartSize = new MinMax(0.1f, 0.5f);
                p.Bursts.Add(new ParticleBurst(0f, 6));
            });
            if (reserve) ps.Reserve();
            return ps;
        }
        // Running the unreserved system first provides the particles to compare with, and gets
        // one-time set-up such as static initialisation out of the way before allocation is
        // measured.
        var plain = Burst(reserve: false);
        plain.Play();
        plain.Simulate(0.1f);
        plain.Emit(4);
        var reserved = Burst(reserve: true);
        long before = GC.GetAllocatedBytesForCurrentThread();
        reserved.Play();
        reserved.Simulate(0.1f);
        reserved.Emit(4);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Six from the burst at time 0 and four from Emit, which stays below the pool size of 16.
        Assert.Equal(10, reserved.ParticleCount);
        Assert.Equal(plain.Particles.ToArray(), reserved.Particles.ToArray());
    }
}
