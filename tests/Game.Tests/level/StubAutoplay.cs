/*
 * Reports autoplay as on or off, fixed at construction.
 */
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Level;

internal sealed class StubAutoplay(bool active) : ILevelAutoplay
{
    public bool IsActive => active;
}
