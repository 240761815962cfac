using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.LevelSequence;
using Chunkshot.Game.UI;

using static Chunkshot.Game.Tests.Level.LevelTestKit;

namespace Chunkshot.Game.Tests.Level;

/// <summary>Level assembly reaches the real services: the ones a new game is put together with, and the direct ones.</summary>
public sealed class LevelWiringTests
{
    public static TheoryData<Type, Type> Provided => new()
    {
        { typeof(ILevelScreens), typeof(UiLevelScreens) },
        { typeof(ILevelReports), typeof(PublisherLevelReports) },
        { typeof(ILevelAutoplay), typeof(BotLevelAutoplay) },
    };

    [Theory]
    [MemberData(nameof(Provided))]
    public void ANewGameServesTheLevelItsScreensReportsAndBot(Type service, Type implementation)
    {
        // A bare host instead of a LevelScope, because the scope would put its own screens and
        // reports on the context and hide the real ones.
        using var host = TestHost.Create();
        var context = GameContext.Current;
        // The service type is known only at run time, so the generic Service method is closed over
        // it by reflection.
        var found = typeof(GameContext).GetMethod(nameof(GameContext.Service))!.MakeGenericMethod(service).Invoke(context, null);
        Assert.IsType(implementation, found);
    }

    [Fact]
    public void ThePostInitStepLogsTheLoadingTime()
    {
        using var scope = new LevelScope();
        Run(new DefaultPostInitElement());
        Assert.True(Var.IsRestarted);
        Assert.Contains(scope.Log.Messages, m => m.Text.StartsWith("Loading progress time: ", StringComparison.Ordinal));
    }
}
