/*
 * Checks that the simulation is repeatable to the last bit. Simulate builds a whole scene in a
 * host of its own, steps it for 200 frames and flattens the final poses to integers, and the tests
 * compare the arrays of separate runs. The order in which objects are made is part of the input,
 * so both runs must build the shared scene alike.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

public class DeterminismTests
{
    /// <summary>
    /// A pile of crates and balls, a jointed pair and a blast; the final poses as raw bits. Boxes made first far
    /// away move the scene's pairs to other slots of the library's pair table, as another process's hash seed does.
    /// </summary>
    private static int[] Simulate(int farBoxes = 0)
    {
        using var t = Host();
        // Three metres apart and 500 m away, these unit boxes touch nothing; their poses are left
        // out of the result, so arrays from runs with different counts stay comparable.
        for (var i = 0; i < farBoxes; i++) Box("far" + i, new Vector3(500f + i * 3f, 0f, 500f), Vector3.One);
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(30, 1, 30));
        var bodies = new List<Rigidbody>();
        for (var i = 0; i < 24; i++)
        {
            // The integer division i / 4 makes six layers of four, from y = 1 to y = 5.
            var at = new Vector3(i % 4 * 0.7f - 1f, 1f + i / 4 * 0.8f, i % 3 * 0.3f);
            bodies.Add(i % 2 == 0 ? Body(Box("crate" + i, at, new Vector3(0.5f, 0.5f, 0.5f))) : Ball("ball" + i, at, 0.3f));
        }
        var anchor = Body(Box("anchor", new Vector3(6, 3, 0), Vector3.One), kinematic: true);
        var hanging = Body(Box("hanging", new Vector3(6, 1.8f, 0), new Vector3(0.4f, 1f, 0.4f)));
        var joint = hanging.GameObject.AddComponent<CharacterJoint>();
        joint.ConnectedBody = anchor;
        joint.Anchor = new Vector3(0, 0.6f, 0);
        bodies.Add(hanging);
        t.RunFrames(60);
        foreach (var rb in bodies) rb.AddExplosionForce(30f, new Vector3(0, 0, -1), 8f, 1f, ForceMode.Impulse);
        t.RunFrames(140);
        var bits = new List<int>();
        foreach (var rb in bodies)
        {
            var p = rb.Transform.Position;
            var q = rb.Transform.Rotation;
            // Raw bits also tell 0 from -0, which a float comparison would treat as equal.
            foreach (var f in new[] { p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W }) bits.Add(BitConverter.SingleToInt32Bits(f));
        }
        return bits.ToArray();
    }

    [Fact]
    public void TheSameSceneSteppedTwiceEndsBitIdentical()
    {
        var first = Simulate();
        var second = Simulate();
        Assert.Equal(first, second);
        // Guards against two runs that agree only because the result is empty or all zeros.
        Assert.Contains(first, b => b != 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(40)]
    public void TheSameSceneEndsBitIdenticalWhereverTheLibraryKeepsItsShapes(int farBoxes)
    {
        Assert.Equal(Simulate(), Simulate(farBoxes));
    }
}
