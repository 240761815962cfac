/*
 * Loads the real configuration assets and checks that what they point to can be used. One test
 * walks a catalogue, spawns the default and the cover prefab of each entry and looks for visible
 * renderers; the other gathers the prefab links of several configs into one list and loads them.
 * Both end by requiring an empty error log, so a problem that is only logged also fails the test.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Meta.Skins;

/// <summary>The shipped skin content: every link the skin assets hold resolves, and every catalogued skin builds its look cleanly.</summary>
public class SkinContentTests
{
    public static TheoryData<string> Catalogues => new()
    {
        CharacterSkinConfig.EnemyPath, CharacterSkinConfig.HostagePath, CharacterSkinConfig.BossPath,
        CharacterSkinConfig.HeroicPath, CharacterSkinConfig.ArmoredPath,
    };

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void Every_catalogued_skin_and_its_cover_variant_build_and_show_without_an_error(string catalogue)
    {
        using var scope = new SkinScope();
        foreach (var entry in Assets.Load<CharacterSkinConfig>(catalogue)!.Skins)
            foreach (var link in new[] { entry._defaultPrefab, entry._coverPrefab })
            {
                // Both settings are pointed at the entry before the spawn, so a skin that reads
                // either one while it is built finds this entry's name and not the one from the
                // previous round.
                GlobalSettings.DebugHeroicSkin = entry.Name;
                Data.PlayerPrefs.HeroicCustomSkin = entry.Name;
                var skin = scope.Spawn(ObjectLink<GameObject>.ResourcePath(link.GetPath())!, entry.AdditionalInfo);
                var renderers = new List<Chunkshot.Engine.Rendering.MeshRenderer>();
                skin.GetComponentsInChildren(renderers);
                // Only renderers that are active and enabled count; a skin with its pieces present
                // but hidden fails here with its path.
                Assert.True(renderers.Count(r => r.IsActiveAndEnabled) >= 1, link.GetPath() + " shows nothing");
            }
        // Two frames give errors that only appear during updates a chance to be logged before the
        // log is read.
        scope.Frames(2);
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void Every_template_the_skin_assets_link_to_exists()
    {
        using var scope = new SkinScope();
        // The pool lists combat's effects too: register everything the game registers at start-up.
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        // Links are gathered first and loaded together below, so one run reports the missing ones
        // at once instead of stopping at the first.
        var links = new List<ObjectLink<GameObject>>();
        var table = Assets.Load<SkinPrefabConfig>(SkinPrefabConfig.Path)!;
        links.AddRange(table.SimpleSkins.Concat(table.BossSkins).Select(s => s.Prefab));
        foreach (var info in Assets.Load<HeroicSkinConfig>(HeroicSkinConfig.Path)!.Skins) links.AddRange([info._skinPrefab, info._weaponPrefab]);
        var motion = Assets.Load<MotionConfig>(MotionConfig.Path)!;
        links.AddRange([motion._cockroach, motion._armoredEnemyOldBones, motion._armoredEnemyOldBonesNotScaled]);
        foreach (var part in GlobalSettings.GetCharacterInfos())
        {
            links.Add(part._prefab);
            Assert.NotNull(part.Material);
            // The name the config gives and the material it resolves to must agree; a link to some
            // other existing material would pass the null check above.
            Assert.Equal(part.GetMaterialName(), part.Material!.Name);
        }
        links.AddRange(Assets.Load<PoolConfig>(PoolConfig.AssetPath)!.PoolItemInfos.Select(i => i.Prefab));
        Assert.All(links, link => Assert.True(link.Load() != null, "missing " + link.GetPath()));
        // Has to follow the check above: a missing prefab is then reported by its path, not as a
        // null reference here.
        Assert.All(Assets.Load<PoolConfig>(PoolConfig.AssetPath)!.PoolItemInfos, i => Assert.NotNull(i.Prefab.Load()!.GetComponent<IPoolItem>()));
        Assert.Empty(scope.Log.Errors);
    }
}
