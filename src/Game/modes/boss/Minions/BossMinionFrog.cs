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

    public void SetBehaviour(MinionSpawnerBehaviourBase? behaviour)
    {
        _spawnerBehaviour = behaviour;
        if (behaviour == null) return;
        behaviour.HelicopterDownEvent += Die;
        behaviour.LevelFinishedEvent += Die;
        behaviour.LevelLooseEvent += Die;
    }

    public void PrepareToAttak(float speed, float flyCurveUp, float flyCurveSide)
    {
        _speed = speed;
        _flyCurveUp = flyCurveUp;
        _flyCurveSide = flyCurveSide;
        if (Camera.Main is { } camera)
        {
            var to = camera.Transform.Position - Transform.Position;
            to.Y = 0f;
            if (to.LengthSquared() > 1e-6f) Transform.Rotation = Rotations.LookRotation(to);
        }
        _coroutine = StartRoutine(Attack());
    }

    private IEnumerator Attack()
    {
        yield return new WaitForSeconds(_rotationDuration);
        _mark?.SetActive(true);
        GlobalEventDispatcher.Instance.Dispatch(new PathTrackAddAccelerationEvent(this, 0f));
        yield return new WaitForSeconds(_attackDelay);
        var target = (Camera.Main?.Transform.Position ?? Transform.Position) + _targetOffset;
        var v = target - Transform.Position;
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
        if (_spawnerBehaviour == null) return;
        _spawnerBehaviour.HelicopterDownEvent -= Die;
        _spawnerBehaviour.LevelFinishedEvent -= Die;
        _spawnerBehaviour.LevelLooseEvent -= Die;
    }
}
