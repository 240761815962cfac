using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.LevelSequence;

namespace Chunkshot.Game.Tests.Level;

/// <summary>Puts stand-ins for level assembly's collaborators on the current game context.</summary>
internal static class LevelFakes
{
    private static GameContext Context => GameContext.Current;

    public static void Screens(ILevelScreens screens) => Context.Provide(screens);

    public static void Time(Func<TimeController?> time) => Context.Provide<ILevelTimeSource>(new StubLevelTime(time));

    public static void Bot(bool active) => Context.Provide<ILevelAutoplay>(new StubAutoplay(active));

    public static void SceneLoading(Func<bool> loading) => Context.Provide<ISceneLoadingState>(new StubSceneLoading(loading));

    public static void BoosterOffer(OfferedBooster offer) => Context.Provide<ILevelOffers>(new StubOffers(offer));

    public static void GameControllers(Func<ClassicGameSetup, IGameController?> create) =>
        Context.Provide<IClassicGameControllerFactory>(new StubGameControllerFactory(create));

    public static void ModeGameControllers(Func<GameMode, IGameController?> create) => Context.Provide<ILevelModes>(new StubModes(create));

    public static void StartSteps(Func<IEnumerable<ILevelSequenceElement>> steps) => Context.Provide<ILevelStartSteps>(new StubStartSteps(steps));

    /// <summary>
    /// Returns the same recorder it provides, so the test can read what the level reported.
    /// </summary>
    public static RecordingLevelReports Reports()
    {
        var reports = new RecordingLevelReports();
        Context.Provide<ILevelReports>(reports);
        return reports;
    }
}
