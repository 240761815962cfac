using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Pooled billboard particles: emitted by rate and bursts from a shape, simulated in its own update with
/// scaled time (gravity, size and colour over life), drawn as camera-facing quads. Seeded, so a run with
/// the same seed and frame times repeats exactly.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    public const float Gravity = 9.81f;

    // Main
    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public float StartDelay { get; set; }
    public MinMax StartLifetime { get; set; } = 1f;
    public MinMax StartSpeed { get; set; } = 2f;
    public MinMax StartSize { get; set; } = 0.3f;
    /// <summary>Roll of each quad at birth, degrees.</summary>
    public MinMax StartRotation { get; set; } = 0f;
    public ColorRange StartColor { get; set; } = Color.White;
    /// <summary>Multiplies <see cref="Gravity"/> (pulling along world -Y).</summary>
    public float GravityModifier { get; set; }
    public int MaxParticles { get; set; } = 200;
    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    // Emission
    public float RateOverTime { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; set; } = new();

    // Shape
    public ParticleShape Shape { get; set; } = ParticleShape.Cone;
    /// <summary>Cone half-angle in degrees.</summary>
    public float ShapeAngle { get; set; } = 25f;
    public float ShapeRadius { get; set; } = 0.1f;

    // Over lifetime
    /// <summary>Size factor by normalised age (e.g. a curve's Evaluate).</summary>
    public Func<float, float>? SizeOverLifetime { get; set; }
    /// <summary>Multiplies the start colour by normalised age.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    // Look
    public ParticleSprite Sprite { get; set; } = ParticleSprite.Soft;
    public TextureBase? Texture { get; set; }
    public bool Additive { get; set; }

    /// <summary>Random seed; 0 takes one from the host's seed and the system's creation order.</summary>
    public int Seed { get; set; }

    /// <summary>Raised once when a playing system has finished emitting and its last particle died.</summary>
    public event Action? Stopped;

    public bool IsPlaying { get; private set; }
    public bool IsEmitting => IsPlaying && _emitting;
    public int ParticleCount => _count;
    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    /// <summary>Playing, or particles still alive.</summary>
    public bool IsAlive() => IsPlaying || _count > 0;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void Play()
    {
        if (IsPlaying && _emitting) return;
        EnsureRandom();
        IsPlaying = true;
        _emitting = true;
        _time = 0f;
        _delayLeft = StartDelay;
        _rateCarry = 0f;
        _burstDone.Clear();
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        if (clear) Clear();
        if (_count == 0) Finish();
    }

    public void Clear() => _count = 0;

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int count)
    {
        EnsureRandom();
        var pose = Transform.LocalToWorldMatrix;
        for (int i = 0; i < count; i++) Spawn(pose);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake && !IsPlaying) Play();
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _particles = [];
        _quads = [];
        _count = 0;
        _random = null;
        IsPlaying = false;
        Stopped = null;
        Bursts = new List<ParticleBurst>(Bursts);
        _burstDone = new();
    }

    private void Finish()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        Stopped?.Invoke();
    }
}
