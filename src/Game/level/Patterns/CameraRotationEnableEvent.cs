using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Level.Patterns;

/// <summary>False while the camera flies between chunks, true when it has arrived.</summary>
public sealed class CameraRotationEnableEvent : GameEvent
{
    public CameraRotationEnableEvent(bool isEnabled) => IsEnabled = isEnabled;

    public bool IsEnabled { get; }
}
