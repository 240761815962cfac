/*
 * Passes each setup to the test's delegate, whose answer may be null for no controller.
 */
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Level;

internal sealed class StubGameControllerFactory(Func<ClassicGameSetup, IGameController?> create) : IClassicGameControllerFactory
{
    public IGameController? Create(ClassicGameSetup setup) => create(setup);
}
