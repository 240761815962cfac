/*
 * Spawns a frog at the spawner's own pose and later orders it to leap, both tied to the camera's
 * distance along the track. Activate stores the new frog in _minion, and PrepareToAttack reads it
 * from there, so an attack position passed before any spawn, or after the frog is destroyed, has
 * no effect.
 */
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>Spawns a frog when the camera passes its position and tells the newest frog to leap when it passes the attack position.</summary>
public class MinionSpawnerFrog : MinionSpawnerBase
{
    public bool _isReusable;
    public float _trackAttackTriggerPosition;
    public float _speed = 14f;
    public float _flyCurveUp = 2f;
    public float _flyCurveSide;
    public GameObject? _minionPrefab;
    protected bool _wasSpawned;
    protected BossMinionFrog? _minion;

    public override MinionType MinionType => MinionType.Frog;
    public BossMinionFrog? Minion => _minion;

    public override void Step(float distance, float length)
    {
        base.Step(distance, length);
        if (!_isActive || _spawnerBehaviour == null) return;
        if (_clock.Passed(_trackAttackTriggerPosition, length)) PrepareToAttack();
    }

    public override void Activate()
    {
        // A one-shot spawner stops here after its first frog. A reusable one goes on and
        // overwrites _minion, so an earlier frog gets no attack order from here any more.
        if (!_isReusable && _wasSpawned) return;
        if (_minionPrefab == null) return;
        var go = GameObject.Instantiate(_minionPrefab, Transform.Position, Transform.Rotation);
        _minion = go.GetComponent<BossMinionFrog>();
        _minion?.SetBehaviour(_spawnerBehaviour);
        _wasSpawned = true;
    }

    public virtual void PrepareToAttack()
    {
        if (_minion != null && !_minion.IsDestroyed) _minion.PrepareToAttak(_speed, _flyCurveUp, _flyCurveSide);
    }
}
