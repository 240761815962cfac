using System.Numerics;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The hand sweep at the hostage; the sweep spheres do the killing. A hostage still alive after the force-kill
/// time goes down anyway, unless its shield holds (the shield stuns the boss instead).
/// </summary>
public sealed class DestroyBossHitHostageState : BaseDestroyBossState
{
    private float _elapsed;
    private bool _timedOut;

    public override void Init()
    {
        base.Init();
        Machine.Boss.Animator?.SweepUp();
    }

    public override void Update(float deltaTime)
    {
        if (_timedOut) return;
        _elapsed += deltaTime;
        if (_elapsed < Machine.Config.ForceKillTimeout) return;
        _timedOut = true;
        if (Machine.Hostage?.Hostage is not { IsAlive: true } hostage) return;
        var config = Machine.Config;
        var direction = Vector3.Transform(Vector3.Normalize(config.ForceKillDirection), Machine.Boss.Transform.Rotation);
        SweepKill.Apply(hostage, direction, config);
    }
}
