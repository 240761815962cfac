using System.Numerics;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Gameplay.Health;

/// <summary>A hit lowered an enemy's health without killing it; the damage is after any head-shot multiplier.</summary>
public sealed class EnemyDamagedEvent : GameEvent
{
    public EnemyDamagedEvent(IEnemy enemy, Vector3 position, int damage)
    {
        Enemy = enemy;
        Position = position;
        Damage = damage;
    }

    public IEnemy Enemy { get; }
    public Vector3 Position { get; }
    public int Damage { get; }
}
