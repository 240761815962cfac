namespace Chunkshot.Game.Gameplay.Explosions;

/// <summary>
/// A running hostage's shield that can be fired at once (the cover mode's shield activator, found among the
/// hostage's children). Firing it spends one shield booster and protects the hostage from what set it off.
/// </summary>
public interface ICoverShieldActivator
{
    void Activate(IShieldActivatorDirection directionLogic);

    /// <summary>
    /// The hook every hit on the hostage goes through (blast, sweep, shot): true when the shield protects — it
    /// was already up (raised with the last booster, say), or it could fire now.
    /// </summary>
    bool TryAbsorb(IShieldActivatorDirection directionLogic);
}
