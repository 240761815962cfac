/*
 * Registers the combat layer's services in a new game context, each under the interface its
 * callers ask for. ComposePlay runs this between the level and meta parts. The instances are built
 * here for each context, so contexts do not share them.
 */
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    private static void ComposeGameplay(GameContext context)
    {
        context.Provide<ICombatLevel>(new LiveCombatLevel());
        context.Provide<ICombatPlayer>(new ScenePlayer());
        context.Provide<ICombatFeedback>(new CombatFeedback());
        // The cover runners lead the shots; boss drones are not built yet.
        context.Provide<IMovingTargets>(new Modes.Boss.BossMovingTargets(new Modes.Cover.CoverMovingTargets()));
        context.Provide<IKillCameraChance>(new RandomKillCameraChance());
        context.Provide<IAimCursorScreens>(new AimCursorScreens());
        // A separate interface from the ILevelAutoplay that ComposeLevel provides.
        context.Provide<ILevelBot>(new BotLevelHooks());
        context.Provide<IMainMenuScreen>(new MainMenuScreenCloser());
        context.Provide<ILevelFlowScreens>(new UiLevelFlowScreens());
        context.Provide<IWinScreens>(new UiWinScreens());
        // A factory is registered here, not the mode services themselves.
        context.Provide<IModeLevelServicesFactory>(new ModeLevelServicesFactory());
    }
}
