using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>
/// Moves the camera holder's parent every frame in gameplay scenes: one kind per mode (turning about
/// the tower, sliding along the street, or standing still).
/// </summary>
public abstract class CameraTransformManager
{
    public const float DefaultMoveSpeed = 20f;
    public const float BonusLevelMaxSpeed = 35f;

    protected CameraTransformManager(Transform? cameraTransform) => CameraTransform = cameraTransform;

    /// <summary>The transform it moves: the parent of the main camera holder (none in a scene without one).</summary>
    public Transform? CameraTransform { get; }

    public float MoveSpeed { get; set; } = DefaultMoveSpeed;

    /// <summary>Once the start animation has begun the manager moves by its after-start rule.</summary>
    public void Update()
    {
        if (Data.LevelState.LevelStartAnimation) UpdateAfterStart();
        else UpdateBeforeStart();
    }

    public void UpdateMoveSpeed(bool isBonusLevel)
    {
        float speed = GlobalSettings.GetHelicopterSpeed();
        MoveSpeed = isBonusLevel ? Math.Min(speed, BonusLevelMaxSpeed) : speed;
    }

    /// <summary>Lets go of what it listens to; called by the level services at teardown.</summary>
    public virtual void DeInit()
    {
    }

    public abstract void UpdateAfterStart();

    public abstract void UpdateBeforeStart();

    /// <summary>How fast a target carried by this motion moves, in world units per second.</summary>
    public float GetLinearSpeed(Transform target) => GetLinearSpeed(target.Position);

    /// <summary>How fast a point carried by this motion moves, in world units per second.</summary>
    public abstract float GetLinearSpeed(Vector3 targetPosition);
}
