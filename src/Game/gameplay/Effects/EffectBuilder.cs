/*
 * Assembles the object tree of one effect through chained calls. The constructor makes the root
 * and its CombatEffect, the part methods hang things under that root and return the same builder,
 * and Build hands the collected particle systems and flashes to the CombatEffect, which replays
 * them on spawn. Build has to come last: until it runs, the effect's arrays are empty. Of wraps
 * the sequence in a delegate, so nothing is built until that delegate is invoked.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>Builds an effect template: a root with a <see cref="CombatEffect"/>, its particle bursts and glows.</summary>
public sealed class EffectBuilder
{
    private readonly GameObject _root;
    private readonly CombatEffect _effect;
    private readonly List<ParticleSystem> _systems = new();
    private readonly List<FlashPulse> _flashes = new();

    public EffectBuilder(string name, float lifeTime)
    {
        _root = new GameObject(name);
        _effect = _root.AddComponent<CombatEffect>();
        _effect.LifeTime = lifeTime;
    }

    public GameObject Root => _root;

    public EffectBuilder Particles(string name, ParticleRecipe recipe)
    {
        _systems.Add(recipe.AddTo(_root, name));
        return this;
    }

    /// <summary>A glowing sphere (or a flat star when <paramref name="star"/>) that swells and fades.</summary>
    public EffectBuilder Flash(Color color, float duration, float startScale, float endScale, float intensity = 1.6f,
        bool star = false, Vector3? offset = null)
    {
        var go = new GameObject("Flash");
        go.Transform.SetParent(_root.Transform, false);
        go.Transform.LocalPosition = offset ?? Vector3.Zero;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = star ? EffectMeshes.Star : EffectMeshes.Ball;
        renderer.SharedMaterial = CombatMaterials.Glow;
        // Hidden at first, so the glow does not show merely because the object exists; the pulse
        // below receives this renderer to drive.
        renderer.Enabled = false;
        var flash = go.AddComponent<FlashPulse>();
        flash._renderer = renderer;
        flash._duration = duration;
        flash._startScale = startScale;
        flash._endScale = endScale;
        flash._color = color;
        flash._intensity = intensity;
        _flashes.Add(flash);
        return this;
    }

    /// <summary>A flat mark lying on the surface (scorches), lasting the effect's life.</summary>
    public EffectBuilder Decal(Color color, float size)
    {
        // The mark goes into neither list, so CombatEffect does not restart or clear it; it simply
        // stays as long as the root is there.
        var go = new GameObject("Decal");
        go.Transform.SetParent(_root.Transform, false);
        // Lifted slightly off the root's plane, because two surfaces at the same height would
        // flicker through each other.
        go.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Plane(size, size, 1, color);
        renderer.SharedMaterial = CombatMaterials.Unlit;
        return this;
    }

    public GameObject Build()
    {
        // ToArray takes a snapshot: a part added after Build would hang in the tree but not be
        // replayed.
        _effect._particleSystems = _systems.ToArray();
        _effect._flashes = _flashes.ToArray();
        return _root;
    }

    public static Func<GameObject> Of(PoolItemType type, Func<EffectBuilder, EffectBuilder> body, float lifeTime) =>
        () => body(new EffectBuilder(type.ToString(), lifeTime)).Build();
}
