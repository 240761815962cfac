using System.Numerics;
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
            host.RunFrames(12);
            sphere.Shoot(1f, sphere.Transform.Position, Vector3.UnitZ);
        }
        Assert.Equal(broken, sphere.IsDead);
        Assert.Equal(broken ? 1 : 0, collected);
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
        sphere.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(2, sphere.Health);
        sphere.Explode(null!, 3f);
        Assert.Equal(1, sphere.Health);
    }

    [Fact]
    public void AHiddenSphereGivesNoEnergyAndIsGoneSoonAfter()
    {
        using var host = TestHost.Create();
        var sphere = Sphere();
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
        Assert.InRange(p.X, 1f, 5f);
        Assert.InRange(p.Z, -5f, -1f);
    }
}
