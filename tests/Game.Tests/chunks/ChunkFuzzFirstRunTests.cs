/*
 * Runs the inherited mutation test with its own fixed seed.
 */
namespace Chunkshot.Game.Tests.Chunks;

public sealed class ChunkFuzzFirstRunTests : ChunkFuzzTests
{
    protected override int Seed => 20240611;
}
