using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The box where hostages stop at an obstacle: raised for each hostage collider that enters it.</summary>
public class ObstacleTrigger : Behaviour, ITriggerHandler
{
    public event Action<RunnerController>? Activated;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Layer != Layers.Hostage) return;
        if (GetRunnerController(other.GameObject) is { } runner) Raise(runner);
    }

    /// <summary>Raises the trigger as the runner entering it would.</summary>
    public void Raise(RunnerController runner) => Activated?.Invoke(runner);

    private static RunnerController? GetRunnerController(GameObject go) =>
        go.GetComponent<RunnerController>() ?? go.GetComponentInParent<RunnerController>() ?? go.GetComponentInChildren<RunnerController>();
}
