namespace Chunkshot.Engine.Animation;

/// <summary>
/// Implemented by components on an animated object to hear the events of the clips its animator plays.
/// Each event is delivered once each time playback passes it.
/// </summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
