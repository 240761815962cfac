using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.UI;

/// <summary>The boss level's start message has finished closing.</summary>
public sealed class BossMessageHiddenEvent : GameEvent
{
}
