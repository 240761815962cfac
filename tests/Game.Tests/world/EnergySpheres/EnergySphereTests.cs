/*
 * Runs energy spheres in a test host: shooting, hiding and drifting, and choosing where one may
 * appear. Tests register the template before spawning, through the Sphere helper or directly, then
 * advance the host by frames so that the rate limit, the movement and the energy icon progress.
 * The placement tests put box colliders on the hard layer and sync physics before asking the
 * generator, because its answer depends on the solid geometry around a point.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.World.EnergySpheres;

namespace Chunkshot.Game.Tests.World.EnergySpheres;

public class EnergySphereTests
{
    private static EnergySphere Sphere(int health = 3)
    {
        EnergySphereTemplate.Register();
        var sphere = EnergySphereGenerator.SpawnSphere(new Vector3(0, 2, 0), Vector3.Zero, Vector3.UnitZ);
        // Set before Init, so that Health starts from this value: with 3, one counted hit leaves
        // 2.
        sphere._maxHealth = health;
        sphere.Init(Vector3.Zero);
        return sphere;
    }

    // Shots spaced past the rate limit: hits -> broken, energy once the icon has landed
    [Theory]
    [InlineData(3, 2, false, 0)]
    [InlineData(3, 3, true, 1)]
    [InlineData(1, 1, true, 1)]
    [InlineData(2, 5, true, 1)]
    public void ShotsBreakTheSphereAndItsEnergyArrivesWhenTheIconLands(int health, int shots, bool broken, int energy)
    {
        using var host = TestHost.Create();
        var sphere = Sphere(health);
        int collected = 0;
        sphere.Collected += () => collected++;
        for (int i = 0; i < shots; i++)
        {
            // The wait comes before each shot, the first included, so that the rate limit lets
            // every one of them count.
            host.RunFrames(12);
            sphere.Shoot(1f, sphere.Transform.Position, Vector3.UnitZ);
        }
        Assert.Equal(broken, sphere.IsDead);
        // With health 2 and five shots the sphere breaks on the second; the three later shots must
        // not raise Collected again.
        Assert.Equal(broken ? 1 : 0, collected);
        // Collected is raised at the break itself, but the energy is credited only when the icon
        // lands, so the count is read after these extra frames.
        host.RunFrames(90);
        Assert.Equal(energy, EnergyAgent.GetRealEnergyCount());
    }

    [Fact]
    public void TwoShotsWithinTheRateLimitCountOnceAndAnExplosionBetweenStillCounts()
    {
        using var host = TestHost.Create();
        var sphere = Sphere();
        host.RunFrames(12);
        sphere.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
        // No frame runs between the two shots, so this one falls inside the rate limit and Health
        // goes from 3 to 2, not to 1.
        sphere.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(2, sphere.Health);
        // Still in the same frame, the explosion takes one more health, 2 to 1: the limit that
        // dropped the second shot does not hold it back.
        sphere.Explode(null!, 3f);
        Assert.Equal(1, sphere.Health);
    }

    [Fact]
    public void AHiddenSphereGivesNoEnergyAndIsGoneSoonAfter()
    {
        using var host = TestHost.Create();
        var sphere = Sphere();
        // Fetched while the sphere is still alive, because IsDestroyed is read from it after the
        // sphere has gone.
        var go = sphere.GameObject;
        sphere.Hide();
        sphere.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
        host.RunFrames(60);
        Assert.True(go.IsDestroyed);
        Assert.Equal(0, EnergyAgent.GetRealEnergyCount());
    }

    [Fact]
    public void ItDriftsAndStaysInsideItsBox()
    {
        using var host = TestHost.Create();
        var sphere = Sphere();
        sphere.InitializeVelocity(0.9f, 0.8f, 1f);
        Assert.True(sphere.Velocity.Length() > 0.5f);
        var start = sphere.Transform.Position;
        var (min, max) = sphere.Box;
        // Runs 1200 frames and checks the position after each one, so a brief step outside the box
        // is caught even if the sphere returns. The 0.1 allows a small overshoot at the faces.
        for (int i = 0; i < 60 * 20; i++)
        {
            host.RunFrames(1);
            var p = sphere.Transform.Position;
            Assert.InRange(p.X, min.X - 0.1f, max.X + 0.1f);
            Assert.InRange(p.Y, min.Y - 0.1f, max.Y + 0.1f);
            Assert.InRange(p.Z, min.Z - 0.1f, max.Z + 0.1f);
        }
        Assert.NotEqual(start, sphere.Transform.Position);
    }

    // A tutorial sphere comes with a chunk built ahead of play, whose walls join the world only when it comes into
    // play. Measured before, every side looked free and the sphere drifted through the walls meanwhile.
    [Fact]
    public void A_sphere_in_a_held_chunk_waits_for_its_walls_and_then_drifts_along_them()
    {
        using var host = TestHost.Create();
        EnergySphereTemplate.Register();
        var chunk = new GameObject("Chunk");
        // Switched off while it is put together, so the hold is already in place when the wall and
        // the sphere become active.
        chunk.SetActive(false);
        var hold = chunk.AddComponent<PhysicsHold>();
        var wall = new GameObject("Wall") { Layer = Chunkshot.Game.Layers.Hard };
        wall.Transform.SetParent(chunk.Transform, false);
        wall.Transform.Position = new Vector3(0f, 1.5f, 1f);
        // Centred at Z 1 and 0.5 thick, the wall has its near face at Z 0.75, just ahead of the
        // sphere, and reaches from X -5 to 5.
        wall.AddComponent<BoxCollider>().Size = new Vector3(10f, 3f, 0.5f);
        var sphere = EnergySphereGenerator.SpawnSphere(new Vector3(0f, 1.5f, 0f), new Vector3(-3f, 0f, 3f), Vector3.UnitZ);
        sphere.Transform.SetParent(chunk.Transform, true);
        chunk.SetActive(true);

        host.RunFrames(30);
        Assert.Equal(Vector3.Zero, sphere.Velocity);
        // Compared without tolerance: before the release the sphere must not have moved at all.
        Assert.Equal(new Vector3(0f, 1.5f, 0f), sphere.Transform.Position);

        hold.Release();
        host.RunFrames(60);
        // The wall just ahead leaves more room to the sides: it drifts across, never toward the wall.
        Assert.Equal(0f, sphere.Velocity.Z);
        Assert.True(MathF.Abs(sphere.Velocity.X) > 0.3f, $"velocity {sphere.Velocity}");
        Assert.Equal(0f, sphere.Transform.Position.Z, 4);
    }

    [Fact]
    public void WithNothingSolidAroundEveryCandidateIsFreeAndASphereComes()
    {
        using var host = TestHost.Create();
        EnergySphereTemplate.Register();
        Assert.True(EnergySphereGenerator.CheckPosition(new Vector3(3, 1.5f, -2)));
        var sphere = EnergySphereGenerator.TryGenerate(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX);
        Assert.NotNull(sphere);
        var p = sphere!.Transform.Position;
        Assert.Equal(1.5f, p.Y, 3);
        // With forward along Z and right along X, these ranges mean to the right of the origin and
        // behind it.
        Assert.InRange(p.X, 1f, 5f);
        Assert.InRange(p.Z, -5f, -1f);
    }

    /// <summary>
    /// The collider takes its place from the transform, so callers sync physics after the last wall
    /// and before asking the generator.
    /// </summary>
    private static void Wall(Vector3 centre, Vector3 size)
    {
        var go = new GameObject("Wall") { Layer = Chunkshot.Game.Layers.Hard };
        go.Transform.Position = centre;
        go.AddComponent<BoxCollider>().Size = size;
    }

    [Fact]
    public void With_every_candidate_inside_solid_geometry_no_sphere_comes()
    {
        using var host = TestHost.Create();
        EnergySphereTemplate.Register();
        // One block over the whole grid to the chunk's right and back.
        Wall(new Vector3(3f, 1.5f, -3f), new Vector3(6f, 3f, 6f));
        // No frame runs between building the wall and the query, so the transforms are handed to
        // physics by hand.
        Physics.SyncTransforms();

        // The block spans X 0 to 6, Y 0 to 3 and Z -6 to 0, which contains the area of X 1 to 5
        // and Z -5 to -1 where a sphere would otherwise come. The generator answers null when no
        // candidate is left.
        Assert.Null(EnergySphereGenerator.TryGenerate(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX));
    }

    // Walls around a free point on these sides -> whether the point may take a sphere
    [Theory]
    [InlineData("+x,-x,+z,-z", false)]
    [InlineData("+x,-x,+z", true)]
    [InlineData("", true)]
    public void A_point_walled_in_on_all_four_sides_is_refused(string sides, bool free)
    {
        using var host = TestHost.Create();
        var point = new Vector3(3f, 1.5f, -3f);
        var offsets = new Dictionary<string, Vector3> { ["+x"] = Vector3.UnitX, ["-x"] = -Vector3.UnitX, ["+z"] = Vector3.UnitZ, ["-z"] = -Vector3.UnitZ };
        // Each wall is 1 wide and centred 4 from the point, so its near face is 3.5 away. The
        // point itself stays clear, and the number of blocked sides decides: three still pass,
        // four do not.
        foreach (var side in sides.Split(',', StringSplitOptions.RemoveEmptyEntries))
            Wall(point + offsets[side] * 4f, new Vector3(1f, 3f, 1f));
        Physics.SyncTransforms();

        Assert.Equal(free, EnergySphereGenerator.CheckPosition(point));
    }
}
