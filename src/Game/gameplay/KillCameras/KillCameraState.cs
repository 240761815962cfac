using Chunkshot.Game.Core.Events;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Gameplay.KillCameras;

/// <summary>The kill cameras' state in the game context: the one playing of each kind and the run's pacing.</summary>
public sealed class KillCameraState
{
    public KillCameraAnimator? Bullet { get; set; }

    /// <summary>The bullet camera switched off between its plays.</summary>
    public KillCameraAnimator? Parked { get; set; }

    public KillEnemyCameraAnimator? Enemy { get; set; }

    /// <summary>The player's kill camera switched off between its plays.</summary>
    public KillEnemyCameraAnimator? ParkedEnemy { get; set; }

    public ZoomCameraAnimator? Zoom { get; set; }

    /// <summary>Unscaled time at which the last enemy kill camera ended.</summary>
    public float LastActiveTimestamp { get; set; }

    /// <summary>Chunks completed since the last enemy kill camera.</summary>
    public int ActiveChunksAgo { get; set; } = 1;

    public Action<ChunkCompletedEvent>? OnChunkCompleted { get; set; }

    /// <summary>The main camera's field of view before a zoom narrowed it.</summary>
    public float BaseFieldOfView { get; set; } = 55f;

    // Scratch for the line-of-fire checks.
    public RaycastHit[] Hits { get; } = new RaycastHit[5];

    public List<IEnemy> TempEnemies { get; } = new(10);
}
