/*
 * Checks how cars, a truck, a transformer, flying debris and simple props react to shots and
 * blasts. Most props do not explode by themselves: they dispatch a ShouldExplodeEvent, and the
 * tests listen for it to count or collect the requests. Car builds a fully wired car that is still
 * inactive, and Shot sends it one bullet with a chosen damage. The tests then compare health, the
 * active model and the requests with what the hits should have caused.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Tests.World;

/// <summary>Cars that dent and wreck, a truck wrecked by its own tank, transformers, flying pieces and one-step props.</summary>
public class CarAndPropTests
{
    private static readonly PlayerBulletEffect NoEffects = new();

    /// <summary>
    /// Runs the given action on Dispose, so a using declaration puts global state back even when an
    /// assertion throws halfway.
    /// </summary>
    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>
    /// Returns the car inactive, so a test can still change fields such as _invincible or
    /// _truckExplosive and must then activate it. The request list collects the explosives of every
    /// ShouldExplodeEvent, not just this car's, so a stray request would also make an assertion
    /// fail.
    /// </summary>
    private static (DestructibleCar Car, List<Explosive> Requested, List<ImmediateParticleDestroyer> Windows) Car<T>(CombatScope scope) where T : DestructibleCar, new()
    {
        var requested = new List<Explosive>();
        GlobalEventDispatcher.Instance.AddListener<ShouldExplodeEvent>(e => requested.AddRange(e.Explosives));
        var root = new GameObject("Car");
        // Switched off before the car component is added, so the component does not become active
        // with its fields still unset.
        root.SetActive(false);
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform, false);
        var wreck = new GameObject("Wreck");
        wreck.Transform.SetParent(root.Transform, false);
        var windows = Enumerable.Range(0, 2).Select(i =>
        {
            var w = new GameObject("Window" + i);
            w.Transform.SetParent(root.Transform, false);
            return w.AddComponent<ImmediateParticleDestroyer>();
        }).ToList();
        var car = root.AddComponent<T>();
        car._notDestroyedCar = body;
        car._destroyedCar = wreck;
        car._blendshapeRenderer = body.AddComponent<MeshRenderer>();
        car._shakeObject = body.Transform;
        // The stand-by explosive is the one the wrecked car asks to have exploded; tests recognise
        // the wreck by finding it in the request list.
        car._fakeExplosion = new GameObject("StandBy").AddComponent<Explosive>();
        car._carGlasses = windows;
        return (car, requested, windows);
    }

    /// <summary>
    /// The bullet hits the car's centre along +Z. With fake set, the call goes the same way but
    /// must cost no health.
    /// </summary>
    private static void Shot(DestructibleCar car, int damage, bool fake = false) =>
        car.Shoot(1f, car.Center, Vector3.UnitZ, 0f, 0f, null, damage, fake, NoEffects, false, DamageCause.Shot);

    /// <summary>
    /// The car starts with 100 health. The first shot leaves 75, the fake one changes nothing, and
    /// the next two bring it to 25 with no explosion requested yet. The fourth real shot reaches 0,
    /// swaps the models and requests one explosion.
    /// </summary>
    [Fact]
    public void A_car_dents_by_its_lost_health_and_the_fourth_quarter_wrecks_it()
    {
        using var scope = new CombatScope();
        // The shake draws from the shared generator; give it back as it was.
        var random = SharedRandom.State;
        using var restore = new Restore(() => SharedRandom.State = random);
        var (car, requested, windows) = Car<DestructibleCar>(scope);
        car.GameObject.SetActive(true);
        var damaged = new List<int>();
        car.Damaged += (_, d) => damaged.Add(d);

        Shot(car, 25);
        Assert.Equal(25f, car.BlendshapeValue, 3);
        Shot(car, 25, fake: true);
        Assert.Equal(75, car.CurrentHealth);
        Shot(car, 25);
        Shot(car, 25);
        Assert.Empty(requested);
        Shot(car, 25);

        Assert.True(car.IsKilled);
        // Four entries for five shots: the fake one does not raise Damaged either.
        Assert.Equal(new[] { 25, 25, 25, 25 }, damaged);
        Assert.True(car._destroyedCar!.ActiveSelf);
        Assert.False(car._notDestroyedCar!.ActiveSelf);
        Assert.Equal(new[] { car._fakeExplosion }, requested);
        // A wreck ignores further hits, so the request count stays at one.
        Shot(car, 25);
        Assert.Single(requested);
    }

    [Fact]
    public void An_invincible_car_takes_nothing_and_cars_refuse_the_questions_they_cannot_answer()
    {
        using var scope = new CombatScope();
        var (car, requested, _) = Car<DestructibleCar>(scope);
        // Set while the car is still inactive. Both ways of taking damage are then tried with 500,
        // five times the health of an ordinary car.
        car._invincible = true;
        car.GameObject.SetActive(true);
        Shot(car, 500);
        car.Explode(DamageCause.Explosion, 1f, Vector3.UnitY, 500, 0f);
        Assert.False(car.IsKilled);
        Assert.Empty(requested);
        // These two members are expected to throw, so code that handles killables in general must
        // not call them on a car.
        Assert.Throws<NotImplementedException>(() => car.CanKill(10));
        Assert.Throws<NotImplementedException>(() => car.MakeInvincible());
    }

    [Fact]
    public void A_truck_whose_tank_a_barrel_blows_up_is_wrecked_without_a_bullet()
    {
        using var scope = new CombatScope();
        var (car, requested, _) = Car<DestructibleTruckCar>(scope);
        var truck = (DestructibleTruckCar)car;
        // The tank is 1.5 units from the barrel, inside the barrel's radius of 3. The truck itself
        // was never moved from its default place, about 12 units away and beyond both radii, so
        // the wreck has to come through _truckExplosive.
        var tank = WorldScope.Box("Tank", new Vector3(0f, 0.5f, 12f), Layers.Explosive).AddComponent<Explosive>();
        tank.ExplosionRadius = 2f;
        truck._truckExplosive = tank;
        truck.GameObject.SetActive(true);
        var barrel = WorldScope.Box("Barrel", new Vector3(1.5f, 0.5f, 12f), Layers.Explosive).AddComponent<Explosive>();
        barrel.ExplosionRadius = 3f;
        scope.Frames(2);

        new ExplosionManager(scope.Camera).ExplodeExplosive(barrel, bullet: false);
        // Gives the chain from barrel to tank to truck time to play out before the result is read.
        scope.Seconds(1f);

        Assert.True(truck.IsKilled);
        // The barrel is exploded directly through the manager, so the truck's own request is the
        // one entry expected here.
        Assert.Equal(new[] { truck._fakeExplosion }, requested);
    }

    [Fact]
    public void A_transformer_blows_on_the_fifth_shot_and_ignores_later_ones()
    {
        using var scope = new CombatScope();
        var requested = 0;
        GlobalEventDispatcher.Instance.AddListener<ShouldExplodeEvent>(_ => requested++);
        var transformer = new GameObject("Transformer").AddComponent<TransformerDestroyer>();
        transformer._firstStage = new GameObject("Intact");
        transformer._secondStage = new GameObject("Burnt");
        transformer._secondStage.SetActive(false);
        transformer._fakeExplosion = new GameObject("StandBy").AddComponent<Explosive>();
        var killedAt = new List<bool>();
        // Seven shots go two past the limit. The kill shows at index 4, the fifth shot, and the
        // counter stops at 5 because later shots are not counted.
        for (int i = 0; i < 7; i++)
        {
            transformer.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
            killedAt.Add(transformer.IsKilled);
        }
        Assert.Equal(new[] { false, false, false, false, true, true, true }, killedAt);
        Assert.Equal(5, transformer.TotalShootsCount);
        Assert.Equal(1, requested);
        Assert.True(transformer._secondStage.ActiveSelf);
    }

    [Fact]
    public void A_flying_piece_is_knocked_straight_away_from_the_blast()
    {
        using var scope = new CombatScope();
        // The piece differs from the bomb in X alone, by 3 units, so a push straight away from the
        // blast has no Y or Z part. Gravity is turned off because it would add a downward speed
        // and spoil the Y check.
        var go = WorldScope.Box("Piece", new Vector3(3f, 0f, 10f), Layers.Default, kinematic: false);
        go.GetComponent<Rigidbody>()!.UseGravity = false;
        var piece = go.AddComponent<GasStationParts>();
        var bomb = WorldScope.Box("Bomb", new Vector3(0f, 0f, 10f), Layers.Explosive).AddComponent<Explosive>();
        scope.Frames(1);
        piece.Explode(bomb, 10f);
        scope.Frames(2);
        var v = go.GetComponent<Rigidbody>()!.Velocity;
        Assert.True(v.X > 0.5f && MathF.Abs(v.Y) < 0.05f && MathF.Abs(v.Z) < 0.05f, $"velocity {v}");
    }

    [Fact]
    public void One_step_props_change_once_and_drop_their_collider()
    {
        using var scope = new CombatScope();
        var changer = new GameObject("Sign").AddComponent<ImmediateStateChanger>();
        changer._сollider = changer.GameObject.AddComponent<BoxCollider>();
        changer._objectToDisable = new GameObject("Whole");
        changer._objectToEnable = new GameObject("Broken");
        // The replacement starts inactive, so finding it active afterwards proves that the hit
        // switched it on. The cooler below is set up the same way, but is shot rather than blown
        // up.
        changer._objectToEnable.SetActive(false);
        changer.Explode(new GameObject("Bomb").AddComponent<Explosive>(), 5f);
        Assert.True(changer.IsBroken);
        Assert.False(changer._сollider.Enabled);
        Assert.True(changer._objectToEnable.ActiveSelf);

        var cooler = new GameObject("Cooler").AddComponent<Coditioneer>();
        cooler._objectToEnable = new GameObject("Dented");
        cooler._objectToEnable.SetActive(false);
        cooler.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
        Assert.True(cooler._objectToEnable.ActiveSelf);
    }
}
