using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// A minion spawner of a boss chunk: fires when the camera dolly passes its track position (within a window
/// of <see cref="_activatePositionThreshold"/> past it), once per pass; also in the frame the dolly wraps and
/// for positions at or below 0, which are wrapped onto the closed track. A spawner in a mode without a
/// behaviour (a destroy-boss level) stays idle.
/// </summary>
public class MinionSpawnerBase : Behaviour
{
    public float _trackSpawnPosition;
    public float _activatePositionThreshold = 2f;
    protected MinionSpawnerBehaviourBase? _spawnerBehaviour;
    protected bool _isActive = true;
    protected TrackedDolly? _dolly;
    protected readonly TrackClock _clock = new();

    public float TrackSpawnPosition => _trackSpawnPosition;
    public virtual MinionType MinionType => MinionType.Unknown;
    public MinionSpawnerBehaviourBase? Behaviour => _spawnerBehaviour;
    public bool IsActive => _isActive;
    public TrackClock Clock => _clock;

    protected override void Start() => SetUp(Data.LevelState.Mode);

    /// <summary>The mode's behaviour; none outside cover and boss levels.</summary>
    public virtual void SetUp(GameMode mode, MinionSpawnerBehaviourBase? behaviour = null)
    {
        _spawnerBehaviour?.DeInit();
        _spawnerBehaviour = behaviour ?? mode switch
        {
            GameMode.Cover => new MinionSpawnerBehaviourCover(this),
            GameMode.BossMode => new MinionSpawnerBehaviourBoss(this),
            _ => null,
        };
        if (_spawnerBehaviour == null) return;
        _spawnerBehaviour.Init();
        _dolly = _spawnerBehaviour.Dolly;
    }

    protected override void LateUpdate()
    {
        _dolly ??= _spawnerBehaviour?.Dolly;
        if (_dolly != null) Step(TrackClock.DistanceOf(_dolly), TrackClock.LengthOf(_dolly));
    }

    /// <summary>One late frame at a dolly distance.</summary>
    public virtual void Step(float distance, float length)
    {
        if (!_isActive || _spawnerBehaviour == null) return;
        _clock.Advance(distance, length);
        var spawn = TrackCrossing.Wrap(_trackSpawnPosition, length);
        var past = TrackCrossing.Wrap(_clock.Now - spawn, length);
        if (_clock.Passed(spawn, length) && past < _activatePositionThreshold) Activate();
    }

    public virtual void Activate() { }

    public virtual void Deactivate() => _isActive = false;

    protected override void OnDestroy() => _spawnerBehaviour?.DeInit();
}
