using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Debug.Visualisers;

/// <summary>Draws the agent's current path as the object's line, redrawn at most once a second of scaled time.</summary>
public sealed class NavMeshPathDebug : Behaviour
{
    public const float RedrawSeconds = 1f;

    private LineRenderer? _lineRenderer;
    private NavMeshAgent? _agent;
    private float _timer;

    protected override void Start()
    {
        _lineRenderer = GetComponent<LineRenderer>();
        _agent = GetComponent<NavMeshAgent>();
    }

    protected override void Update()
    {
        _timer += Engine.Core.Time.DeltaTime;
        if (_timer <= RedrawSeconds) return;
        _timer = 0f;
        Redraw();
    }

    /// <summary>A path of fewer than two corners leaves the line as it was.</summary>
    public void Redraw()
    {
        if (_agent == null || _lineRenderer == null) return;
        var corners = _agent.Path.Corners;
        if (corners.Length < 2) return;
        _lineRenderer.PositionCount = corners.Length;
        _lineRenderer.SetPositions(corners);
    }
}
