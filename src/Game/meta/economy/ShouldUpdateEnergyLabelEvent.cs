using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>The energy counter should show <see cref="EnergyAgent.VisualEnergyCount"/> again.</summary>
public sealed class ShouldUpdateEnergyLabelEvent : GameEvent
{
}
