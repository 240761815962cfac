using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Gameplay.Explosions;

/// <summary>
/// The classic controller's answer to bullets meeting explosives: the blast through the manager, a beat of
/// slow motion for marked explosives, and the bullet no longer counted as a miss. Staged props of the street
/// (a wrecked car, bus or gas station, a blown transformer) set off their stand-by blasts here too, as they do in
/// the other modes. Listens from Init to DeInit.
/// </summary>
public sealed class ClassicExplosions
{
    public const float SlowTimeScale = 0.15f;
    public const float SlowTimeHold = 1f;
    public const float SlowTimeEnd = 1.15f;

    private readonly ExplosionManager _manager;
    private bool _listening;

    public ClassicExplosions(ExplosionManager manager) => _manager = manager;

    public ExplosionManager Manager => _manager;

    public void Init()
    {
        if (_listening) return;
        GlobalEventDispatcher.Instance.AddListener<BulletCollideObjectEvent>(OnBulletCollision);
        GlobalEventDispatcher.Instance.AddListener<ShouldExplodeEvent>(OnShouldExplode);
        _listening = true;
    }

    public void DeInit()
    {
        if (!_listening) return;
        GlobalEventDispatcher.Instance.RemoveListener<BulletCollideObjectEvent>(OnBulletCollision);
        GlobalEventDispatcher.Instance.RemoveListener<ShouldExplodeEvent>(OnShouldExplode);
        _listening = false;
    }

    public void OnBulletCollision(BulletCollideObjectEvent e)
    {
        if (e.Other.GetComponent<Explosive>() is not { } explosive || explosive.HasExploded) return;
        if (CombatNeighbours.InChunkTransition() && !GlobalSettings.InteractWithFinishedChunk) return;
        if (explosive.SlowTime) SlowDown();
        _manager.ExplodeExplosive(explosive, GameControllerExplosions.IsProjectile(e.Bullet));
        if (e.Bullet.GetComponent<BulletController>() is { } bullet) bullet.Miss = false;
    }

    public void OnShouldExplode(ShouldExplodeEvent e)
    {
        foreach (var explosive in e.Explosives)
            if (explosive != null && !explosive.HasExploded) _manager.ExplodeBombWithDelay(0.01f, explosive);
    }

    // The slow motion runs on real time, so its own slowness does not stretch it.
    private static void SlowDown()
    {
        if (CombatNeighbours.TimeController() is not { } time) return;
        var token = time.AddRequest(SlowTimeScale, TimeController.Priority.BombExplosion, 1f);
        Tweens.DelayedCall(SlowTimeHold, () => time.UpdateRequest(token, SlowTimeScale, 0.05f), unscaled: true);
        Tweens.DelayedCall(SlowTimeEnd, () => time.RemoveRequest(token), unscaled: true);
        time.ForceUpdate();
    }
}
