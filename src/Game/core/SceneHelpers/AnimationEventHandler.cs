using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>Forwards the ids of the animation events placed in its object's clips to whoever listens.</summary>
public sealed class AnimationEventHandler : Behaviour
{
    public event Action<int>? AnimationEvent;

    public void OnAnimationEvent(int eventId) => AnimationEvent?.Invoke(eventId);
}
