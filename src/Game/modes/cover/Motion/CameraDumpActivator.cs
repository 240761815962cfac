/*
 * Listens to an obstacle trigger from Start and, the first time it fires, dispatches one
 * CameraDumpActivationEvent carrying the Activate flag. ObstacleTrigger has to be assigned before
 * Start runs; otherwise nothing is ever subscribed or sent.
 */
using Chunkshot.Game.Core.Events;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Cameras;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Tells the look-at camera, once its obstacle trigger fires, whether to follow its object.</summary>
public sealed class CameraDumpActivator : Behaviour
{
    private ObstacleTrigger? _subscribed;

    public ObstacleTrigger? ObstacleTrigger { get; set; }
    public bool Activate { get; set; }

    protected override void Start()
    {
        if (ObstacleTrigger == null) return;
        _subscribed = ObstacleTrigger;
        _subscribed.Activated += OnActivated;
    }

    private void OnActivated(RunnerController runner)
    {
        // Unsubscribing first makes this a one-shot: later activations of the same trigger
        // dispatch nothing.
        Unsubscribe();
        GlobalEventDispatcher.Instance.Dispatch(new CameraDumpActivationEvent { Activate = Activate });
    }

    private void Unsubscribe()
    {
        if (_subscribed.IsAlive()) _subscribed.Activated -= OnActivated;
        _subscribed = null;
    }

    protected override void OnDestroy() => Unsubscribe();
}
