using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// What a minion spawner needs of the mode it plays in: the dolly it watches, the helicopter's rig parent, the
/// camera target group, and the endings that stop its minions (helicopter lost, level won, level lost).
/// </summary>
public abstract class MinionSpawnerBehaviourBase(MinionSpawnerBase spawner)
{
    protected readonly MinionSpawnerBase _minionSpawner = spawner;
    protected TrackedDolly? _dolly;
    protected Transform? _helicopterParent;
    protected TargetGroup? _targetGroup;
    protected CameraRigPathAnimator? _pathAnimator;

    public virtual TrackedDolly? Dolly => _dolly;
    public Transform? HelicopterParent => _helicopterParent;
    public TargetGroup? TargetGroup => _targetGroup;
    /// <summary>The cover camera's path animator; none in boss levels.</summary>
    public CameraRigPathAnimator? PathAnimator => _pathAnimator;

    public event Action? LevelLooseEvent;
    public event Action? LevelFinishedEvent;
    public event Action? HelicopterDownEvent;

    public abstract Transform? CameraTransform { get; }

    public abstract void Init();

    public abstract void DeInit();

    protected void RaiseHelicopterDown()
    {
        _minionSpawner.Deactivate();
        HelicopterDownEvent?.Invoke();
    }

    protected void RaiseLevelFinished()
    {
        _minionSpawner.Deactivate();
        LevelFinishedEvent?.Invoke();
    }

    protected void RaiseLevelLoose()
    {
        _minionSpawner.Deactivate();
        LevelLooseEvent?.Invoke();
    }
}
