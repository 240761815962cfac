/*
 * Gives the inherited mutation test another fixed seed to run.
 */
namespace Chunkshot.Game.Tests.Chunks;

public sealed class ChunkFuzzFourthRunTests : ChunkFuzzTests
{
    protected override int Seed => 20240614;
}
