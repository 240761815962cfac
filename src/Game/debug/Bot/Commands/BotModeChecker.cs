using Chunkshot.Game.Debug.Bot.Checkers;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>How the bot plays one mode: the game controller type it works with and the behaviour it makes for it.</summary>
public sealed class BotModeChecker(Type controller, Type behaviour, Func<IGameController, IBotBehaviour?> make)
{
    public Type Controller => controller;

    public Type Behaviour => behaviour;

    /// <summary>The behaviour for this controller; none when the controller is of another mode.</summary>
    public IBotBehaviour? Make(IGameController game) => make(game);

    public static BotModeChecker For<TController, TBehaviour>(Func<TController, TBehaviour> make)
        where TController : class, IGameController where TBehaviour : IBotBehaviour =>
        new(typeof(TController), typeof(TBehaviour), g => g is TController c ? make(c) : null);
}
