using System.Numerics;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>What a shooter keeps of its shots once their bullets have landed: nothing that grows with the shots fired.</summary>
public class ShotBookkeepingTests
{
    // Catalogue ids: Pistol 1 (one bullet), Carbine 3 (a timed burst), PumpShotgun 19 (a volley of passes).
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(19)]
    public void LandedShotsAreLetGoAndTheirTimelinesReused(int weaponId)
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(weaponId);
        var sky = new Engine.Physics.RaycastHit(new Vector3(0, 30, 30), default, 40f, null);
        for (var shot = 0; shot < 12; shot++)
        {
            shooter.Shoot(sky, CombatScope.Ahead(30f));
            for (var i = 0; i < 90; i++)
            {
                shooter.Update();
                scope.Frames(1);
            }
        }
        Assert.Equal(12, shooter.ShotsMade);
        Assert.Empty(shooter.Bursts);
        Assert.Equal(1, shooter.ShotPlanCount);
    }

    [Fact]
    public void AGunInThePlayersHandsKicksTheCameraOnItsFirstShotWithoutGarbage()
    {
        using var scope = new CombatScope();
        scope.Armed(1);
        var gun = scope.Holder!.CurrentWeapons[0].GetComponent<Chunkshot.Game.Gameplay.Weapons.WeaponData>()!;
        var camera = scope.Camera.Transform.Parent!;
        var rest = camera.LocalPosition;
        // This scope's pool has none of this gun's flashes and shells yet; a level's preload makes them.
        foreach (var kind in new[] { gun._shootEffect, gun._bulletShellPrefab })
            Chunkshot.Game.Core.Pool.PoolManager.SpawnObject(kind)?.GetComponent<Chunkshot.Game.Core.Pool.IPoolItem>()?.ReturnToPool();
        _ = Chunkshot.Game.Gameplay.CombatNeighbours.CurrentLevelType();
        long before = GC.GetAllocatedBytesForCurrentThread();
        gun.ShootEffects();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        scope.Frames(2);
        Assert.NotEqual(rest, camera.LocalPosition);
        Assert.Equal(0, bytes);
    }

    // The player's turn toward the shot is made with the gun: a level's first tap makes nothing of its own.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(19)]
    public void ALevelsFirstTapMakesNoGarbageAndTurnsThePlayer(int weaponId)
    {
        // One level first, so that what a process does once (loading types, compiling) is not counted.
        FirstTap(weaponId);
        var (bytes, turned) = FirstTap(weaponId);
        Assert.True(turned, "the player turned toward the shot");
        Assert.Equal(0, bytes);
    }

    private static (long Bytes, bool Turned) FirstTap(int weaponId)
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(weaponId);
        _ = Chunkshot.Game.Gameplay.CombatNeighbours.CurrentLevelType();
        var player = scope.Holder!.Transform;
        var rest = player.LocalRotation;
        var aside = new Engine.Physics.RaycastHit(new Vector3(20, 5, 30), default, 40f, null);
        long before = GC.GetAllocatedBytesForCurrentThread();
        shooter.Shoot(aside, CombatScope.Ahead(30f));
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        bool turned = false;
        for (var i = 0; i < 20; i++)
        {
            scope.Frames(1);
            turned |= Quaternion.Dot(player.LocalRotation, rest) < 0.9999f;
        }
        Assert.Equal(1, shooter.ShotsMade);
        return (bytes, turned);
    }

    // A quick tapper has several shots under way at once; the plans they need come with the gun, so a tap in
    // the middle of a fight makes none.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(19)]
    public void OverlappingShotsFindTheirPlansReadyWithoutGarbage(int weaponId)
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(weaponId);
        var sky = new Engine.Physics.RaycastHit(new Vector3(0, 30, 30), default, 40f, null);
        // The level's first shot pays the run-time's first use of the shot's path; it lands before the taps.
        shooter.Shoot(sky, CombatScope.Ahead(30f));
        scope.Seconds(3f);
        shooter.Update();
        long bytes = 0;
        for (var shot = 0; shot < 4; shot++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            shooter.Shoot(sky, CombatScope.Ahead(30f));
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            scope.Seconds(shooter.mainWeapon!.ShootRate + 0.02f);
        }
        Assert.Equal(5, shooter.ShotsMade);
        Assert.Equal(4, shooter.ShotPlanCount);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ShotsFasterThanTheirFlightsEachKeepTheirOwnBurst()
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(3);
        var sky = new Engine.Physics.RaycastHit(new Vector3(0, 30, 30), default, 40f, null);
        for (var frame = 0; frame < 120; frame++)
        {
            shooter.Shoot(sky, CombatScope.Ahead(30f));
            shooter.Update();
            scope.Frames(1);
        }
        Assert.True(shooter.ShotPlanCount > 1, "overlapping shots shared one plan");
        scope.Seconds(3f);
        shooter.Update();
        Assert.Empty(shooter.Bursts);
        Assert.Equal(shooter.ShotsMade * 3 * shooter.Weapons.Count, scope.Fired.Count);
    }
}
