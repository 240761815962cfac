using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A zone (a trigger) in which runners of the listed layers steer with another avoidance quality, through a
/// narrow door say; each gets back exactly the quality it came in with when it leaves.
/// </summary>
public class ObstacleAvoidanceChanger : Behaviour, ITriggerHandler
{
    public int _layerMask = -1;
    public NavAvoidanceKind _avoidanceType = NavAvoidanceKind.None;
    private readonly Dictionary<NavMeshAgent, NavAvoidanceKind> _agents = new();

    public int LayerMaskValue { get => _layerMask; set => _layerMask = value; }
    public NavAvoidanceKind AvoidanceType { get => _avoidanceType; set => _avoidanceType = value; }
    public int AgentsInside => _agents.Count;

    public void OnTriggerEnter(Collider other)
    {
        if (AgentOf(other) is not { } agent || _agents.ContainsKey(agent)) return;
        _agents[agent] = agent.ObstacleAvoidance;
        agent.ObstacleAvoidance = _avoidanceType;
    }

    public void OnTriggerExit(Collider other)
    {
        if (AgentOf(other) is not { } agent || !_agents.Remove(agent, out var entered)) return;
        agent.ObstacleAvoidance = entered;
    }

    private NavMeshAgent? AgentOf(Collider other) =>
        LayerMask.Contains(_layerMask, other.GameObject.Layer) ? other.GetComponentInParent<NavMeshAgent>() : null;
}
