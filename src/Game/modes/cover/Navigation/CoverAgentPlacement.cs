using System.Numerics;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Navigation;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Puts a runner's navigation agent down on the walkable space when it is spawned or switched back on after a move.</summary>
public static class CoverAgentPlacement
{
    /// <summary>How far from the wanted point the nearest walkable point may be.</summary>
    public const float SearchRadius = 3f;

    /// <summary>Moves the agent (and its object) to the walkable point nearest to position; false, with a warning, when there is none.</summary>
    public static bool PlaceOnMesh(NavMeshAgent agent, Vector3 position)
    {
        if (!NavMesh.SamplePosition(position, out var hit, SearchRadius, agent.AreaMask))
        {
            Log.Warning($"{agent.GameObject.Name}: no walkable place within {SearchRadius} m of {position}; the runner stays off the navigation data");
            return false;
        }
        agent.Transform.Position = hit.Position;
        return agent.Warp(hit.Position);
    }
}
