/*
 * Checks the table that tells the bot which checker belongs to each game mode. The theory compares
 * a row's controller type, behaviour type and carrier with what SetupPlayerCommand and BotCarrier
 * answer, then asks the checker to make a behaviour for a foreign controller. The last test goes
 * through the GameMode enum instead of the rows, so it also catches modes that the rows do not
 * mention.
 */
using Chunkshot.Game.Core;
using Chunkshot.Game.Debug.Bot.Checkers;
using Chunkshot.Game.Debug.Bot.Commands;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Level;

namespace Chunkshot.Game.Tests.Debug.Bot;

public sealed class BotCheckerTableTests
{
    // (mode, the game controller it plays, its behaviour, carried by the hostage rather than the player's shield)
    public static TheoryData<GameMode, Type, Type, bool> Checkers => new()
    {
        { GameMode.AroundTower, typeof(GameController), typeof(PlayerVanillaBehavior), false },
        { GameMode.BetweenBuildings, typeof(GameController), typeof(PlayerVanillaBehavior), false },
        { GameMode.Cottages, typeof(GameController), typeof(PlayerVanillaBehavior), false },
        { GameMode.Cover, typeof(CoverModeGameController), typeof(CoverModeHostageBehaviour), true },
        { GameMode.BossMode, typeof(BossModeGameController), typeof(BossModeHelicopterBehaviour), false },
        { GameMode.DestroyBossMode, typeof(DestroyBossGameController), typeof(DestroyBossHostageBehaviour), true },
    };

    [Theory]
    [MemberData(nameof(Checkers))]
    public void Each_mode_has_its_checker_on_its_carrier(GameMode mode, Type controller, Type behaviour, bool onHostage)
    {
        // CheckerOf gives the table entry, not a behaviour; the behaviour comes from Make, which
        // looks at the controller it is handed.
        var checker = SetupPlayerCommand.CheckerOf(mode);

        Assert.NotNull(checker);
        Assert.Equal(controller, checker.Controller);
        Assert.Equal(behaviour, checker.Behaviour);
        Assert.Equal(onHostage, BotCarrier.OnHostage(mode));
        // Another mode's controller gets no behaviour; a checker that needs no particular one takes any.
        var made = checker.Make(new FakeGameController());
        if (controller == typeof(IGameController)) Assert.IsType(behaviour, made);
        else Assert.Null(made);
    }

    /// <summary>
    /// A value added to GameMode without a checker fails here, even when nobody adds a row above.
    /// </summary>
    [Fact]
    public void Every_mode_has_a_checker() =>
        Assert.All(Enum.GetValues<GameMode>(), mode => Assert.NotNull(SetupPlayerCommand.CheckerOf(mode)));
}
