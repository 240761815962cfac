namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>
/// What a chunk source says about one object of a boss-mode level (blocks 11 and 17). Plain data: the boss
/// mode, which owns the components, applies it through <see cref="IBossSourceBuilder"/>.
/// </summary>
public sealed class BossSource
{
    public BossControllerSource? Controller;

    /// <summary>The boss's schedule: [ability position, track distance] pairs, in tie order.</summary>
    public float[][]? Schedule;
    public BossRailSource? Rail;

    /// <summary>[show, hide] track positions of a visibility switch.</summary>
    public float[]? Visibility;
    public BossFrogSpawnerSource? Frog;

    /// <summary>The track distance a boss shoot tutorial on this object waits for (with a <c>tutorial</c> key).</summary>
    public float? TutorialAt;
    public BossDroneSpawnerSource? Drones;
}

/// <summary>The chunk root's boss pattern controller: the boss object, camera offset, glass distance and camera template.</summary>
public sealed class BossControllerSource
{
    public string? Boss;
    public float[]? CameraOffset;
    public float? Glass;
    public string? Cameras;
}

/// <summary>The closed camera rail: waypoints [x, y, z, roll], the speed along it and the composer's zones.</summary>
public sealed class BossRailSource
{
    public float[][] Waypoints = [];
    public float Speed = 4f;
    public float[]? DeadZone;
    public float[]? SoftZone;
}

/// <summary>A frog spawner: where it fires, where its frog attacks, and the leap.</summary>
public sealed class BossFrogSpawnerSource
{
    public float Spawn;
    public float Attack;
    public bool Reusable;
    public float Speed = 14f;
    public float CurveUp = 2f;
    public float CurveSide;

    /// <summary>The camera-path distance a cover frog leaps at (cover frog spawner template only).</summary>
    public float? Target;
}

/// <summary>A drone spawner: where it fires, how many drones, the swarm's distance, radius and offset, and the screen sides.</summary>
public sealed class BossDroneSpawnerSource
{
    public float Spawn;
    public int[]? Count;
    public float Distance = 15f;
    public float Radius = 5f;
    public float[]? Offset;
    public int[]? Sides;
}
