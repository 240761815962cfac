/*
 * Feeds one more fixed seed to the inherited mutation test.
 */
namespace Chunkshot.Game.Tests.Chunks;

public sealed class ChunkFuzzThirdRunTests : ChunkFuzzTests
{
    protected override int Seed => 20240613;
}
