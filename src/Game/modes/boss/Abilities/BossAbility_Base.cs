using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>One timed ability of the boss-mode giant, placed under the boss and run by its controller.</summary>
public abstract class BossAbility_Base : Behaviour
{
    protected BossAbilityController? _owner;

    public abstract int AbilityId { get; }

    public virtual void Activate(BossAbilityController owner) => _owner = owner;

    public virtual void Deactivate() => _owner = null;

    /// <summary>An animation event of the boss's clips reached this ability.</summary>
    public virtual void Trigger(int value) { }
}
