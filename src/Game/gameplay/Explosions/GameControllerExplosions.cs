using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Gameplay.Explosions;

/// <summary>The explosion part of the cover and destroy-boss controllers: one wide band; level requests go off a moment later.</summary>
public sealed class GameControllerExplosions
{
    private readonly ExplosionManager _explosionManager;

    public GameControllerExplosions()
    {
        _explosionManager = new ExplosionManager(CombatNeighbours.MainCamera());
        GlobalEventDispatcher.Instance.AddListener<ShouldExplodeEvent>(OnShouldExplode);
    }

    public ExplosionManager Manager => _explosionManager;

    public void DeInit() => GlobalEventDispatcher.Instance.RemoveListener<ShouldExplodeEvent>(OnShouldExplode);

    /// <summary>Rockets and grenades set their blasts off as bullet blasts.</summary>
    public void BulletExplode(GameObject bullet, Explosive explosive) =>
        _explosionManager.ExplodeExplosive(explosive, IsProjectile(bullet));

    public static bool IsProjectile(GameObject bullet) =>
        bullet.GetComponent<RocketController>() != null || bullet.GetComponent<GrenadeController>() != null;

    private void OnShouldExplode(ShouldExplodeEvent e)
    {
        foreach (var explosive in e.Explosives) _explosionManager.ExplodeBombWithDelay(0.01f, explosive);
    }
}
