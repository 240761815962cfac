using System.Numerics;
using Chunkshot.Engine.Physics;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;
using PhysicsApi = Chunkshot.Engine.Physics.Physics;

namespace Chunkshot.Engine.Tests.Physics;

public class SyncTests
{
    [Fact]
    public void SyncTransformsMakesAMovedStaticColliderVisibleInTheSameFrame()
    {
        using var t = Host();
        var wall = Box("wall", new Vector3(0, 0, 10), Vector3.One);
        t.RunFrames(1);
        wall.Transform.Position = new Vector3(0, 0, 3);
        Assert.Equal(9.5f, DistanceAhead(), 3); // not pushed yet
        PhysicsApi.SyncTransforms();
        Assert.Equal(2.5f, DistanceAhead(), 3);

        wall.Transform.Position = new Vector3(0, 0, 6);
        t.RunFrames(1); // each step pushes pending changes too
        Assert.Equal(5.5f, DistanceAhead(), 3);

        PhysicsApi.AutoSyncTransforms = true;
        wall.Transform.Position = new Vector3(0, 0, 8);
        Assert.Equal(7.5f, DistanceAhead(), 3);
    }

    [Fact]
    public void ChangesOfSizeScaleAndLayerApplyAtOnceOrAtTheNextSync()
    {
        using var t = Host();
        var wall = Box("wall", new Vector3(0, 0, 10), Vector3.One);
        wall.Size = new Vector3(1, 1, 3); // a setter rebuilds at once
        Assert.Equal(8.5f, DistanceAhead(), 3);
        wall.Transform.LocalScale = new Vector3(1, 1, 2); // a scale is a transform change
        PhysicsApi.SyncTransforms();
        Assert.Equal(7f, DistanceAhead(), 3);
        wall.GameObject.Layer = Layers.IgnoreRaycast; // layers are read live
        Assert.False(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
    }

    // A plank 4 m long, 0.1 m thick, first lying along the ray's line but beside it; each case ends with it
    // across the ray's path only where it now lies, so a stale bound would hide it.
    [Theory]
    [InlineData(10f, 0f, false, 3f)]
    [InlineData(10f, 1.9f, true, 4.95f)]
    [InlineData(1.9f, 1.9f, true, 4.95f)]
    public void AMovedOrTurnedBodyIsFoundWhereItNowLies(float fromX, float toX, bool turnAcross, float expected)
    {
        using var t = Host();
        var plank = Body(Box("plank", new Vector3(fromX, 0, 5), new Vector3(0.1f, 0.5f, 4f)), kinematic: true);
        t.RunFrames(2);
        plank.Transform.Position = new Vector3(toX, 0, 5);
        if (turnAcross) plank.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        PhysicsApi.SyncTransforms();
        Assert.Equal(expected, DistanceAhead(), 2);
        t.RunFrames(1);
        Assert.Equal(expected, DistanceAhead(), 2);
    }
}
