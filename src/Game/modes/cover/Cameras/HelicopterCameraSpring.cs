/*
 * Lets the helicopter move apart from its parent between a start and a finish. OnStart stores the
 * parent, detaches and subscribes to two events; OnUpdate then follows that stored parent. Either
 * event leads to Finish, which unsubscribes, re-attaches and ends the following for good, as
 * nothing clears _isFinished.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Lets the helicopter trail the camera it hangs under: detached at the start, it takes its parent's position
/// every frame and eases toward its rotation, until the finish or a boss's end re-attaches it.
/// </summary>
public class HelicopterCameraSpring : Behaviour
{
    private Transform? _parentTransform;
    private bool _isFinished;
    private bool _started;

    public Transform? ParentTransform => _parentTransform;
    public bool IsFinished => _isFinished;
    public bool IsStarted => _started;

    public void OnStart()
    {
        // Read before the detach, which leaves Transform.Parent empty.
        _parentTransform = Transform.Parent;
        Transform.SetParent(null, true);
        _started = true;
        GlobalEventDispatcher.Instance.AddListener<AgentReachedFinish>(OnAgentReachedFinish);
        GlobalEventDispatcher.Instance.AddListener<BossDownEvent>(OnBossDown);
    }

    public void OnUpdate() => OnUpdate(EngineTime.DeltaTime);

    public void OnUpdate(float scaledDeltaTime)
    {
        if (_isFinished || !_started || _parentTransform == null) return;
        Transform.Position = _parentTransform.Position;
        // The factor is the share of the remaining turn closed this frame: a spring of 5 and a
        // 0.02 s step would close a tenth. The clamp makes a long frame land on the parent's
        // rotation instead of passing it.
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, _parentTransform.Rotation,
            Math.Clamp(scaledDeltaTime * GlobalSettings.CoverCameraSpring, 0f, 1f));
    }

    public void Finish()
    {
        if (_isFinished) return;
        GlobalEventDispatcher.Instance.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
        GlobalEventDispatcher.Instance.RemoveListener<BossDownEvent>(OnBossDown);
        // A parent already destroyed, or never stored, leaves the helicopter detached.
        if (_parentTransform.IsAlive()) Transform.SetParent(_parentTransform, true);
        _isFinished = true;
    }

    protected override void OnDestroy()
    {
        // Covers destruction before Finish, when the dispatcher would still hold both handlers.
        GlobalEventDispatcher.Instance.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
        GlobalEventDispatcher.Instance.RemoveListener<BossDownEvent>(OnBossDown);
    }

    private void OnAgentReachedFinish(AgentReachedFinish e) => Finish();

    private void OnBossDown(BossDownEvent e) => Finish();
}
