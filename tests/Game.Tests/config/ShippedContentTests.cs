/*
 * Loads the shipped assets and follows the names they and the settings give each other. The
 * reference tests share one pattern: open a scope without any remote file so that the wrapper
 * answers with defaults, gather the names or ids in use, and look each one up in the catalogue
 * that should hold it. A default that names new content therefore fails here until the catalogue
 * has it. Most end by checking that the log is free of errors, which also catches loads that
 * recover quietly.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Tests.Config;

/// <summary>The shipped configuration loads, and everything one asset names exists in the asset that holds it.</summary>
public class ShippedContentTests
{
    /// <summary>
    /// Pairs each path with the type it must load as. CharacterSkinConfig has five rows because one
    /// type serves five assets. An asset is covered by the load test only once it has a row.
    /// </summary>
    public static TheoryData<string, Type> AssetsByPath => new()
    {
        { WorldsConfig.Path, typeof(WorldsConfig) },
        { WorldEffectOverrideConfig.Path, typeof(WorldEffectOverrideConfig) },
        { WeaponCustomizationConfig.Path, typeof(WeaponCustomizationConfig) },
        { CharacterCustomizationConfig.Path, typeof(CharacterCustomizationConfig) },
        { HelicopterCustomizationConfig.Path, typeof(HelicopterCustomizationConfig) },
        { CharacterSkinConfig.HostagePath, typeof(CharacterSkinConfig) },
        { CharacterSkinConfig.EnemyPath, typeof(CharacterSkinConfig) },
        { CharacterSkinConfig.BossPath, typeof(CharacterSkinConfig) },
        { CharacterSkinConfig.HeroicPath, typeof(CharacterSkinConfig) },
        { CharacterSkinConfig.ArmoredPath, typeof(CharacterSkinConfig) },
        { SkinPrefabConfig.Path, typeof(SkinPrefabConfig) },
        { HeroicSkinConfig.Path, typeof(HeroicSkinConfig) },
        { ShootModeConfig.Path, typeof(ShootModeConfig) },
        { CoverModeGameplayConfig.Path, typeof(CoverModeGameplayConfig) },
        { DestroyBossModeConfig.Path, typeof(DestroyBossModeConfig) },
        { MotionConfig.Path, typeof(MotionConfig) },
        { CottagesConfig.Path, typeof(CottagesConfig) },
        { EventTypeConfig.Path, typeof(EventTypeConfig) },
        { EventTypeBossConfig.Path, typeof(EventTypeBossConfig) },
        { "Configs/Levels/TarselLevelsConfig2", typeof(LevelsConfig) },
    };

    [Theory]
    [MemberData(nameof(AssetsByPath))]
    public void EveryConfigurationAssetLoads(string path, Type type)
    {
        using var scope = new RemoteConfigScope();
        // The type is known only at run time, so the generic Load is closed by reflection.
        // GetMethod by name alone needs Load to have a single public overload; a second one would
        // make it throw.
        var load = typeof(Assets).GetMethod(nameof(Assets.Load))!.MakeGenericMethod(type);
        object? loaded = load.Invoke(null, [path]);
        // The logged errors serve as the failure message, because null alone does not tell why the
        // load failed.
        Assert.True(loaded != null, string.Join("; ", scope.Log.Errors));
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void TheLevelCatalogueNamesTutorialLevelsThatLoad()
    {
        using var scope = new RemoteConfigScope();
        var levels = Assets.Load<LevelsConfig>(LevelsConfig.CurrentPath)!;
        // Without this check an empty catalogue would skip the loop and pass.
        Assert.NotEmpty(levels.TutorialLevelPaths);
        foreach (string path in levels.TutorialLevelPaths)
        {
            var level = Assets.Load<Chunkshot.Game.Level.TutorialPatternsConfig>(path);
            Assert.True(level != null, path);
            Assert.NotEmpty(level!.PatternsSequence);
            // Only the folder in each chunk's path is checked; the chunk itself is not loaded
            // here.
            Assert.All(level.PatternsSequence, chunk => Assert.StartsWith("assets/Content/ChunksData/", chunk.GetPath()));
        }
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void ModelLinksLoadTheirTemplateOnceUntilCleared()
    {
        using var scope = new RemoteConfigScope();
        int builds = 0;
        // The path is the one that weapon 3's model link leads to, and the counter shows how often
        // the link causes a build.
        Chunkshot.Engine.Scene.Templates.Register("Prefabs/Weapons/Carbine", () =>
        {
            builds++;
            return new Chunkshot.Engine.Scene.GameObject("Carbine");
        });
        var carbine = GlobalSettings.GetWeaponSkinInfo(3)!;
        var model = carbine.Prefab;
        Assert.Equal("Carbine", model!.Name);
        Assert.Same(model, carbine.Prefab);
        // Clear does not force a rebuild: the next read returns the same object, and the final
        // count of 1 covers the reads before and after it.
        carbine.Clear();
        Assert.Same(model, carbine.Prefab);
        Assert.Equal(1, builds);
        Chunkshot.Engine.Scene.Templates.Unregister("Prefabs/Weapons/AssaultRifle"); // other tests may have built the weapon models
        // With no template registered under its path the model reads as null and nothing is
        // thrown.
        Assert.Null(GlobalSettings.GetWeaponSkinInfo(5)!.Prefab);
    }

    [Fact]
    public void EveryJsonSettingDefaultNamesAShippedAsset()
    {
        using var scope = new RemoteConfigScope();
        foreach (string key in VexaKitGameConfig.Keys)
        {
            // Skips numbers and plain text, so only defaults that refer to an asset are resolved.
            if (VexaKitGameConfig.Defaults.GetValue(key) is not string value || !OutfileReference.IsReference(value)) continue;
            // Resolve answers a reference it can't follow with empty text, so that is the value to
            // rule out.
            Assert.NotEqual("", OutfileReference.Resolve(value));
        }
        // Ties the default setting to the level catalogue that AssetsByPath lists by its literal
        // path; when the default moves to another catalogue, both places have to change.
        Assert.Equal(LevelsConfig.Folder + "TarselLevelsConfig2", LevelsConfig.CurrentPath);
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void EveryWorldTheSettingsCanNameExistsWithTheRightKind()
    {
        using var scope = new RemoteConfigScope();
        var worlds = Assets.Load<WorldsConfig>(WorldsConfig.Path)!;
        // Starts as a copy of the world sequence, so the additions below don't alter the wrapper's
        // own list.
        var named = new List<string>(RemoteConfigWrapper.WorldSequence!)
        {
            RemoteConfigWrapper.WorldDefault, RemoteConfigWrapper.CoverWorldDefault, RemoteConfigWrapper.BossWorldDefault,
            RemoteConfigWrapper.DestroyBossWorldDefault, WorldsConfig.WorldId.Cottages, WorldsSettings.BossModeDefaultWorld,
        };
        // This setting is split without trimming, so a space after a comma becomes part of the
        // name that is looked up.
        named.AddRange(RemoteConfigWrapper.CoverWorldSequence.Split(','));
        named.AddRange(new BossEventConfig().Levels.levels_info.Select(l => l.world_id));
        // A bonus level may leave its world empty, and such entries are not looked up.
        named.AddRange(BonusLevelsConfig.Instance.BonusLevels.Select(b => b.world).Where(w => w.Length > 0));
        var events = Assets.Load<EventTypeConfig>(EventTypeConfig.Path)!;
        named.AddRange(events._types.SelectMany(t => new[] { t.WorldVanilla, t.WorldCover }));
        foreach (string id in named) Assert.True(worlds.GetWorldById(id) != null, $"no world \"{id}\"");

        // IsType asks for the exact class, so a world that exists but is of another kind fails
        // here although it passed the lookup above.
        Assert.IsType<WorldInfoCover>(worlds.GetWorldById(RemoteConfigWrapper.CoverWorldDefault));
        Assert.IsType<WorldInfoBoss>(worlds.GetWorldById(RemoteConfigWrapper.BossWorldDefault));
        Assert.IsType<WorldInfoDestroyBoss>(worlds.GetWorldById(RemoteConfigWrapper.DestroyBossWorldDefault));
        Assert.Equal(GameMode.Cottages, worlds.GetWorldById(WorldsConfig.WorldId.Cottages)!.GameMode);
        // Ids must be unique, because a lookup by id can return only one of two worlds that share
        // it.
        Assert.Equal(worlds._infos.Length, worlds._infos.Select(w => w.Id).Distinct().Count());
        var winter = worlds.GetWorldById("winter")!;
        // Different sky colours show that the worlds carry their own palettes and not one common
        // default.
        Assert.NotEqual(winter.Palette.skyTop, worlds.GetWorldById("cuba")!.Palette.skyTop);
        Assert.Equal("assets/Content/Materials/Worlds/winter/Skybox.mat", ((WorldInfoBase)winter)._skybox.GetPath());
    }

    [Fact]
    public void EveryWeaponOutfitAndHelicopterIdTheSettingsNameExists()
    {
        using var scope = new RemoteConfigScope();
        var weapons = GlobalSettings.GetWeaponInfos();
        var weaponIds = weapons.Select(w => w.Id).ToHashSet();
        // Gathers ids from both shop orders, the booster mappings and the reward order, so a
        // single check covers the four sources.
        var named = RemoteConfigWrapper.GunsOrderSoft.Concat(RemoteConfigWrapper.GunsOrderGearsAndSoft)
            .Concat(GlobalSettings.GetWeaponBoosterMappings().mappings.Select(m => m.id)).Concat(GlobalSettings.GetWeaponRewardOrder());
        Assert.All(named, id => Assert.Contains(id, weaponIds));
        // The set has dropped repeated ids, so a smaller count means that two weapons share one.
        Assert.Equal(weapons.Length, weaponIds.Count);
        // Together with the next line this also keeps the two shop orders apart: an id in both
        // would have to be premium and not premium at once.
        Assert.All(RemoteConfigWrapper.GunsOrderSoft, id => Assert.False(GlobalSettings.GetWeaponSkinInfo(id)!.IsPremium));
        Assert.All(RemoteConfigWrapper.GunsOrderGearsAndSoft, id => Assert.True(GlobalSettings.GetWeaponSkinInfo(id)!.IsPremium));
        var names = weapons.Select(w => w.Name).ToHashSet();
        // Costs and bonus levels refer to weapons by name, not by id, so renaming a weapon means
        // changing those records as well.
        Assert.All(WeaponCostConfigs.Instance.Costs, c => Assert.Contains(c.name, names));
        Assert.All(BonusLevelsConfig.Instance.BonusLevels, b => Assert.Contains(b.weaponname, names));
        Assert.Equal(new System.Numerics.Vector3(0.8f), GlobalSettings.GetWeaponSkinInfo(3)!.Ui3dScaleSquare);
        // The prefab path is built from the name: a weapon named Carbine must link to
        // assets/Content/Prefabs/Weapons/Carbine.prefab.
        Assert.All(weapons, w => Assert.Equal($"assets/Content/Prefabs/Weapons/{w.Name}.prefab", w._skinPrefabLink.GetPath()));

        // Soft prices climb along the shop order.
        var soft = RemoteConfigWrapper.GunsOrderSoft.Select(id => WeaponCostConfigs.Instance.GetCost(GlobalSettings.GetWeaponSkinInfo(id)!.Name)).ToList();
        // The list must equal its own ascending sort. Equal neighbours pass, as in 100, 100, 250,
        // but 250 before 100 fails.
        Assert.Equal(soft.Order(), soft);
        Assert.All(soft, cost => Assert.True(cost > 0));

        // Heads, bodies and legs share one set of ids, so the check below proves that a part
        // exists, not that it fits the slot the setting uses it for.
        var parts = GlobalSettings.GetCharacterInfos().Select(p => p.Id).ToHashSet();
        // int.Parse accepts spaces around a number but throws on an empty piece, so a stray comma
        // in the starter pack text ends the test with an exception.
        var outfitIds = RemoteConfigWrapper.HeadsCustomizeOrder!.Concat(RemoteConfigWrapper.StarterPackExtendedSkin.Split(',').Select(int.Parse))
            .Concat(EventWaveRewardConfigs.Instance.WavesRewards.SelectMany(r => r.skins)).Concat(RemoteConfigWrapper.GunOfferExtendedSkinOrder)
            .Append(RemoteConfigWrapper.SkinDefaultHead).Append(RemoteConfigWrapper.SkinDefaultBody).Append(RemoteConfigWrapper.SkinDefaultLegs);
        Assert.All(outfitIds, id => Assert.Contains(id, parts));

        var helicopters = GlobalSettings.GetHelicopterInfos().Select(h => h.Id).ToHashSet();
        // Helicopters are checked against their own ids; a number that is valid for an outfit
        // proves nothing here.
        Assert.All(RemoteConfigWrapper.HelicopterSkinsOrder.Concat(RemoteConfigWrapper.GunOfferExtendedHelicopterOrder),
            id => Assert.Contains(id, helicopters));
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void EverySkinNameTheWorldsAndSettingsUseIsInACatalogue()
    {
        using var scope = new RemoteConfigScope();
        string[] catalogues = [CharacterSkinConfig.HostagePath, CharacterSkinConfig.EnemyPath, CharacterSkinConfig.BossPath,
            CharacterSkinConfig.HeroicPath, CharacterSkinConfig.ArmoredPath];
        // The five catalogues are merged, so a name passes when any of them holds it, even if that
        // is not the one its user would search.
        var known = catalogues.SelectMany(p => Assets.Load<CharacterSkinConfig>(p)!.Skins.Select(s => s.Name)).ToHashSet();
        var heroic = Assets.Load<HeroicSkinConfig>(HeroicSkinConfig.Path)!;
        var bosses = Assets.Load<EventTypeBossConfig>(EventTypeBossConfig.Path)!;
        var used = new List<string> { RemoteConfigWrapper.DefaultHostageSkin, RemoteConfigWrapper.DefaultHostageSkinCover };
        used.AddRange(RemoteConfigWrapper.CoverHostageSkinOrder);
        used.AddRange(RemoteConfigWrapper.DestroyBossSkins);
        used.AddRange(BonusLevelsConfig.Instance.BonusLevels.Select(b => b.skin));
        foreach (var world in Assets.Load<WorldsConfig>(WorldsConfig.Path)!._infos)
        {
            // Each kind of world names its own set of skins: four for a cover world, one for a
            // boss world. Kinds without an arm add nothing, so a new kind with skins needs one to
            // be checked.
            used.AddRange(world switch
            {
                WorldInfoAroundTower t => [t.HostageSkin, t.EnemySkin],
                WorldInfoCover c => [c.HostageSkin, c.EnemySkin, c.EnemyStrongSkin, c.EnemyArmoredSkin],
                WorldInfoBoss b => [b.BossSkin],
                _ => [],
            });
            // The name "default" is exempt from the lookup; any other heroic skin must have its
            // own entry in HeroicSkinConfig, which is separate from the merged catalogues.
            if (world is WorldInfoAroundTower { EnemyHeroicSkin: not "default" } tower)
                Assert.NotNull(heroic.TryGetSkinInfo(tower.EnemyHeroicSkin));
        }
        Assert.All(used, name => Assert.Contains(name, known));
        foreach (var level in new BossEventConfig().Levels.levels_info)
            Assert.Equal(level.boss_id, bosses._types[bosses.GetIndexByBossId(level.boss_id)]._bossId);
        Assert.All(Assets.Load<DestroyBossModeConfig>(DestroyBossModeConfig.Path)!.SkinNames, name => Assert.Contains(name, known));
        Assert.Empty(scope.Log.Errors);
    }
}
