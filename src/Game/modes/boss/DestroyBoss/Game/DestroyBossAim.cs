using System.Numerics;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// What a player of the level can aim at besides the enemies: the gas tanks whose blast would reach the boss
/// now, and the boss's weak point (its head, else its body). For bots and scripted players.
/// </summary>
public static class DestroyBossAim
{
    /// <summary>How far from a trap the boss's body still takes its blast (the blast sphere plus the giant's girth).</summary>
    public const float TrapReach = DestroyBossChunkPrefabs.TrapBlastRadius + 2f;

    public static DestroyBossEnemy? Boss() =>
        DestroyBossModeServices.Current?.HpbarService.Boss?.GetComponentInParent<DestroyBossEnemy>() is { IsAlive: true } boss ? boss : null;

    /// <summary>The centres of the unexploded traps the live boss is within reach of, nearest first.</summary>
    public static List<Vector3> ReadyTraps()
    {
        var ready = new List<Vector3>();
        if (Boss() is not { } boss) return ready;
        foreach (var listener in DestroyBossModeServices.Current!.Traps)
        {
            if (listener._explosive is not { HasExploded: false } explosive) continue;
            if (SceneQuery.Flat(explosive.Transform.Position, boss.Transform.Position) < TrapReach)
                ready.Add(explosive.Transform.Position + Vector3.UnitY);
        }
        return ready.OrderBy(p => SceneQuery.Flat(p, boss.Transform.Position)).ToList();
    }

    /// <summary>The boss's weak point: its head when its skin has one, else the middle of its body.</summary>
    public static Vector3? WeakPoint() => Boss()?.Body is { } body ? body.Skin?.Body?.HeadTransform?.Position ?? body.Center : null;
}
