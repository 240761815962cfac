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

    public GameObject EnemyObj { get; private set; }
    public DamageCause DamageCause { get; private set; }
    public int Damage { get; private set; }
    public Vector3 Position { get; private set; }

    /// <summary>The same report used again for a later hit (an enemy keeps its own, so its kill in combat makes none).</summary>
    internal EnemyDownEvent Reuse(DamageCause damageCause, int damage, Vector3 position)
    {
        DamageCause = damageCause;
        Damage = damage;
        Position = position;
        return this;
    }
}
