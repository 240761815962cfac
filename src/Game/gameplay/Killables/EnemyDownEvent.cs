using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>An enemy died (or was removed with points): the damage and position of the killing hit.</summary>
public sealed class EnemyDownEvent : GameEvent
{
    public EnemyDownEvent(GameObject enemyObj, DamageCause damageCause, int damage, Vector3 position)
    {
        EnemyObj = enemyObj;
        DamageCause = damageCause;
        Damage = damage;
        Position = position;
    }

    public GameObject EnemyObj { get; }
    public DamageCause DamageCause { get; }
    public int Damage { get; }
    public Vector3 Position { get; }
}
