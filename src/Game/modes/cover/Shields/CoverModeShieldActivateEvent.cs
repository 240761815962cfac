using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A hostage shield fired (or a bullet is about to meet one): the time manager slows time.</summary>
public sealed class CoverModeShieldActivateEvent(CoverModeShieldActivator sender) : GameEvent
{
    public CoverModeShieldActivator Sender { get; } = sender;
}
