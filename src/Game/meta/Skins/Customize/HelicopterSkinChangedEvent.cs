using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>The player chose another helicopter skin.</summary>
public sealed class HelicopterSkinChangedEvent : GameEvent
{
}
