using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>"Shoot the boss": the bubble sits on the boss's head while the boss is still unhurt.</summary>
public sealed class BossModeKillEnemyTutorialLogic : BaseCoverModeShootTutorialLogic
{
    private BossEnemy? _boss;

    public BossEnemy? Boss => _boss;

    protected override string MessageKey => "tutorial_enemy";

    public override void Prepare(BaseTutorial tutorial)
    {
        base.Prepare(tutorial);
        _boss = tutorial.GameObject.GetComponentInParent<BossPatternController>()?.Boss;
    }

    protected override void PickTarget() { }

    // A boss hit before the tutorial starts needs no lesson.
    public override bool CanShowMessage() => _boss.IsAlive() && _boss.IsAlive && _boss.CurrentHealth == _boss.MaxHealth;

    public override Transform? GetTutorialTarget() => _boss?.Skin?.Body?.HeadTransform;

    // The giant's torso stands in front of its head from a low, close view: a click on the marked head that
    // meets the body still shoots the boss the lesson is about.
    public override bool WillShootTarget(RaycastHit hit) =>
        base.WillShootTarget(hit) || (_boss.IsAlive() && TutorialShots.BelongsTo(hit, _boss!.GameObject));

    // The head bone's pivot sits on the seam with the body, where a ray as often meets the body's collider: the
    // bubble and the forced shot take the middle of the head's own collider.
    public override Vector3 GetTutorialTargetPoint()
    {
        if (GetTutorialTarget() is not { } head) return Vector3.Zero;
        var collider = head.GameObject.GetComponent<Collider>() ?? head.GameObject.GetComponentInChildren<Collider>();
        return collider != null ? collider.Bounds.Center : head.Position;
    }
}
