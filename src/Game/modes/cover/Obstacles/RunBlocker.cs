using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Holds a runner still while it lives: destroying it lets the runner go on (in a cover scene).</summary>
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
        if (_controller != null && Data.SceneLinks.Cover != null) _controller.ContinueMoving();
    }
}
