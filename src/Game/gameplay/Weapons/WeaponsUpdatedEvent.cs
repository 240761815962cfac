using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>The weapon holder rebuilt the player's weapon models (a copy of its list).</summary>
public sealed class WeaponsUpdatedEvent : GameEvent
{
    public WeaponsUpdatedEvent(List<GameObject> weapons) => Weapons = weapons;

    public List<GameObject> Weapons { get; }
}
