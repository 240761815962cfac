using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>Forwards the ids of the animation events placed in its object's clips to whoever listens.</summary>
public sealed class AnimationEventHandler : Behaviour, IAnimationEventReceiver
{
    public event Action<int>? AnimationEvent;

    public void OnAnimationEvent(int eventId) => AnimationEvent?.Invoke(eventId);

    // The animator beside it delivers each clip event with its id as the int parameter.
    void IAnimationEventReceiver.OnAnimationEvent(Chunkshot.Engine.Animation.AnimationEvent animationEvent) =>
        OnAnimationEvent(animationEvent.IntParameter);
}
