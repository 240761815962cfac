using Chunkshot.Game.Core;
using Chunkshot.Game.Debug.Bot.Checkers;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>Puts a checker with the mode's behaviour on the mode's carrier; nothing when the carrier or the behaviour is missing.</summary>
public sealed class SetupPlayerCommand(GameMode gameMode, IGameController controller) : IBotCommand
{
    public void Execute()
    {
        if (BotCarrier.Of(gameMode) is not { } carrier || Behaviour(gameMode, controller) is not { } behaviour) return;
        carrier.AddComponent<BotCheckerComponent>().SetStrategy(behaviour);
    }

    /// <summary>The behaviour of a mode for its game controller; none when the controller is not the mode's.</summary>
    public static IBotBehaviour? Behaviour(GameMode mode, IGameController controller) => (mode, controller) switch
    {
        (GameMode.AroundTower or GameMode.BetweenBuildings or GameMode.Cottages, GameController classic) => new PlayerVanillaBehavior(classic),
        (GameMode.Cover, CoverModeGameController cover) => new CoverModeHostageBehaviour(cover),
        _ => null,
    };
}
