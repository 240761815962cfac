using System.Numerics;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Splashes where the cockroach is, not where it was hit; it is never pushed by a kill.</summary>
public sealed class CockroachSkinEffects : ConfigurableSkinEffects
{
    public static readonly Vector3 SplashOffset = new(0f, 0.15f, 0f);
    public static readonly Vector3 SplashScale = new(2.5f, 2.5f, 2.5f);

    protected override Vector3 EffectPosition(Vector3 hit) => Transform.Position;

    public override bool IsNeedKillImpulse(bool isHeadTarget) => false;

    /// <summary>A lobby cockroach blown up: a big splash (whatever the blood switch says) and it is gone.</summary>
    public override void DummyExplode(Vector3 impulse)
    {
        if (Data != null)
        {
            var splash = PoolManager.SpawnObject(Data.DamageEffect, Transform.Position + SplashOffset, Quaternion.Identity);
            if (splash != null) splash.Transform.LocalScale = SplashScale;
        }
        MeshRenderer.DeathEffect(null, Vector3.Zero);
    }
}
