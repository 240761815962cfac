using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A marker's place along the boss's track; the speed modifiers, abilities and accelerator on its object start from it.</summary>
public sealed class DestroyBossPathPoint : Behaviour
{
    public float _pathPosition;

    public float PathPosition => _pathPosition;
}
