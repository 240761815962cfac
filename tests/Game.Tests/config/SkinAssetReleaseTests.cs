/*
 * Checks that the cleanup run on leaving a level empties the asset caches of the character, weapon
 * and helicopter skin infos. Each data row pairs a delegate that fills the caches with one that
 * asks whether an info still holds something, and the theory runs them on either side of
 * ResourcesCleaner.Clear. The delegates fetch the infos from GlobalSettings when invoked, after
 * the scope and the templates are set up.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Startup;

namespace Chunkshot.Game.Tests.Config;

/// <summary>Leaving a level lets every skin info of the shipped customization configurations drop its cached assets.</summary>
public class SkinAssetReleaseTests
{
    public static TheoryData<string, Action, Func<bool>> Kinds => new()
    {
        {
            "characters",
            () => { foreach (var s in GlobalSettings.GetCharacterInfos()) { _ = s.Prefab; _ = s.Material; } },
            () => GlobalSettings.GetCharacterInfos().Any(s => s.HoldsCachedAssets)
        },
        {
            "weapons",
            () => { foreach (var s in GlobalSettings.GetWeaponInfos()) _ = s.Prefab; },
            () => GlobalSettings.GetWeaponInfos().Any(s => s.HoldsCachedAssets)
        },
        {
            "helicopters",
            // No helicopter is built yet: a stand-in material at the first one's menu path is what gets cached.
            () =>
            {
                var first = GlobalSettings.GetHelicopterInfos()[0];
                // The material must be registered at the resolved path before MaskedMaterial is
                // read, since that read is what looks it up and caches it.
                Chunkshot.Engine.Assets.Assets.RegisterMemory(Chunkshot.Game.Core.Utils.MaterialLink.ResourcePath(first._maskedMaterial.GetPath())!,
                    new Chunkshot.Engine.Rendering.Material());
                _ = first.MaskedMaterial;
            },
            () => GlobalSettings.GetHelicopterInfos().Any(s => s.HoldsCachedAssets)
        },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_cleaner_makes_every_skin_info_drop_what_it_cached(string kind, Action load, Func<bool> anyCached)
    {
        using var scope = new RemoteConfigScope();
        GameStartup.RegisterTemplates();
        load();
        // Without this check the last assertion would also pass if nothing had been loaded.
        Assert.True(anyCached(), $"no {kind} asset was cached to begin with");
        ResourcesCleaner.Clear();
        Assert.False(anyCached(), $"{kind} still hold their assets");
    }
}
