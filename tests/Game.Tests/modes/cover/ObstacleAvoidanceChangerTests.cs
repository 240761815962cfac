using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>An avoidance zone changes the avoidance of the agents of its layers while they are inside it.</summary>
public class ObstacleAvoidanceChangerTests
{
    // the agent's avoidance on entry, the zone's, whether the agent's layer is in the zone's mask, and what it
    // has inside the zone (it always leaves with what it came in with)
    [Theory]
    [InlineData(NavAvoidanceKind.High, NavAvoidanceKind.None, true, NavAvoidanceKind.None)]
    [InlineData(NavAvoidanceKind.Low, NavAvoidanceKind.Medium, true, NavAvoidanceKind.Medium)]
    [InlineData(NavAvoidanceKind.High, NavAvoidanceKind.None, false, NavAvoidanceKind.High)]
    public void An_agent_walks_through_the_zone_with_its_avoidance_and_leaves_with_its_own(
        NavAvoidanceKind own, NavAvoidanceKind zoneKind, bool inMask, NavAvoidanceKind inside)
    {
        using var host = TestHost.Create();
        const int agentLayer = 12;
        var zoneObject = new GameObject("Zone");
        var box = zoneObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(4f, 3f, 4f);
        box.IsTrigger = true;
        var zone = zoneObject.AddComponent<ObstacleAvoidanceChanger>();
        zone.AvoidanceType = zoneKind;
        zone.LayerMaskValue = LayerMask.GetMask(inMask ? agentLayer : agentLayer + 1);

        var runner = new GameObject("Runner") { Layer = agentLayer };
        runner.Transform.Position = new Vector3(10f, 0f, 0f);
        var agent = runner.AddComponent<NavMeshAgent>();
        agent.ObstacleAvoidance = own;
        var body = new GameObject("Body") { Layer = agentLayer };
        body.Transform.SetParent(runner.Transform, false);
        body.AddComponent<CapsuleCollider>();
        runner.AddComponent<Rigidbody>().IsKinematic = true;
        host.RunFrames(2);

        var seen = new List<NavAvoidanceKind>();
        foreach (var x in new[] { 0f, 0.5f, 10f })
        {
            runner.Transform.Position = new Vector3(x, 0f, 0f);
            host.RunFrames(3);
            seen.Add(agent.ObstacleAvoidance);
        }

        Assert.Equal([inside, inside, own], seen);
        Assert.Equal(0, zone.AgentsInside);
    }
}
