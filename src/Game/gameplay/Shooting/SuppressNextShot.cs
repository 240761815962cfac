using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>The next shot fires nothing (a tutorial tap off target).</summary>
public sealed class SuppressNextShot : GameEvent
{
}
