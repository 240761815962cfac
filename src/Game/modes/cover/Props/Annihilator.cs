using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>When the hostage enters it, enemy runners farther than the distance from the hostage are annihilated.</summary>
public class Annihilator : Behaviour, ITriggerHandler
{
    public float _distance;
    private readonly List<EnemyRunnerController> _far = new();

    public float Distance { get => _distance; set => _distance = value; }

    public void OnTriggerEnter(Collider other)
    {
        if (LevelTriggers.RunningAgent(other) is { } hostage) Annihilate(hostage.Transform.Position);
    }

    /// <summary>Removes, without points, every tracked enemy farther than the distance from <paramref name="from"/>; returns how many.</summary>
    public int Annihilate(Vector3 from)
    {
        _far.Clear();
        var limit = _distance * _distance;
        foreach (var enemy in BookingManager.Instance.Enemies)
            if (enemy.IsAlive() && (enemy.Transform.Position - from).LengthSquared() > limit) _far.Add(enemy);
        foreach (var enemy in _far) enemy.Enemy?.Annihilate(false, DamageCause.Other);
        return _far.Count;
    }
}
