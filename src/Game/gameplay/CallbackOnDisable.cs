using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay;

/// <summary>Runs an action each time the component goes off (disabled, its object deactivated or destroyed).</summary>
public sealed class CallbackOnDisable : Behaviour
{
    private Action? _callback;

    public void Init(Action callback) => _callback = callback;

    protected override void OnDisable() => _callback?.Invoke();
}
