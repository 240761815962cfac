namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>
/// What a chunk source says about one object of a cover-mode level. Plain data: the cover mode, which owns the
/// components, applies it through <see cref="ICoverSourceBuilder"/>.
/// </summary>
public sealed class CoverSource
{
    public CoverControllerSource? Controller;
    public CoverAgentSource? Agent;
    public CoverBoxSource? Finish;
    public bool NavMesh;
    public CoverBoxSource? Trigger;
    public CoverSpawnerSource? Spawner;
    public CoverRailSource? Rail;
    public int? Checkpoint;
    public CoverSecondaryHostageSource? SecondaryHostage;
    public bool MotionCameras;
    public CoverElevatorSource? Elevator;
    public CoverBridgeImpulseSource? BridgeImpulse;
    public CoverAnnihilatorSource? Annihilator;
    public CoverExplosionHandlerSource? ExplosionHandler;
    public CoverGeneratedBuildingSource? GeneratedBuilding;
    public CoverOptimizerSource? Optimizer;
}

/// <summary>The chunk root's pattern controller: camera offset, glass distance and the scene-camera template.</summary>
public sealed class CoverControllerSource
{
    public float[]? CameraOffset;
    public float? Glass;
    public string? Cameras;
}

/// <summary>The main hostage's navigation agent and its run, in order.</summary>
public sealed class CoverAgentSource
{
    public float Speed = 3.5f;
    public bool Enabled = true;
    public float[][] Waypoints = [];
}

/// <summary>A trigger box (finish or spawn trigger); crowding only means something on the finish.</summary>
public sealed class CoverBoxSource
{
    public float[]? Size;
    public bool Crowding;
}

/// <summary>A cover spawner; an armoured health makes it a spawner of armoured enemies.</summary>
public sealed class CoverSpawnerSource
{
    public string? Enemy;
    public int? Count;
    public float? Period;
    public float[]? Speed;
    public int? PerSpawn;
    public bool IgnoreDifficulty;
    public string? Trigger;
    public int? ArmoredHealth;
    public bool Path;
}

/// <summary>The camera rail: smooth-path waypoints [x, y, z, roll], one eased segment per gap, the look-at limits and the composer zones.</summary>
public sealed class CoverRailSource
{
    public float[][] Waypoints = [];
    public CoverRailSegmentSource[] Segments = [];

    /// <summary>[smoothing, left, right, up, down].</summary>
    public float[]? LookAt;
    public float[]? DeadZone;
    public float[]? SoftZone;
}

public sealed class CoverRailSegmentSource
{
    public CurveSource? Curve;
    public float Time = 1f;
}

/// <summary>A secondary hostage spawner: its template, run trigger, speeds, save id and first run waypoint.</summary>
public sealed class CoverSecondaryHostageSource
{
    public string? Hostage;
    public string? Trigger;
    public float Speed = 3f;
    public float EqualDistance = 4f;
    public int SpawnerId = -1;
    public int Waypoint;
}
