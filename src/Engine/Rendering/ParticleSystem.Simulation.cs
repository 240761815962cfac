/*
 * Steps, emits and draws the particles of a system. Each update, Simulate first emits by rate and
 * bursts, then ages and moves the live particles, which fill the first _count slots of _particles
 * in no fixed order. Spawn needs the generator that EnsureRandom seeds, so Play and Emit call that
 * first. For drawing, Prepare turns the live particles into _quads once per frame, and Collect
 * then hands that same buffer to each camera that sees the layer.
 */
using System.Numerics;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Rendering;

public sealed partial class ParticleSystem
{
    private Particle[] _particles = [];
    private ParticleQuad[] _quads = [];
    private int _count;
    private ParticleRandom? _random;
    /// <summary>
    /// False while IsPlaying is still true means the system is draining: nothing new is emitted,
    /// and Finish waits for the last particle.
    /// </summary>
    private bool _emitting;
    private float _time, _delayLeft, _rateCarry;
    /// <summary>
    /// Cycles already fired in this loop, keyed by the burst's index in Bursts.
    /// </summary>
    private Dictionary<int, int> _burstDone = new();
    private Matrix4x4 _drawPose;

    protected internal override void Update() => Simulate(Core.Time.DeltaTime);

    /// <summary>Advances emission and every particle by <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var pose = Transform.LocalToWorldMatrix;
        if (IsPlaying && _emitting) EmitOver(dt, pose);
        var gravity = new Vector3(0, -Gravity * GravityModifier, 0);
        // Local particles are stored in the object's space, so world gravity is turned into it;
        // otherwise a tilted object would make them fall sideways.
        if (SimulationSpace == SimulationSpace.Local && gravity != Vector3.Zero && Matrix4x4.Invert(pose, out var inv))
            gravity = Vector3.TransformNormal(gravity, inv);
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, and stepping i back makes the loop visit
                // it too, so it isn't left out of this step.
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
        }
        if (IsPlaying && !_emitting && _count == 0) Finish();
    }

    private void EmitOver(float dt, Matrix4x4 pose)
    {
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f) return;
            // Only the time past the delay emits: with 0.1 s left and a 0.25 s step, 0.15 s
            // remains.
            dt = -_delayLeft;
        }
        _time += dt;
        // The fraction carries over, so low rates still emit: at 10 per second and 0.03 s steps,
        // the fourth step reaches 1.2, spawns one and keeps 0.2.
        _rateCarry += RateOverTime * dt;
        int byRate = (int)_rateCarry;
        _rateCarry -= byRate;
        for (int i = 0; i < byRate; i++) Spawn(pose);
        for (int b = 0; b < Bursts.Count; b++)
        {
            var burst = Bursts[b];
            _burstDone.TryGetValue(b, out int done);
            // A long step catches up on several cycles at once. Time 0.2, interval 0.5 and three
            // cycles fire at 0.2, 0.7 and 1.2.
            while (done < Math.Max(1, burst.Cycles) && burst.Time + done * burst.Interval <= _time)
            {
                for (int i = 0; i < burst.Count; i++) Spawn(pose);
                done++;
            }
            _burstDone[b] = done;
        }
        if (_time < Duration) return;
        if (Looping)
        {
            // Keeps the overshoot, so loops don't drift: 1.03 with a duration of 1 restarts at
            // 0.03.
            _time -= Duration;
            _burstDone.Clear();
        }
        else _emitting = false;
    }

    private void Spawn(Matrix4x4 pose)
    {
        if (MaxParticles <= 0) return;
        if (_particles.Length < MaxParticles) Array.Resize(ref _particles, MaxParticles);
        // When full, new particles are dropped and live ones are kept.
        if (_count >= MaxParticles) return;
        var r = _random!;
        var (pos, dir) = ShapeSample(r);
        var p = new Particle
        {
            Position = pos,
            Velocity = dir * StartSpeed.Sample(r),
            Lifetime = MathF.Max(1e-3f, StartLifetime.Sample(r)),
            StartSize = StartSize.Sample(r),
            StartColor = StartColor.Sample(r),
            Rotation = StartRotation.Sample(r),
        };
        // World particles take the pose only at birth and then no longer follow the object.
        if (SimulationSpace == SimulationSpace.World)
        {
            p.Position = Vector3.Transform(p.Position, pose);
            p.Velocity = Vector3.TransformNormal(p.Velocity, pose);
        }
        _particles[_count++] = p;
    }

    private (Vector3 pos, Vector3 dir) ShapeSample(ParticleRandom r)
    {
        switch (Shape)
        {
            case ParticleShape.Cone:
            {
                // The square root spreads starts evenly over the disc's area instead of crowding
                // the centre.
                float a = r.NextSingle() * MathF.Tau, d = MathF.Sqrt(r.NextSingle());
                var disc = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
                // The tilt grows with distance from the axis: the centre flies straight along +Z,
                // the rim at the full ShapeAngle. The clamp keeps the tangent finite.
                float spread = MathF.Tan(Math.Clamp(ShapeAngle, 0f, 89f) * MathF.PI / 180f) * d;
                return (disc * (ShapeRadius * d), Vector3.Normalize(new Vector3(disc.X * spread, disc.Y * spread, 1f)));
            }
            case ParticleShape.Sphere:
            {
                var dir = RandomDirection(r);
                // The cube root fills the volume evenly: a sample of 0.125 lands at half the
                // radius.
                return (dir * (ShapeRadius * MathF.Cbrt(r.NextSingle())), dir);
            }
            default:
                return (Vector3.Zero, RandomDirection(r));
        }
    }

    private static Vector3 RandomDirection(ParticleRandom r)
    {
        float z = r.NextSingle() * 2f - 1f, a = r.NextSingle() * MathF.Tau, s = MathF.Sqrt(1f - z * z);
        return new Vector3(s * MathF.Cos(a), s * MathF.Sin(a), z);
    }

    /// <summary>
    /// Makes now what the first play would make (the particles' room and the generator, seeded only at that play),
    /// for systems made ahead, as pooled effects are, whose first play comes in the middle of combat.
    /// </summary>
    public void Reserve()
    {
        _random ??= new ParticleRandom();
        if (_particles.Length < MaxParticles) Array.Resize(ref _particles, MaxParticles);
        _burstDone.EnsureCapacity(Bursts.Count);
    }

    private void EnsureRandom()
    {
        // Replaying continues the random sequence; a generator made by Reserve is still unseeded
        // and passes on.
        if (_random is { IsSeeded: true }) return;
        // Derived seeds follow the order systems first play in, which a seeded run repeats.
        var world = Owner != null ? RenderWorld.Of(GameObject) : RenderWorld.Current;
        int host = Owner?.Runtime?.Host.Options.Seed ?? EngineHost.Current?.Options.Seed ?? 1;
        // Only systems without their own Seed advance the world's counter.
        int seed = Seed != 0 ? Seed : unchecked(host * 7919 + ++world.ParticleSeeds);
        (_random ??= new ParticleRandom()).Reseed(seed);
    }

    internal override bool Prepare()
    {
        if (_count == 0) return false;
        if (_quads.Length < _count) _quads = new ParticleQuad[_particles.Length];
        _drawPose = SimulationSpace == SimulationSpace.Local ? Transform.LocalToWorldMatrix : Matrix4x4.Identity;
        for (int i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            float t = p.NormalizedAge;
            float size = p.StartSize * (SizeOverLifetime?.Invoke(t) ?? 1f);
            var color = ColorOverLifetime != null ? p.StartColor * ColorOverLifetime.Evaluate(t) : p.StartColor;
            _quads[i] = new ParticleQuad(Vector3.Transform(p.Position, _drawPose), size, color, p.Rotation);
        }
        return true;
    }

    /// <summary>
    /// The batch gets a view over _quads, not a copy, so the next Prepare overwrites what it shows.
    /// </summary>
    internal override void Collect(RenderCamera camera, in Frustum frustum) =>
        camera.Particles.Add(new ParticleBatch(_quads.AsMemory(0, _count), Sprite, Texture, Additive, GameObject.Layer));
}
