/*
 * Describes one burst of particles as plain values and turns it into a configured ParticleSystem
 * on request. The init-only properties hold the recipe, with defaults for whatever a template
 * leaves out, and AddTo copies them onto a new child of the given parent. AddTo builds a fresh
 * child at each call, so one recipe can serve several effects. The system it returns neither loops
 * nor plays on awake.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>One burst of particles of an effect template: how many, how fast, how big, what colour, how they fall and fade.</summary>
public sealed record ParticleRecipe
{
    public int Count { get; init; } = 10;
    public MinMax Speed { get; init; } = new(1f, 3f);
    public MinMax Size { get; init; } = new(0.05f, 0.12f);
    public MinMax Lifetime { get; init; } = new(0.2f, 0.5f);
    public ColorRange Color { get; init; } = Engine.Rendering.Color.White;
    public float Gravity { get; init; }
    public ParticleShape Shape { get; init; } = ParticleShape.Cone;
    public float Angle { get; init; } = 35f;
    public float Radius { get; init; } = 0.05f;
    public bool Additive { get; init; }
    public ParticleSprite Sprite { get; init; } = ParticleSprite.Soft;
    public Func<float, float>? SizeOverLife { get; init; }
    public Gradient? ColorOverLife { get; init; }
    public float Delay { get; init; }

    /// <summary>Turned so the burst's +Z points along this (default: up off the surface the effect stands on).</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>
    /// Size factor that falls from 1 at t = 0 to 0 at t = 1.
    /// </summary>
    public static Func<float, float> Shrink => t => 1f - t;
    /// <summary>
    /// Size factor that moves linearly from 1 to the given value: Grow(3) gives 2 at t = 0.5.
    /// </summary>
    public static Func<float, float> Grow(float to) => t => 1f + (to - 1f) * t;

    public ParticleSystem AddTo(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        // The look rotation needs an up vector that is not parallel to the direction, so a nearly
        // vertical one, such as the default, takes Z as up. Direction must not be zero, since it
        // is normalised here.
        if (Direction != Vector3.UnitZ) go.Transform.LocalRotation = Rotations.LookRotation(Vector3.Normalize(Direction),
            MathF.Abs(Direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = false;
        // Leaves 0.05 s after the delay so the burst falls within the duration: a delay of 0.3
        // gives 0.35.
        ps.Duration = MathF.Max(0.05f, Delay + 0.05f);
        ps.RateOverTime = 0f;
        ps.Bursts = [new ParticleBurst(Delay, Count)];
        ps.StartSpeed = Speed;
        ps.StartSize = Size;
        ps.StartLifetime = Lifetime;
        ps.StartColor = Color;
        ps.GravityModifier = Gravity;
        ps.Shape = Shape;
        ps.ShapeAngle = Angle;
        ps.ShapeRadius = Radius;
        ps.Additive = Additive;
        ps.Sprite = Sprite;
        ps.SizeOverLifetime = SizeOverLife;
        ps.ColorOverLifetime = ColorOverLife;
        ps.SimulationSpace = SimulationSpace.World;
        // A count of 3 still gets room for 8, while 40 gets exactly 40.
        ps.MaxParticles = Math.Max(8, Count);
        return ps;
    }
}
