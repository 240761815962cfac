/*
 * Repeats the inherited mutation test from a different fixed seed.
 */
namespace Chunkshot.Game.Tests.Chunks;

public sealed class ChunkFuzzSecondRunTests : ChunkFuzzTests
{
    protected override int Seed => 20240612;
}
