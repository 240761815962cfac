/*
 * Runs the fall probe and KeepRunningOn on the physics step in place of the base class's step, and
 * each frame leans the body toward the floor normal that probe last stored. A path completed while
 * crowding starts the Mill routine, and OnNoPath leaves the agent alone while it runs. The routine
 * ends itself once crowding stops or the agent can no longer be steered.
 */
using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Enemies;
using EngineTime = Chunkshot.Engine.Core.Time;
using Random = Chunkshot.Engine.Randomness.SharedRandom;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The ordinary, numerous enemy: it never steers to a fixed point on the physics step, leans with the floor,
/// and once sent crowding it keeps milling about in front of the hostage.
/// </summary>
public class EnemySimpleRunnerController : EnemyRunnerController
{
    /// <summary>
    /// Compared with a squared distance, so the real limit is about 2.24 units.
    /// </summary>
    private const float CrowdingNearSqrDistance = 5f;

    protected SimpleEnemy? _simpleEnemy;
    private Routine? _crowdingCoroutine;

    public bool IsMilling => _crowdingCoroutine is { IsDone: false };

    protected override void Awake()
    {
        base.Awake();
        _simpleEnemy ??= GetComponent<SimpleEnemy>();
        if (_simpleEnemy != null) _enemyProxy = _simpleEnemy;
    }

    protected override void OnFixedStep()
    {
        CheckFall();
        KeepRunningOn();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The normal stays zero until a probe finds floor, and normalising zero would put NaN into
        // the rotation.
        if (!IsBodyAlive || !_isOnNavMesh || _fallen || _floorNormal.LengthSquared() < 1e-6f) return;
        var up = Transform.Up;
        // The tilt multiplies from the left, so it turns in world space and keeps the current
        // heading.
        var target = FromToRotation(up, Vector3.Normalize(_floorNormal)) * Transform.Rotation;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, Math.Clamp(EngineTime.DeltaTime * 4f, 0f, 1f));
    }

    protected override void OnPathComplete()
    {
        if (!_crowding)
        {
            base.OnPathComplete();
            return;
        }
        if (!IsMilling) _crowdingCoroutine = StartRoutine(Mill());
    }

    protected override void OnNoPath()
    {
        // Mill picks the next point itself, so a moment without a path needs no handling here.
        if (IsMilling) return;
        if (_crowding && !_hostageDown && _agentTransform != null &&
            Vector3.DistanceSquared(Transform.Position, _agentTransform.Position) <= CrowdingNearSqrDistance) return;
        base.OnNoPath();
    }

    private IEnumerator Mill()
    {
        if (_navMeshAgent != null) _navMeshAgent.ObstacleAvoidance = NavAvoidanceKind.None;
        while (true)
        {
            // Checked again after each wait, since crowding, agent or hostage may have changed
            // meanwhile.
            if (!_crowding || _navMeshAgent is not { IsActiveAndEnabled: true } agent || !agent.IsOnNavMesh || _agent == null)
            {
                _crowdingCoroutine = null;
                yield break;
            }
            agent.AvoidancePriority = Random.Range(10, 100);
            // Dropping Y leaves a sideways offset of 0 to 3 units: direction (0.6, 0.8, 0) gives
            // 1.8.
            var offset = Random.OnUnitSphere * 3f;
            agent.SetDestination(_agent.Transform.Position + _agent.FallOffset + new Vector3(offset.X, 0f, offset.Z));
            yield return new WaitForSeconds(Random.Range(0.1f, 1f));
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopRoutine(_crowdingCoroutine);
        _crowdingCoroutine = null;
    }

    private static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var dot = Math.Clamp(Vector3.Dot(from, to), -1f, 1f);
        // Parallel vectors give no axis to normalise; exactly opposite ones also yield no turn.
        if (axis.LengthSquared() < 1e-10f) return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}
