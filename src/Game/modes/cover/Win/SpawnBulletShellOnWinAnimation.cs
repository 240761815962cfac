using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The spent shells of the win's shooting show, flying through the end cut-scene's picture: a particle system
/// whose rate is its own rate times the main weapon's burst (none for a weapon without shells), in the look of
/// that weapon's shell effect; it stops once the cover brain's live camera is the given one (the view after).
/// </summary>
public sealed class SpawnBulletShellOnWinAnimation : Behaviour
{
    private VirtualCamera? _virtualCamera;
    private ParticleSystem? _bulletShellParticles;
    private int _burstCount;
    private float _baseRate = -1f;

    public VirtualCamera? VirtualCamera { get => _virtualCamera; set => _virtualCamera = value; }
    public ParticleSystem? Particles { get => _bulletShellParticles; set => _bulletShellParticles = value; }
    public int BurstCount => _burstCount;

    public void Init(DirectShooter shooter) => Init(shooter.mainWeapon);

    /// <summary>Takes the look and burst of the shooter's main weapon.</summary>
    public void Init(WeaponData? weapon)
    {
        _burstCount = weapon == null || weapon.BulletShellPrefab == PoolItemType.None ? 0 : weapon.BurstCount;
        if (_bulletShellParticles is not { } particles) return;
        // The template's constant rate is the rate of one shell a shot; Init twice must not multiply it twice.
        if (_baseRate < 0f) _baseRate = particles.RateOverTime;
        particles.RateOverTime = _baseRate * _burstCount;
        CopyShellLook(weapon, particles);
        if (particles.RateOverTime > 0f) particles.Play();
        else particles.Stop();
    }

    // The weapon's own shell effect gives the colour and sprite; a weapon with no shell point drops none.
    private static void CopyShellLook(WeaponData? weapon, ParticleSystem particles)
    {
        if (weapon == null || weapon.BulletShellPoint == null)
        {
            particles.RateOverTime = 0f;
            return;
        }
        if (PoolManager.SpawnObject(weapon.BulletShellPrefab) is not { } spawned) return;
        if (spawned.GetComponentInChildren<ParticleSystem>() is { } look)
        {
            particles.StartColor = look.StartColor;
            particles.Sprite = look.Sprite;
        }
        if (spawned.GetComponent<IPoolItem>() is { } item) item.ReturnToPool();
        else GameObject.Destroy(spawned);
    }

    protected override void Update()
    {
        if (_bulletShellParticles is not { IsEmitting: true } particles || _virtualCamera == null) return;
        if (ReferenceEquals(Data.SceneLinks.Cover?.CameraRigBrain?.ActiveVirtualCamera, _virtualCamera)) particles.Stop();
    }
}
