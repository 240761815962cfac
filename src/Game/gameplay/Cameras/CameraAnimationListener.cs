using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>Forwards the animation events of an animated camera to the game (the shield booster shows its shield on one).</summary>
public sealed class CameraAnimationListener : Behaviour
{
    public enum EventType
    {
        ShowShield = 0,
    }

    public sealed class Event : GameEvent
    {
        public EventType Type { get; init; }
    }

    /// <summary>Called by an animation event of the camera's animation.</summary>
    public void OnAnimation(int eventId) => GlobalEventDispatcher.Instance.Dispatch(new Event { Type = (EventType)eventId });
}
