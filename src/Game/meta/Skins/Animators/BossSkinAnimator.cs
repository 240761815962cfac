/*
 * Turns the boss's actions into parameters of its state machine and passes events from its clips
 * on to the ability controller. Init has to run once the skin hangs under its boss, since it finds
 * that controller by walking up the hierarchy. After that, control flows both ways: callers set
 * triggers, flags and the hit layer's weight, while OnAnimationEvent matches clip events by name
 * and forwards them.
 */
using Chunkshot.Engine.Animation;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The boss-mode giant: reactions, abilities, rotation, and the hit layer (layer 1) raised while it is hit.</summary>
public sealed class BossSkinAnimator : KillableSkinAnimator, IAnimationEventReceiver
{
    public const int HitLayer = 1;

    private static readonly int HitId = Animator.StringToHash("Hit");
    private static readonly int DieId = Animator.StringToHash("Die");
    private static readonly int VictoryId = Animator.StringToHash("Victory");
    private static readonly int RunSpeedId = Animator.StringToHash("RunSpeed");
    private static readonly int AbilityIdId = Animator.StringToHash("AbilityID");
    private static readonly int AbilityStopId = Animator.StringToHash("AbilityStop");
    private static readonly int IsRotatingId = Animator.StringToHash("IsRotating");
    private static readonly int IsRotationInvertId = Animator.StringToHash("IsRotationInvert");

    /// <summary>
    /// Stays null when Init finds no controller; the clip events are then dropped silently.
    /// </summary>
    private IBossAbilityEvents? _abilityController;

    public IBossAbilityEvents? AbilityController => _abilityController;

    /// <summary>The ability controller sits among the children of the boss character that wears the skin.</summary>
    public override void Init()
    {
        base.Init();
        var skin = GetComponentInParent<SkinContainer>();
        // The search starts at the parent of the skin container, or at this object's own parent
        // when there is no container, so that it covers the boss's children and not just the
        // skin's.
        var boss = (skin?.Transform ?? Transform).Parent;
        _abilityController = boss?.GetComponentInChildren<IBossAbilityEvents>(true);
    }

    public void Hit() => _animator.SetTrigger(HitId);

    /// <summary>
    /// A stun plays the same reaction as Hit, through the same trigger.
    /// </summary>
    public override void Stun() => _animator.SetTrigger(HitId);

    /// <summary>
    /// A bool rather than a trigger: it stays set, and nothing in this class clears it.
    /// </summary>
    public void Die() => _animator.SetBool(DieId, true);

    public void Win() => _animator.SetTrigger(VictoryId);

    public override void SetSpeed(float speed) => _animator.SetFloat(RunSpeedId, speed);

    /// <summary>
    /// Raising the weight to 1 lets the hit layer show over the base layer until StopHit puts it
    /// back to 0.
    /// </summary>
    public void StartHit() => _animator.SetLayerWeight(HitLayer, 1f);

    public void StopHit() => _animator.SetLayerWeight(HitLayer, 0f);

    public void SetAbility(int abilityId) => _animator.SetInteger(AbilityIdId, abilityId);

    public void StopAbility() => _animator.SetTrigger(AbilityStopId);

    /// <summary>
    /// A trigger stays set until a transition consumes it, so a stop request that was not taken
    /// could cut short a later ability unless it is cleared here.
    /// </summary>
    public void ResetStopAbility() => _animator.ResetTrigger(AbilityStopId);

    public void EnableRotation(bool isEnable) => _animator.SetBool(IsRotatingId, isEnable);

    public void EnableInverseRotation(bool isEnable) => _animator.SetBool(IsRotationInvertId, isEnable);

    /// <summary>The boss clips' events, by name, with their int argument.</summary>
    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        // The names stored in the clips must equal these method names, so renaming a method here
        // silently disconnects its clips; unknown names are ignored.
        switch (animationEvent.Name)
        {
            case nameof(PlayAbilitySound): PlayAbilitySound((ECoverBossSkinEffectsSound)animationEvent.IntParameter); break;
            case nameof(TriggerAbility): TriggerAbility(animationEvent.IntParameter); break;
            case nameof(CancelAbility): CancelAbility(); break;
        }
    }

    // Animation events of the boss clips.
    public void PlayAbilitySound(ECoverBossSkinEffectsSound sound) => _abilityController?.PlayAbilitySound(sound);

    public void TriggerAbility(int value) => _abilityController?.TriggerAbility(value);

    public void CancelAbility() => _abilityController?.CancelAbility();
}
