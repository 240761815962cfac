using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Holds a runner still while it lives: destroying it lets the runner go on (in a cover or destroy-boss level).</summary>
public class RunBlocker : Behaviour
{
    private RunnerController? _controller;

    public RunnerController? Controller => _controller;

    public void Init(bool isBlock)
    {
        _controller = GetComponent<RunnerController>();
        if (_controller == null) return;
        _controller.PauseMoving();
        if (isBlock) GlobalEventDispatcher.Instance.Dispatch(new RunnerBlockedStateChanged(_controller, BlockedState.Blocked));
    }

    protected override void OnDestroy()
    {
        if (_controller != null && CombatNeighbours.Mode() is GameMode.Cover or GameMode.DestroyBossMode) _controller.ContinueMoving();
    }
}
