using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// While an obstacle holds the main hostage, stops each secondary hostage that comes close to a held one, so a
/// line of them stops one behind the other.
/// </summary>
public sealed class SecondaryHostageObstacleLogic
{
    private const float DefaultSqrStandDistance = 1f;

    private readonly CoverPatternController _patternController;
    private readonly HashSet<RunnerController> _blockedAgents = new();
    private readonly List<RunnerController> _reached = new();
    private readonly Action _onUpdate;
    private ILevelFrameTimer? _timer;

    public event Action<RunnerController>? HostageReachedStopDistance;

    public SecondaryHostageObstacleLogic(CoverPatternController patternController)
    {
        _patternController = patternController;
        if (patternController.Agent != null) _blockedAgents.Add(patternController.Agent);
        _onUpdate = OnUpdate;
        _timer = LevelPlay.Timer;
        _timer.AddUpdateListener(_onUpdate);
    }

    public IReadOnlyCollection<RunnerController> BlockedAgents => _blockedAgents;

    public void Deinit()
    {
        _timer?.RemoveUpdateListener(_onUpdate);
        _timer = null;
    }

    /// <summary>One frame of the watch (the level timer calls it).</summary>
    public void OnUpdate()
    {
        var limit = Data.Configs.CoverModeGameplayConfig?.MinSqrDistanceForObstacleStand ?? DefaultSqrStandDistance;
        _reached.Clear();
        foreach (var hostage in _patternController.SecondaryHostages)
        {
            if (hostage == null) continue;
            foreach (var blocked in _blockedAgents)
                if (blocked != null && (hostage.Transform.Position - blocked.Transform.Position).LengthSquared() <= limit) _reached.Add(hostage);
        }
        foreach (var hostage in _reached)
        {
            _blockedAgents.Add(hostage);
            HostageReachedStopDistance?.Invoke(hostage);
        }
    }
}
