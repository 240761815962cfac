/*
 * Follows one outfit part from a chest to the player figure in the loaded gameplay scene. The test
 * picks a part the player lacks, builds a reward config that grants it, opens the chest, gives the
 * reward and runs a frame. It then compares the saved state and the figure's slot with what was
 * there before.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Chests;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Tests.Gameplay;
using SkinType = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType;

namespace Chunkshot.Game.Tests.Meta.Chests;

/// <summary>A chest's outfit part in a level: owned, selected and worn by the player figure at once.</summary>
public sealed class ChestCharacterRewardTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each outfit type gets its own
    /// level.
    /// </summary>
    private readonly LevelScope _scope = new();

    public void Dispose() => _scope.Dispose();

    [Theory]
    [InlineData(SkinType.Head)]
    [InlineData(SkinType.Body)]
    [InlineData(SkinType.Legs)]
    public void A_chest_that_grants_an_outfit_part_puts_it_on_the_player(SkinType type)
    {
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        _scope.LoadScene("GameplayScene");
        var renderer = Data.SceneLinks.Player!._skinContainer!.MeshRenderer as PlayerSkinMeshRenderer;
        Assert.NotNull(renderer);
        // The part must be neither worn nor owned, or the checks below would pass without the
        // chest doing anything. It needs a prefab because the worn object is recognised by the
        // prefab's name.
        var skin = GlobalSettings.GetCharacterInfos().First(c => c.Type == type && !c.IsSelected() && !GlobalSettings.IsCharacterSkinOpen(c.Id) && c.Prefab != null);
        var worn = Slot(renderer!, type);

        // With three dollar signs only triple braces interpolate, so the JSON's own braces stay
        // literal.
        var logic = new ChestRewardLogic($$$"""{"config":[{"p":1,"chests":[10],"default_reward_type":"money","best_reward":{"type":"character","value":{{{skin.Id}}},"chests_p":[]}}]}""");
        logic.SelectCurrentRewardSet();
        Assert.True(logic.OpenChest());
        logic.GiveReward(true);
        _scope.Host.RunFrames(1);

        Assert.True(skin.IsSelected());
        Assert.True(GlobalSettings.IsCharacterSkinOpen(skin.Id));
        Assert.DoesNotContain(skin.Id, Var.GetSkipCharacters());
        var now = Slot(renderer!, type);
        Assert.NotNull(now);
        Assert.NotSame(worn, now);
        Assert.False(worn.IsAlive(), "the old part is gone");
        // Only the start of the name is compared, which allows an instance name with a suffix.
        Assert.StartsWith(skin.Prefab!.Name, now!.Name);
    }

    private static GameObject? Slot(PlayerSkinMeshRenderer renderer, SkinType type) => type switch
    {
        SkinType.Head => renderer.HeadObject,
        SkinType.Body => renderer.BodyObject,
        _ => renderer.LegsObject,
    };
}
