/*
 * Checks records for linked children, explosives, masses, launchers and camera rigs, in both
 * directions where capture is covered. Building turns a file's records into component values;
 * capturing compares placed objects with their templates and writes records for the differences.
 * Templates are thus the baseline for both: a value without a record stays the template's, and a
 * value that matches the template produces no record. Record ids are positions in the object list,
 * for references between objects too.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.Authoring;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.Launchers;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Tests.Chunks;

public class PhysicsAndRigBlockTests
{
    /// <summary>
    /// Takes exactly nine numbers in the order position, rotation, scale, each as x, y, z; fewer
    /// would fail on the index. Positions and scales are in hundredths and rotations in tenths of a
    /// degree, so 100 is one unit or full scale and 900 is 90 degrees.
    /// </summary>
    private static ChildTransformData Child(bool active, params short[] v) => new()
    {
        _isActive = active,
        _positionX = v[0], _positionY = v[1], _positionZ = v[2],
        _rotationX = v[3], _rotationY = v[4], _rotationZ = v[5],
        _scaleX = v[6], _scaleY = v[7], _scaleZ = v[8],
    };

    [Fact]
    public void Child_records_set_the_linked_children_and_extra_records_are_ignored()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(BlockFixture.Linked);
        // The template links two children, so the third entry has nothing to apply to. The second
        // entry switches its child off and still sets its scale to 0.5.
        file.Extensions.Get<ChildTransformLinkExtension>().Records.Add(new ChildTransformLinkData
        {
            Id = 0,
            ChildrenData = [Child(true, 100, -50, 0, 900, 0, 0, 100, 100, 100), Child(false, 0, 0, 0, 0, 0, 0, 50, 50, 50), Child(true, 1, 1, 1, 0, 0, 0, 1, 1, 1)],
        });
        var link = BlockFixture.Build(scope, file)[0].GetComponent<ChildTransformLink>()!;
        var a = link.Links[0];
        Assert.True(a.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(1, -0.5f, 0), a.LocalPosition);
        ChunkFormatGoldenTests.AssertSameRotation(Rotations.Euler(90, 0, 0), a.LocalRotation);
        Assert.Equal(Vector3.One, a.LocalScale);
        Assert.False(link.Links[1].GameObject.ActiveSelf);
        Assert.Equal(new Vector3(0.5f), link.Links[1].LocalScale);
    }

    [Fact]
    public void Fewer_child_records_than_links_fail_before_building()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(BlockFixture.Linked);
        // One entry for two links leaves the second without data. The whole chunk is rejected,
        // naming the block and the record.
        file.Extensions.Get<ChildTransformLinkExtension>().Records.Add(new ChildTransformLinkData { ChildrenData = [Child(true, 0, 0, 0, 0, 0, 0, 100, 100, 100)] });
        var e = Assert.Throws<ChunkReadException>(() => BlockFixture.Build(scope, file));
        Assert.Contains("out of range", e.Message);
        Assert.Equal("block 8 (ChildTransformLinkExtension) record 0", e.Record);
        // The level root is still empty, so the mismatch is found before any object is created and
        // no half-built chunk has to be cleaned up.
        Assert.Empty(scope.AllObjects());
    }

    [Fact]
    public void Capture_stores_linked_children_only_when_one_differs_from_the_template_then_all_of_them()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var placed = Templates.Instantiate("Tests/Chunks/Linked")!;
        // The scene pairs each placed object with a name and a prefab id by position; the id tells
        // capture which template to compare against.
        var scene = new ChunkScene("c", [placed.Transform], ["Linked"], [BlockFixture.Linked]);
        Assert.Empty(ChunkSceneCapture.Capture(scene, scope.Config).Extensions.Get<ChildTransformLinkExtension>().Records);

        var link = placed.GetComponent<ChildTransformLink>()!;
        link.Links[1].LocalPosition += new Vector3(0.09f, 0, 0); // within the threshold
        Assert.Empty(ChunkSceneCapture.Capture(scene, scope.Config).Extensions.Get<ChildTransformLinkExtension>().Records);
        // A scale of 1.2 against the template's 1 is beyond the threshold and triggers the record.
        // Entries are matched to links by position, so the unchanged link has to be written too; a
        // shorter list would be refused when building.
        link.Links[0].LocalScale = new Vector3(1.2f, 1, 1);
        var record = Assert.Single(ChunkSceneCapture.Capture(scene, scope.Config).Extensions.Get<ChildTransformLinkExtension>().Records);
        Assert.Equal(2, record.ChildrenData.Length);
        // Values are written back in hundredths: the scale 1.2 becomes 120, and the second child's
        // untouched height of 1 becomes 100.
        Assert.Equal(120, record.ChildrenData[0]._scaleX);
        Assert.Equal(100, record.ChildrenData[1]._positionY);
    }

    [Fact]
    public void An_explosive_record_overwrites_its_seven_fields_and_leaves_the_others()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(BlockFixture.Bomb);
        // The explosion prefab is stored as a number and must come back as the same pool item,
        // hence the cast here and the enum in the comparison.
        file.Extensions.Get<ExplosiveExtension>().Records.Add(new ExplosiveData
        {
            Radius = 3, Force = 400, Delay = 0.5f, Damage = 70, IsSequence = false, AgentRadius = 2, EplosionPrefab = (int)PoolItemType.C4Explosion,
        });
        var e = BlockFixture.Build(scope, file)[0].GetComponent<Explosive>()!;
        Assert.Equal((3f, 400f, 0.5f, 70, false, 2f, PoolItemType.C4Explosion),
            (e.ExplosionRadius, e.ExplosionForce, e.ExplosionDelay, e.Damage, e.ParticipateInSequences, e.RunningAgentExplosionRadius, e.ExplosionPrefabSerialized));
        Assert.False(e.SlowTime); // the template's
    }

    [Fact]
    public void Masses_are_set_and_only_masses_unlike_the_template_are_captured()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(BlockFixture.Body, BlockFixture.Body);
        // Only object 1 has a record, so object 0 shows the template's mass of 5 next to the
        // overwritten 12.
        file.Extensions.Get<RigidbodyExtension>().Records.Add(new RigidbodyData { Id = 1, Mass = 12 });
        var objects = BlockFixture.Build(scope, file);
        Assert.Equal(5f, objects[0].GetComponent<Rigidbody>()!.Mass);
        Assert.Equal(12f, objects[1].GetComponent<Rigidbody>()!.Mass);

        // The built objects are captured again as a round trip. Object 0 still matches its
        // template and is left out, so the single record must carry id 1, the object's place in
        // the scene, not its place among the records.
        var scene = new ChunkScene("c", objects.ToList(), ["a", "b"], [BlockFixture.Body, BlockFixture.Body]);
        var record = Assert.Single(ChunkSceneCapture.Capture(scene, scope.Config).Extensions.Get<RigidbodyExtension>().Records);
        Assert.Equal((1, 12f), ((int)record.Id, record.Mass));
        // The comparison allows for float rounding: near 5 a difference of 0.000004 counts as
        // equal, while 0.0001 is a real change. Without that slack, rounding noise could be
        // captured as an edited mass.
        Assert.True(RigidbodyExtension.Approximately(5f, 5f + 4e-6f));
        Assert.False(RigidbodyExtension.Approximately(5f, 5.0001f));
    }

    [Fact]
    public void A_launcher_record_sets_direction_impulse_and_bias()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(BlockFixture.Launcher);
        // The direction (0, 1, 1) has a length of about 1.41 and is expected back unchanged, so
        // the build must not normalise it.
        file.Extensions.Get<RigidbodyLauncherExtension>().Records.Add(new RigidbodyLauncherExtension.Data { Direction = new(0, 1, 1), Impulse = 30, Bias = 0.4f });
        var l = BlockFixture.Build(scope, file)[0].GetComponent<RigidbodyLauncher>()!;
        Assert.Equal((new Vector3(0, 1, 1), 30f, 0.4f), (l.Direction, l.Impulse, l.Bias));
    }

    [Fact]
    public void A_path_record_replaces_the_waypoints_and_a_cart_rides_the_named_path()
    {
        using var scope = new ChunkScope(BlockFixture.Config());
        var file = BlockFixture.File(BlockFixture.Rail, BlockFixture.Cart, BlockFixture.Cart);
        // Id is left at 0, which is the rail. The first waypoint sets no roll and must read back
        // as 0, and the list replaces the template's waypoints rather than adding to them.
        file.Extensions.Get<CameraRigPathExtension>().Records.Add(new CameraRigPathExtensionData
        {
            Waypoints =
            [
                new() { Position = Vector3.Zero, Tangent = Vector3.UnitZ },
                new() { Position = new(0, 0, 10), Tangent = Vector3.UnitZ, Roll = 15 },
            ],
        });
        var carts = file.Extensions.Get<CameraRigCartExtension>().Records;
        carts.Add(new CameraRigCartExtensionData { Id = 1, PathObject = 0, Speed = 4 });
        // PathObject 1 is the other cart, which exists but has no SmoothPath. The build still
        // succeeds and this cart ends up with a null Path, so code that reads Path has to expect
        // null.
        carts.Add(new CameraRigCartExtensionData { Id = 2, PathObject = 1, Speed = 2 });
        var objects = BlockFixture.Build(scope, file);

        var path = objects[0].GetComponent<SmoothPath>()!;
        Assert.Equal([new PathWaypoint(Vector3.Zero, Vector3.UnitZ, 0), new PathWaypoint(new(0, 0, 10), Vector3.UnitZ, 15)], path.Waypoints);
        // Both tangents point along the line between the waypoints, so the curve is straight and
        // its length is the 10 units between them; two decimals leave room for measuring by
        // samples.
        Assert.Equal(10f, path.PathLength, 2); // measured again from the new waypoints
        var cart = objects[1].GetComponent<DollyCart>()!;
        Assert.Same(path, cart.Path);
        Assert.Equal(4f, cart.Speed);
        Assert.Null(objects[2].GetComponent<DollyCart>()!.Path); // object 1 carries no path
    }
}
