using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The hostage's automatic shield in a shipped chunk (one without a frog, which would down the helicopter first), played in the real scene without a shot.</summary>
public class CoverAutoShieldSceneTests
{
    [Fact]
    public void An_enemy_closing_on_a_hostage_with_a_shield_booster_raises_the_shield_and_spends_the_booster()
    {
        using var level = new CoverChunkLevel("Cover_Street_03", shields: 1);
        var activator = level.Pattern.Agent!.GetComponentInChildren<CoverModeShieldActivator>();
        Assert.NotNull(activator);
        Assert.IsNotType<CoverModeShieldBulletproofActivator>(activator);

        level.Player.PlayUntil(() => activator!.Activations > 0 || level.Game.IsGameOver, shoot: false, maxFrames: 60 * 40);

        Assert.True(activator!.Activations > 0, $"no shield rose before the level ended ({CoverTapPlayer.Level?.LoseReason})");
        Assert.Equal(0, Var.ShieldBoosterCount);
        Assert.False(level.Game.IsGameOver);
    }
}
