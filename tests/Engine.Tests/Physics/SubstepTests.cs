using Chunkshot.Engine.Physics;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>Slow motion shortens the fixed step; its substeps stay about as long as at the normal step, never fewer than one.</summary>
public class SubstepTests
{
    [Theory]
    [InlineData(0.02f, 2, 2, "the normal step keeps its count")]
    [InlineData(0.0333f, 2, 2, "a longer step never takes more than the count")]
    [InlineData(0.01f, 2, 1, "half the step, half the substeps")]
    [InlineData(0.004f, 2, 1, "slow motion at a fifth")]
    [InlineData(0.002f, 4, 1, "never below one")]
    [InlineData(0.012f, 4, 3, "a part of a substep takes a whole one")]
    [InlineData(0.02f, 1, 1, "one substep stays one")]
    public void AShortStepTakesFewerSubsteps(float dt, int count, int expected, string what) =>
        Assert.True(expected == PhysicsWorld.SubstepsFor(dt, count), what);
}
