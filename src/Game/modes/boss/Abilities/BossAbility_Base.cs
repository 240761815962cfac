using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.Abilities;

/// <summary>One timed ability of the boss-mode giant, placed under the boss and run by its controller.</summary>
public abstract class BossAbility_Base : Behaviour
{
    protected BossAbilityController? _owner;

    public abstract int AbilityId { get; }

    public abstract BossAbilityType AbilityType { get; }

    public BossAbilityController? Owner => _owner;

    /// <summary>The sibling position of the ability's object: how the chunk data names it.</summary>
    public int Index => Transform.SiblingIndex;

    public virtual void Activate(BossAbilityController owner) => _owner = owner;

    public virtual void Deactivate() => _owner = null;

    /// <summary>An animation event of the boss's clips reached this ability.</summary>
    public virtual void Trigger(int value) { }
}
