namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>The hostage is lost: the boss stands and dances.</summary>
public sealed class DestroyBossDanceState : BaseDestroyBossState
{
    public override void Init()
    {
        base.Init();
        Machine.Boss.Animator?.SetSpeed(0f);
        Machine.Boss.Animator?.Dance();
    }
}
