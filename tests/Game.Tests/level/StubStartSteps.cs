/*
 * Calls the delegate for each request, so a test can supply fresh steps each time.
 */
using Chunkshot.Game.Level.LevelSequence;

namespace Chunkshot.Game.Tests.Level;

internal sealed class StubStartSteps(Func<IEnumerable<ILevelSequenceElement>> steps) : ILevelStartSteps
{
    public IEnumerable<ILevelSequenceElement> Steps() => steps();
}
