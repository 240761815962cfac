/*
 * Subscribes in Start to the start-animation event and destroys its object when that arrives; both
 * that handler and OnDestroy unsubscribe through StopListening, so the global dispatcher keeps no
 * handler to a removed object.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.World.Dressing;

/// <summary>Menu-only dressing: removes its object when the start animation is triggered.</summary>
public class DisableAfterStartGame : Behaviour
{
    private bool _listening;

    protected override void Start()
    {
        _listening = true;
        GlobalEventDispatcher.Instance.AddListener<StartGameAnimationTriggeredEvent>(OnStartGame);
    }

    protected override void OnDestroy() => StopListening();

    private void OnStartGame(StartGameAnimationTriggeredEvent e)
    {
        StopListening();
        GameObject.Destroy(GameObject);
    }

    private void StopListening()
    {
        // False before Start has run or once unsubscribed, which makes the second call, from
        // OnDestroy, do nothing.
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<StartGameAnimationTriggeredEvent>(OnStartGame);
    }
}
