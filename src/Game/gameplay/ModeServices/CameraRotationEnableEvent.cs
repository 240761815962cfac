using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>Turns the camera's rotation about the tower off while it travels between chunks, and on again.</summary>
public sealed class CameraRotationEnableEvent : GameEvent
{
    public bool IsEnabled { get; init; }
}
