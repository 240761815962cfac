using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Config;

// Configuration asks the level plan, the boss schedule and live events through the game context; a fresh
// game must reach the real ones, not stand-ins, before any level plan or scene exists.
public class HigherLayerAnswersTests
{
    [Fact]
    public void ADestroyBossLevelGetsItsBossSkinFromTheScheduleBeforeAnyLevelIsPlanned()
    {
        using var scope = new RemoteConfigScope();
        Assert.Contains(GlobalSettings.GetBossLevelSkinName(20), RemoteConfigWrapper.DestroyBossSkins);
        Assert.NotEqual(GlobalSettings.GetVanillaHeroicSkin(20), GlobalSettings.GetBossLevelSkinName(20));
    }

    [Fact]
    public void TheStagesCottageLevelComesFromTheLevelPlan()
    {
        using var scope = new RemoteConfigScope();
        var worlds = new WorldsSettings();
        Var.CurrentLevel = 200;

        int perStage = RemoteConfigWrapper.LevelsOnStage;
        Var.CottageRandomLevel = 3;
        scope.PlayLevel(20 * perStage + 4);
        Assert.Equal(WorldsConfig.WorldId.Cottages, worlds.GetCurrentWorldId(GameMode.AroundTower));
        scope.PlayLevel(20 * perStage + 5);
        Assert.NotEqual(WorldsConfig.WorldId.Cottages, worlds.GetCurrentWorldId(GameMode.AroundTower));
    }
}
