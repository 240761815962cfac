/*
 * Shows a boss's hits and kills as blood spawned facing the shot, with its own particle systems on
 * top, and turns boss sound requests into sound names. Spawned blood goes through
 * ChangeEffectColor directly and the particle systems through Play, so both take the global boss
 * blood colour. Blood off stops the effects but not the sounds.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;
using S = Chunkshot.Game.Meta.Skins.ECoverBossSkinEffectsSound;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The kaiju: gouts of its blood, an explosion of it for special bullets, and its roars and steps.</summary>
public class KaijuSkinEffects : BossSkinEffects
{
    public ParticleSystem? _damageHeadEffect;
    public ParticleSystem? _damageBodyEffect;

    public override void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction)
    {
        if (!CanShowBlood()) return;
        // Both systems play wherever the shot landed; Play skips one that is null.
        if (effects.IsCustomBlood)
        {
            Play(_damageHeadEffect);
            Play(_damageBodyEffect);
        }
        ChangeEffectColor(SpawnFacingShot(effects.IsCustomBlood ? PoolItemType.KaijuBloodExplosion : PoolItemType.KaijuBlood, position, direction));
    }

    public override void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot)
    {
        if (!CanShowBlood()) return;
        // A kill chooses the explosion by IsCustomDeath, where a hit goes by IsCustomBlood;
        // _deathEffect plays either way.
        ChangeEffectColor(SpawnFacingShot(effects.IsCustomDeath ? PoolItemType.KaijuBloodExplosion : PoolItemType.KaijuBlood, position, direction));
        Play(_deathEffect);
    }

    public override void KillSound() => SkinNeighbours.PlaySound("KaijuDeath");

    public override void PlayBossSound(ECoverBossSkinEffectsSound effectsSound)
    {
        // Greeting shares the roar; a sound without an arm, such as BossVictory, gives null and
        // stays silent.
        string? name = effectsSound switch
        {
            S.Idle => "KaijuIdle",
            S.Roar or S.Greeting => "KaijuRoar",
            S.Step => "KaijuStep",
            S.DamageRoar => "KaijuDamage",
            S.DieFall => "KaijuDieFall",
            _ => null,
        };
        if (name != null) SkinNeighbours.PlaySound(name);
    }

    public override void DamageRoarSound() => SkinNeighbours.PlaySound("KaijuDamage");
}
