/*
 * Shows and sounds a skin's hits and kills from one record, which Init fetches from _source and
 * keeps in Data. Init has to run first: while Data is null, the effect and sound methods here do
 * nothing. Subclasses shift where the effects appear through EffectPosition, or override single
 * reactions.
 */
using Chunkshot.Game.Gameplay.Health;
using System.Numerics;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Effects and sounds from the skin-table record of a configurable skin.</summary>
public class ConfigurableSkinEffects : BaseSkinEffects
{
    public ConfigurableSkinSourceBase _source = null!;
    public SkinPrefabConfig.SkinData? Data;

    public override void Init(BaseSkinBody skinBody, BaseSkinMeshRenderer baseSkinMeshRenderer)
    {
        base.Init(skinBody, baseSkinMeshRenderer);
        // A missing record is logged, not thrown; the null checks below then turn each hit into a
        // no-op.
        Data = _source.GetData();
        if (Data == null) Log.Error($"{Name}: no skin record from {_source.GetType().Name}; hits show and sound nothing");
    }

    public override void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction)
    {
        if (Data != null && CanShowBlood()) SpawnFacingShot(Data.DamageEffect, EffectPosition(position), direction);
    }

    public override void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot)
    {
        if (Data != null && CanShowBlood()) SpawnFacingShot(Data.KillEffect, EffectPosition(position), direction);
    }

    /// <summary>Where the record's effects appear for a hit at this point.</summary>
    protected virtual Vector3 EffectPosition(Vector3 hit) => hit;

    public override void KillSound()
    {
        // The blood switch isn't asked here, so a kill is still heard with blood off.
        if (Data != null) SkinNeighbours.PlaySound(Data.DeathSound);
    }

    public override void DamageSound()
    {
        if (Data != null) SkinNeighbours.PlaySound(Data.DamageSound);
    }
}
