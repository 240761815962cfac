/*
 * Breaks floors by flat distance: FloorDestroy adds itself through RegisterFloor, and Update
 * compares each floor's base point with the X and Z of the registered boss. A floor strictly
 * nearer than the distance leaves the list and hands its pieces to Parts from DestroyByBoss.
 * Running before the part service lets those pieces take their first step in the same frame.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Breaks every registered floor the boss comes within the activation distance of, once.</summary>
public sealed class FloorDestroyService(Func<float> activationDistance, FloorPartFallService parts) : IDestroyBossModeService
{
    private readonly List<FloorDestroy> _activeFloors = new();
    private readonly List<FloorDestroy> _tempFloors = new();
    private Transform? _target;

    public int Remaining => _activeFloors.Count;

    public void Init() { }

    public void DeInit()
    {
        _activeFloors.Clear();
        _target = null;
    }

    /// <summary>Where broken floors hand their pieces.</summary>
    public FloorPartFallService Parts => parts;

    public void RegisterFloor(FloorDestroy floor)
    {
        floor.Owner = this;
        _activeFloors.Add(floor);
    }

    public void RegisterBoss(Transform boss) => _target = boss;

    public void UnregisterBoss() => _target = null;

    public void Update()
    {
        if (_target == null) return;
        var boss = new Vector2(_target.Position.X, _target.Position.Z);
        float distance = activationDistance();
        _tempFloors.Clear();
        foreach (var floor in _activeFloors)
            if (Vector2.Distance(floor.GetBasePoint(), boss) < distance) _tempFloors.Add(floor);
        // Removal waits for this second loop because changing _activeFloors while it is enumerated
        // would throw.
        foreach (var floor in _tempFloors)
        {
            _activeFloors.Remove(floor);
            if (!floor.IsDestroyed) floor.DestroyByBoss();
        }
    }
}
