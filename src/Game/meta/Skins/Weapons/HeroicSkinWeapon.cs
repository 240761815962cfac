/*
 * Looks up the heroic record in Init and builds the guns from it in Spawn, so Init must come
 * first: without a record the hero gets an empty WeaponData.
 */
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A heroic enemy's gun comes from its heroic record; double-handed heroes carry one in each hand.</summary>
public class HeroicSkinWeapon : TerroristSkinWeapon
{
    protected HeroicSkinConfig.SkinInfo? _skinInfo;

    public HeroicSkinConfig.SkinInfo? SkinInfo => _skinInfo;

    public virtual string GetSkinName() => HeroicSkinAnimator.HeroicName();

    public override void Init()
    {
        base.Init();
        string name = GetSkinName();
        // An empty name uses FallbackSkin, while a missing config leaves the record null.
        _skinInfo = SkinNeighbours.HeroicSkinConfig()?.TryGetSkinInfo(string.IsNullOrEmpty(name) ? HeroicSkinAnimator.FallbackSkin : name);
    }

    public override void Spawn(IEnemy? owner)
    {
        Owner = owner;
        WeaponData = _skinInfo == null ? [] : SpawnGuns(_skinInfo.WeaponPrefab, _skinInfo.IsDoubleHanded ? 2 : 1);
    }
}
