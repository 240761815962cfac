using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.UI;

/// <summary>The boss level's start message is on screen.</summary>
public sealed class BossMessageShownEvent : GameEvent
{
}
