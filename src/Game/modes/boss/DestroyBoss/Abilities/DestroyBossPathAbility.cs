using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A track marker the boss plays once as it passes: it lasts a set time and may bend time along a curve.</summary>
public abstract class DestroyBossPathAbility : Behaviour, IComparable<DestroyBossPathAbility>
{
    public float _abilityDuration = 0.5f;
    public AnimationCurve _timescaleCurve = AnimationCurve.Constant(0f, 1f, 1f);
    private DestroyBossPathPoint? _pathPointStart;

    public float AbilityDuration => _abilityDuration;
    public AnimationCurve TimescaleCurve => _timescaleCurve;
    public float StartPosition => (_pathPointStart ??= GetComponent<DestroyBossPathPoint>())?.PathPosition ?? 0f;

    public bool CanStart(float pathPosition) => pathPosition >= StartPosition;

    public int CompareTo(DestroyBossPathAbility? other) => other == null ? 1 : StartPosition.CompareTo(other.StartPosition);

    public abstract void PlayAnimation(DestroyBossSkinAnimator animator);

    public abstract PathAbilityType GetAbilityType();

    public virtual void PlaySound() { }
}
