using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The win cut-scene of a destroy-boss level: the hostage dance after a boss kill, the jump into the helicopter
/// when a hostage reached the finish (the rig's logic of that type); a tap after the first second ends it early.
/// A rig without the needed logic ends it at once, so the win flow goes on.
/// </summary>
public sealed class DestroyBossWinAnimations : Behaviour
{
    private TimelineLogicBase? _logic;
    private float _skipAvailableSince = float.MaxValue;
    private bool _listensToTouch;

    public event Action? Finished;

    public TimelineLogicBase? Logic => _logic;

    public static TimelineType LogicFor(CompleteReason reason)
    {
        if (reason == CompleteReason.FinishReached) return TimelineType.JumpToHelicopter;
        if (reason != CompleteReason.BossDeath) Log.Error("Undefined camera logic for complete reason " + reason);
        return TimelineType.HostageDance;
    }

    public void StartWinAnimation(CompleteReason completeReason)
    {
        _skipAvailableSince = Time.UnscaledTime + CoverModeWinAnimations.SkipLockSeconds;
        if (LevelServices.IsActive && LevelServices.TouchController is { } touch)
        {
            touch.OnTouchBegin += OnWinScenarioTouch;
            _listensToTouch = true;
        }
        _logic = Data.SceneLinks.Cover?.SceneCameras?.TryGetTimelineLogic(LogicFor(completeReason));
        if (_logic == null)
        {
            FinishAnimation();
            return;
        }
        _logic.Finished += OnLogicFinished;
        _logic.Begin();
    }

    public void FinishAnimation()
    {
        StopListeningToTouch();
        Finished?.Invoke();
    }

    private void OnLogicFinished()
    {
        if (_logic != null) _logic.Finished -= OnLogicFinished;
        FinishAnimation();
    }

    private void OnWinScenarioTouch(System.Numerics.Vector3 position)
    {
        if (Time.UnscaledTime <= _skipAvailableSince) return;
        FinishAnimation();
    }

    private void StopListeningToTouch()
    {
        if (!_listensToTouch) return;
        _listensToTouch = false;
        if (LevelServices.IsActive && LevelServices.TouchController is { } touch) touch.OnTouchBegin -= OnWinScenarioTouch;
    }

    protected override void OnDestroy()
    {
        StopListeningToTouch();
        if (_logic != null) _logic.Finished -= OnLogicFinished;
    }
}
