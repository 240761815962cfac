/*
 * Asks the delegate on each read, so loading can end mid-test.
 */
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Level;

internal sealed class StubSceneLoading(Func<bool> loading) : ISceneLoadingState
{
    public bool IsLoading => loading();
}
