/*
 * Tests how props react to being shot, moved or dropped, with each prop put together from
 * components in a CombatScope and its fields set by hand. Shots are delivered by calling Shoot
 * directly, while landings and collisions come from the frames the scope runs. Frames run after
 * the setup let the components start before the test disturbs them.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.Shared;

namespace Chunkshot.Game.Tests.World;

/// <summary>Statue pieces, hydrants, hit absorbers and landing sounds.</summary>
public class PropReactionTests
{
    /// <summary>
    /// Builds a piece with an activation radius of 0.9. In the test below the arm and head centres
    /// are each 0.8 from the holder but about 1.13 from each other. A null holder leaves the piece
    /// connected to none.
    /// </summary>
    private static StatuePiece Piece(string name, Vector3 at, StatuePiece? holder = null)
    {
        var go = WorldScope.Box(name, at, Layers.HardCustomInteraction, size: 0.8f);
        var piece = go.AddComponent<StatuePiece>();
        piece._rigidbody = go.GetComponent<Rigidbody>();
        piece._activationRadius = 0.9f;
        piece._connectedPieceToActivateOthers = holder;
        return piece;
    }

    [Fact]
    public void A_piece_whose_holder_rests_falls_alone_and_the_holder_then_wakes_the_rest()
    {
        using var scope = new CombatScope();
        var holder = Piece("Body", new Vector3(0f, 1f, 10f));
        var arm = Piece("Arm", new Vector3(0.8f, 1f, 10f), holder);
        var head = Piece("Head", new Vector3(0f, 1.8f, 10f), holder);
        scope.Frames(2);

        // The arm is shot while its holder still rests, so neither the holder nor the head may
        // wake with it.
        arm.Shoot(1f, arm.Transform.Position, Vector3.UnitZ);
        Assert.Equal(new[] { false, true, false }, new[] { holder, arm, head }.Select(p => p.IsActivated));

        holder.Shoot(1f, holder.Transform.Position, Vector3.UnitZ);
        // The head was never shot, so its waking can only have come through the holder.
        Assert.All(new[] { holder, arm, head }, p => Assert.True(p.IsActivated));
    }

    [Fact]
    public void A_hydrant_takes_the_same_push_from_a_weak_and_a_strong_bullet_and_wakes_once()
    {
        using var scope = new CombatScope();
        var velocities = new List<Vector3>();
        int activations = 0;
        foreach (var impulse in new[] { 1f, 50f })
        {
            // The count is 0 and then 1, which sets the second hydrant 5 units aside from the
            // first.
            var go = WorldScope.Box("Hydrant", new Vector3(velocities.Count * 5f, 5f, 10f), Layers.HardCustomInteraction);
            var hydrant = go.AddComponent<HydrantHitActivated>();
            hydrant._rigidbody = go.GetComponent<Rigidbody>();
            hydrant.Activated += () => activations++;
            var spout = new GameObject("Spout");
            spout.Transform.SetParent(go.Transform, false);
            // A quarter turn about Y points the spout's forward axis along +X. The shot travels
            // along -Z, so a push along X must come from the spout and not from the bullet.
            spout.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
            hydrant._particleSpawnPos = spout.Transform;
            scope.Frames(1);
            hydrant.Shoot(impulse, go.Transform.Position + Vector3.UnitY, -Vector3.UnitZ);
            scope.Frames(1);
            // The vertical part is dropped so that falling does not enter the comparison of the
            // two pushes.
            velocities.Add(hydrant._rigidbody!.Velocity with { Y = 0f });
        }
        // Both hydrants share this counter, so 2 means one activation each.
        Assert.Equal(2, activations);
        Assert.True(velocities[0].X > 0.1f, $"pushed along the spout: {velocities[0]}");
        Assert.True(Vector3.Distance(velocities[0], velocities[1]) < 1e-3f, $"{velocities[0]} vs {velocities[1]}");
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 0.9 against 1.01 units moved, and 14 against 16
    /// degrees turned. The cover row goes far beyond both and still absorbs.
    /// </summary>
    [Theory]
    [InlineData(GameMode.AroundTower, 1.01f, 0f, false)]
    [InlineData(GameMode.AroundTower, 0.9f, 0f, true)]
    [InlineData(GameMode.AroundTower, 0f, 16f, false)]
    [InlineData(GameMode.AroundTower, 0f, 14f, true)]
    [InlineData(GameMode.Cover, 3f, 40f, true)]
    public void Furniture_absorbs_bullets_until_it_is_knocked_aside_except_in_cover_levels(GameMode mode, float moved, float turned, bool absorbs)
    {
        using var scope = new CombatScope();
        Data.LevelState.Mode = mode;
        var go = new GameObject("Sofa") { Layer = Layers.HardCustomInteraction };
        var absorber = go.AddComponent<HitAbsorber>();
        // The sofa has to wake at its starting place, since the later move and turn are judged
        // against it.
        scope.Frames(2);

        go.Transform.LocalPosition += new Vector3(moved, 0f, 0f);
        go.Transform.LocalEulerAngles = new Vector3(0f, turned, 0f);
        scope.Frames(3);

        Assert.Equal(absorbs, absorber.Absorbs);
        // Absorbing and layer change together: a sofa knocked aside goes to the soft layer.
        Assert.Equal(absorbs ? Layers.HardCustomInteraction : Layers.Soft, go.Layer);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_landing_sound_plays_once_over_a_floor_and_an_activated_one_waits_for_its_prop(bool waitsForProp, bool playsAtOnce)
    {
        using var scope = new CombatScope();
        // Making the recorder registers it as the context's sound player, so it must exist before
        // any sound component can play.
        var played = new RecordingWorldSounds().Played;
        var floor = new GameObject("Floor") { Layer = Layers.Hard, Tag = FloorSoundEffect.FloorTag };
        floor.AddComponent<BoxCollider>().Size = new Vector3(10f, 0.2f, 10f);
        scope.Frames(1);
        var crate = new GameObject("Crate");
        crate.Transform.Position = new Vector3(0f, 0.2f, 0f);
        var script = crate.AddComponent<RigidbodyScriptActivated>();
        FloorSoundEffect sound = waitsForProp ? crate.AddComponent<FloorRigidbodyActivatedSoundEffect>() : crate.AddComponent<FloorSoundEffect>();
        if (sound is FloorRigidbodyActivatedSoundEffect armed) armed._activatedRigidbody = script;
        sound._soundEffect = "CrateLand";
        // The floor's top is at 0.1 and the crate at 0.2, so the gap of 0.1 is well within this
        // distance.
        sound._checkDistance = 0.5f;
        scope.Frames(2);
        Assert.Equal(playsAtOnce ? 1 : 0, played.Count);

        script.Activate();
        scope.Frames(3);
        // The total is one in both cases: the waiting sound plays now, and the one that has
        // already played stays silent.
        Assert.Equal(new[] { "CrateLand" }, played);
    }

    /// <summary>
    /// A filter of 0 lets the landing count, up to the limit of 1 however often the crate bounces;
    /// a filter of 100 is above any knock from this drop.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 1)]
    [InlineData(100f, 0, 0)]
    public void A_collision_spawner_counts_its_effects_up_to_its_limit_and_ignores_soft_knocks(float filter, int limit, int spawned)
    {
        using var scope = new CombatScope();
        var floor = new GameObject("Floor") { Layer = Layers.Hard, Tag = FloorSoundEffect.FloorTag };
        floor.AddComponent<BoxCollider>().Size = new Vector3(10f, 0.2f, 10f);
        var crate = WorldScope.Box("Crate", new Vector3(0f, 3f, 0f), Layers.Default, kinematic: false, size: 0.5f);
        var spawner = crate.AddComponent<CollisionEffectSpawner>();
        spawner._impulseFilter = filter;
        spawner._maxSpawnCount = limit;
        spawner._layerMask = 1 << Layers.Hard;
        spawner._effectPrefab = Chunkshot.Game.Core.Pool.PoolItemType.BulletHit;

        scope.Seconds(2f);

        // Proves that the crate reached the floor, without which a count of 0 would mean nothing.
        // At rest its centre is near 0.35, the floor's top plus half its size.
        Assert.True(crate.Transform.Position.Y < 0.5f, $"crate at {crate.Transform.Position}");
        Assert.Equal(spawned, spawner.SpawnCount);
    }
}
