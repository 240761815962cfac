using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>Switches the look-at cameras' following on or off (sent by cover-level obstacles).</summary>
public sealed class CameraDumpActivationEvent : GameEvent
{
    public bool Activate { get; init; }
}
