/*
 * Ties a truck's fate to its own explosive: when that goes off, the truck takes full damage and,
 * unless invincible, is wrecked through the base class. The subscription lasts from OnCreated
 * until the truck is wrecked or destroyed.
 */
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>A truck with an explosive of its own (a tanker's tank): blowing the tank up wrecks the truck.</summary>
public class DestructibleTruckCar : DestructibleCar
{
    public Explosive? _truckExplosive;

    private Explosive? _listened;

    protected override void OnCreated()
    {
        if (_truckExplosive != null)
        {
            // Remembers the instance subscribed to, so unsubscribing still hits the right one if
            // _truckExplosive is reassigned.
            _listened = _truckExplosive;
            _listened.OnExplode += OnTankExploded;
        }
        base.OnCreated();
    }

    protected override void DestroyCar()
    {
        // Unsubscribes first, so a tank set off by the wreck's own blast no longer calls back.
        StopListening();
        base.DestroyCar();
    }

    protected override void OnDestroy() => StopListening();

    private void OnTankExploded() => SetFullDamage(DamageCause.Explosion);

    private void StopListening()
    {
        if (_listened == null) return;
        _listened.OnExplode -= OnTankExploded;
        _listened = null;
    }
}
