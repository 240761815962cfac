/*
 * Scans the active scene for navigation agents at intervals of unscaled time, so it keeps going
 * while game time is slowed, and equips each new one with a line and a path drawer.
 */
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.Debug.Visualisers;

/// <summary>Gives every navigation agent of the scene a path line (<see cref="NavMeshPathDebug"/>), looking for new agents once a second.</summary>
public sealed class DebugNavPaths : Behaviour
{
    private readonly List<NavMeshAgent> _agents = [];
    /// <summary>
    /// Starts at the maximum so that the first update scans at once.
    /// </summary>
    private float _timer = float.MaxValue;

    protected override void Update()
    {
        _timer += Engine.Core.Time.UnscaledDeltaTime;
        if (_timer < NavMeshPathDebug.RedrawSeconds) return;
        _timer = 0f;
        _agents.Clear();
        GameObject.FindActive(_agents);
        foreach (var agent in _agents)
        {
            // The path drawer doubles as the mark of an agent already handled.
            if (agent.GetComponent<NavMeshPathDebug>() != null) continue;
            // The line has to exist before the path drawer, which looks it up in its Start.
            var line = agent.GetComponent<LineRenderer>() ?? agent.GameObject.AddComponent<LineRenderer>();
            line.StartWidth = line.EndWidth = 0.12f;
            line.ColorGradient = Gradient.Constant(UiPalette.Gold);
            agent.GameObject.AddComponent<NavMeshPathDebug>();
        }
    }
}
