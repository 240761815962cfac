/*
 * Checks the default bonus rotation against the shipped bonus levels, then walks it once to see
 * the levels offered in the configured order.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level.Stages;

namespace Chunkshot.Game.Tests.Level;

public class ShippedBonusRotationTests
{
    [Fact]
    public void The_default_rotation_names_only_shipped_bonus_levels_and_a_stage_offers_one_in_turn()
    {
        using var scope = new LevelScope();
        var rotation = RemoteConfigWrapper.BonusLevelsRotation;
        Assert.NotEmpty(rotation);
        Assert.All(rotation, id => Assert.NotNull(BonusLevelsConfig.Instance.GetBonusLevel(id)));

        Var.BonusLevelStage = 6;
        var seen = new List<string>();
        foreach (var _ in rotation)
        {
            // Asking does not move the rotation; the update call with the offered id does, so
            // leaving it out would offer the same level again.
            var bonus = BonusLevelsConfigWrapper.GetBonusLevel(17);
            Assert.NotNull(bonus);
            seen.Add(bonus!.id);
            BonusLevelsConfigWrapper.UpdateBonusLevelRotationIndex(bonus.id);
        }
        Assert.Equal(rotation, seen);
    }
}
