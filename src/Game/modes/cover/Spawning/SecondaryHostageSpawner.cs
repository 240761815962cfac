using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Starts a secondary hostage's run from a trigger, joining the main hostage's waypoints at an index.</summary>
public class SecondaryHostageSpawner : Behaviour
{
    /// <summary>The value of a spawner id nobody set.</summary>
    public const int NoSpawnerId = -1;

    public GameObject? _hostagePrefab;
    public SpawnTrigger? _runTrigger;
    public float _initialSpeed = 3f;
    public float _distanceForEqualSpeed = 4f;
    public int _spawnerId = NoSpawnerId;
    public int _waypointIndex;

    public GameObject? HostagePrefab { get => _hostagePrefab; set => _hostagePrefab = value; }
    public SpawnTrigger? Trigger { get => _runTrigger; set => _runTrigger = value; }
    public float InitialSpeed { get => _initialSpeed; set => _initialSpeed = value; }
    public float DistanceForEqualSpeed { get => _distanceForEqualSpeed; set => _distanceForEqualSpeed = value; }
    public int SpawnerId { get => _spawnerId; set => _spawnerId = value; }
    public int WaypointIndex { get => _waypointIndex; set => _waypointIndex = value; }
}
