using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// A frog minion: it sits where it was spawned until told to attack, turns to face the camera, shows its
/// mark and stops the camera, then leaps (as launched debris) at the camera's position of that moment. It is
/// shootable like any debris and dies on its spawner's endings.
/// </summary>
public class BossMinionFrog : BossDebris
{
    public float _rotationDuration = 0.4f;
    public float _attackDelay = 0.8f;
    public Vector3 _targetOffset;
    public GameObject? _mark;
    private MinionSpawnerBehaviourBase? _spawnerBehaviour;
    private float _speed;
    private Routine? _coroutine;

    protected override void Start()
    {
        base.Start();
        GlobalEventDispatcher.Instance.AddListener<BossHelicopterBeforeDownEvent>(OnHelicopterBeforeDown);
    }

    // The helicopter is hit: the warning is no longer news.
    private void OnHelicopterBeforeDown(BossHelicopterBeforeDownEvent e) => _mark?.SetActive(false);

    public void SetBehaviour(MinionSpawnerBehaviourBase? behaviour)
    {
        _spawnerBehaviour = behaviour;
        if (behaviour == null) return;
        behaviour.HelicopterDownEvent += Die;
        behaviour.LevelFinishedEvent += Die;
        behaviour.LevelLooseEvent += Die;
    }

    protected Vector3 _targetPosition;

    public Vector3 TargetPosition => _targetPosition;

    public void PrepareToAttak(float speed, float flyCurveUp, float flyCurveSide) =>
        BeginAttack(speed, flyCurveUp, flyCurveSide, Camera.Main?.Transform.Position ?? Transform.Position);

    protected void BeginAttack(float speed, float flyCurveUp, float flyCurveSide, Vector3 targetPosition)
    {
        _speed = speed;
        _flyCurveUp = flyCurveUp;
        _flyCurveSide = flyCurveSide;
        _targetPosition = targetPosition;
        Rotate();
        _coroutine = StartRoutine(Attack());
    }

    /// <summary>Turns to face the camera on the ground plane.</summary>
    protected virtual void Rotate() => Face(Camera.Main?.Transform.Position ?? _targetPosition);

    protected void Face(Vector3 point)
    {
        var to = point - Transform.Position;
        to.Y = 0f;
        if (to.LengthSquared() > 1e-6f) Transform.Rotation = Rotations.LookRotation(to);
    }

    /// <summary>From the frog to where it leaps, taken at launch: the camera of that moment plus the offset.</summary>
    public virtual Vector3 GetDistanceToTarget() =>
        (Camera.Main?.Transform.Position ?? Transform.Position) + _targetOffset - Transform.Position;

    private IEnumerator Attack()
    {
        yield return new WaitForSeconds(_rotationDuration);
        _mark?.SetActive(true);
        GlobalEventDispatcher.Instance.Dispatch(new PathTrackAddAccelerationEvent(this, 0f));
        yield return new WaitForSeconds(_attackDelay);
        var v = GetDistanceToTarget();
        var length = v.Length();
        if (length < 1e-4f) yield break;
        Init(v / length * _speed, length / MathF.Max(0.01f, _speed), _flyCurveUp, _flyCurveSide, _spawnerBehaviour?.TargetGroup);
    }

    public override void Die()
    {
        if (!_isAlive) return;
        _mark?.SetActive(false);
        AudioManager.Play(Sounds.ToadDeath);
        base.Die();
    }

    // The frog's own croak replaces the debris sound.
    protected override void PlaySound() { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopRoutine(_coroutine);
        GlobalEventDispatcher.Instance.RemoveListener<BossHelicopterBeforeDownEvent>(OnHelicopterBeforeDown);
        if (_spawnerBehaviour == null) return;
        _spawnerBehaviour.HelicopterDownEvent -= Die;
        _spawnerBehaviour.LevelFinishedEvent -= Die;
        _spawnerBehaviour.LevelLooseEvent -= Die;
    }
}
