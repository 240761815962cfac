/*
 * Computes a navigation path once per spawner and hands it to that spawner's enemies. Start
 * subscribes to OnSpawn and runs FindPath, which switches off nearby obstacles, waits a frame and
 * stores the path; HandleOnSpawn passes it to each new runner. Runners created before the path is
 * stored are given null.
 */
using System.Collections;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Gives every enemy of its spawner one ready path from the spawn point to the level finish.</summary>
public class SpawnerPath : Behaviour
{
    public const float OBSTACLE_DISABLE_RADIUS = 4f;

    private Spawner? _spawner;
    private NavMeshPath? _path;
    private CoverPatternController? _patternController;

    public NavMeshPath? Path => _path;

    protected override void Start()
    {
        _spawner = GetComponent<Spawner>();
        if (_spawner != null) _spawner.OnSpawn += HandleOnSpawn;
        _patternController = GetComponentInParent<CoverPatternController>();
        StartRoutine(FindPath());
    }

    protected override void OnDestroy()
    {
        if (_spawner != null) _spawner.OnSpawn -= HandleOnSpawn;
    }

    private IEnumerator FindPath()
    {
        var colliders = new Collider[32];
        var found = Physics.OverlapSphereNonAlloc(Transform.Position, OBSTACLE_DISABLE_RADIUS, colliders);
        var disabled = 0;
        for (var i = 0; i < found; i++)
        {
            // An obstacle with several colliders counts once, being already disabled when met
            // again. This class does not switch it back on.
            if (colliders[i].GetComponent<NavMeshObstacle>() is not { Enabled: true } obstacle) continue;
            obstacle.Enabled = false;
            disabled++;
        }
        Log.Info($"Spawner: {GameObject.Name} disable {disabled} obstacles");
        // The spawn position read below is set in Spawner.Start, which this wait gives time to
        // run.
        yield return null;
        if (_spawner == null || _patternController?.Finish is not { } finish) yield break;
        // The mesh must lie within 1 of the spawn point and 2 of the finish; otherwise the path
        // stays null.
        if (!NavMesh.SamplePosition(_spawner.SpawnPosition, out var from, 1f, NavMesh.AllAreas) ||
            !NavMesh.SamplePosition(finish.Transform.Position, out var to, 2f, NavMesh.AllAreas)) yield break;
        _path = new NavMeshPath();
        NavMesh.CalculatePath(from.Position, to.Position, NavMesh.AllAreas, _path);
        Log.Info($"Spawner: {GameObject.Name} find path with {_path.CornerCount} corners");
    }

    public void HandleOnSpawn(EnemyRunnerController runner) => runner.SetNavMeshPath(_path);
}
