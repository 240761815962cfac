using System.Numerics;
using Chunkshot.Engine.Tests;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>Shots are the commonest event of a fight: once the pools are warm, a shot and its bullets' flight make no garbage.</summary>
public class SteadyShotAllocationTests
{
    // Catalogue ids: Pistol 1 (one bullet), Carbine 3 (a timed burst), PumpShotgun 19 (a volley of passes).
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(19)]
    public void AShotAndItsFlightAllocateNothing(int weaponId)
    {
        using var scope = new CombatScope();
        var shooter = scope.Armed(weaponId);
        // The fixture's own records of bullets, sounds and haptics must not grow inside the measured passes.
        scope.Fired.Capacity = scope.Launches.Capacity = scope.Sounds.Capacity = scope.Feedback.Ticks.Capacity = 10_000;
        var sky = new Engine.Physics.RaycastHit(new Vector3(0, 30, 30), default, 40f, null);
        var bytes = SteadyAllocation.Bytes(() =>
        {
            shooter.Shoot(sky, CombatScope.Ahead(30f));
            for (var i = 0; i < 90; i++)
            {
                shooter.Update();
                scope.Frames(1);
            }
        });
        Assert.Equal(0, bytes);
    }
}
