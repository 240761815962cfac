using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Boss.DestroyBoss;

namespace Chunkshot.Game.Debug.Bot.Checkers;

/// <summary>
/// The destroy-boss mode, as a player aiming well takes it: a gas tank the boss is near first, then the live
/// enemy nearest to the hostage, then the boss's weak point.
/// </summary>
public sealed class DestroyBossHostageBehaviour(DestroyBossGameController game) : BaseCheckBehavior
{
    protected override Vector3? Target(GameObject carrier, Camera camera)
    {
        if (!game.IsStarted || !game.CanShoot) return null;
        foreach (var trap in DestroyBossAim.ReadyTraps()) return trap;
        return CoverTapPlayer.EnemyInSight(game.Enemies, camera)?.Aim ?? DestroyBossAim.WeakPoint();
    }
}
