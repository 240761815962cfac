namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>The hostage escaped: the boss roars after it.</summary>
public sealed class DestroyBossIdleState : BaseDestroyBossState
{
    public override void Init()
    {
        base.Init();
        Machine.Boss.Animator?.Roar();
    }
}
