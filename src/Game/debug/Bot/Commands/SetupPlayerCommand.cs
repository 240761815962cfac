using Chunkshot.Game.Core;
using Chunkshot.Game.Debug.Bot.Checkers;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>Puts a checker with the mode's behaviour on the mode's carrier; nothing when the carrier or the behaviour is missing.</summary>
public sealed class SetupPlayerCommand(GameMode gameMode, IGameController controller) : IBotCommand
{
    private static readonly Dictionary<GameMode, BotModeChecker> Checkers = new()
    {
        [GameMode.AroundTower] = BotModeChecker.For((GameController c) => new PlayerVanillaBehavior(c)),
        // The level flow leaves between-buildings levels to be played like the tower's.
        [GameMode.BetweenBuildings] = BotModeChecker.For((GameController c) => new PlayerVanillaBehavior(c)),
        [GameMode.Cottages] = BotModeChecker.For((GameController c) => new PlayerVanillaBehavior(c)),
        [GameMode.Cover] = BotModeChecker.For((CoverModeGameController c) => new CoverModeHostageBehaviour(c)),
        [GameMode.BossMode] = BotModeChecker.For((BossModeGameController c) => new BossModeHelicopterBehaviour(c)),
        [GameMode.DestroyBossMode] = BotModeChecker.For((DestroyBossGameController c) => new DestroyBossHostageBehaviour(c)),
    };

    public void Execute()
    {
        if (BotCarrier.Of(gameMode) is not { } carrier || Behaviour(gameMode, controller) is not { } behaviour) return;
        carrier.AddComponent<BotCheckerComponent>().SetStrategy(behaviour);
    }

    /// <summary>The mode's checker: the game controller it plays against and the behaviour it runs; none for a mode the bot cannot play yet.</summary>
    public static BotModeChecker? CheckerOf(GameMode mode) => Checkers.GetValueOrDefault(mode);

    /// <summary>The behaviour of a mode for its game controller; none when the controller is not the mode's.</summary>
    public static IBotBehaviour? Behaviour(GameMode mode, IGameController controller) => CheckerOf(mode)?.Make(controller);
}
