/*
 * Drives the floor-breaking services of the boss mode against hand-built floors and a bare boss
 * transform. Street builds a floor, prepares it and registers it and the boss with the services; a
 * test then moves the boss and lets time pass. Time comes in two forms: services.Update() runs a
 * frame of the whole set, while Step(seconds) on a single service advances it by an exact amount.
 * The assertions read piece heights, active flags and the slots in FloorPartFall.Parts.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Modes.Boss.DestroyBoss;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>Floors broken by the passing giant: the order of the services in a frame, the pieces' fall, and the ones it never reaches.</summary>
public class FloorDestructionTests
{
    /// <summary>
    /// The floor's reach of 8 is wider than the pieces' reach of 6, so a floor can break while its
    /// pieces still wait. A random wait of zero keeps the start of a fall predictable.
    /// </summary>
    private static DestroyBossModeConfig Config(float randomWait = 0f, float timeout = 1f) => new()
    {
        _floorActivationDistance = 8f, _floorPartActivationDistance = 6f, _floorPartActivationTimeout = timeout,
        _floorPartFallWaitRandomTime = randomWait, _floorPartLifetime = 1f, _floorPartFallGravity = 10f,
        _floorPartFallRotationSpeed = 90f, _floorDustMaxPartsCount = 4, _floorDustCheckPeriod = 0.5f,
    };

    /// <summary>
    /// Builds a floor at floorX with the boss at the origin, so floorX is also their starting
    /// distance. The lists must be filled before Prepare, and Prepare comes before the floor is
    /// registered.
    /// </summary>
    private static (DestroyBossModeServices Services, Transform Boss, FloorDestroy Floor, Transform[] Pieces) Street(DestroyBossModeConfig config, float floorX)
    {
        var services = new DestroyBossModeServices(() => config);
        services.Init();
        var boss = new GameObject("Boss").Transform;
        var floorObject = new GameObject("Floor");
        floorObject.Transform.Position = new Vector3(floorX, 0f, 0f);
        var solid = new GameObject("Solid");
        solid.Transform.SetParent(floorObject.Transform, false);
        var broken = new GameObject("Broken");
        broken.Transform.SetParent(floorObject.Transform, false);
        // Offsets are relative to the floor: with floorX 4 the pieces lie at 2.5 and 5.5, both
        // within their reach of 6, at a height of 2.
        var pieces = new[] { -1.5f, 1.5f }.Select(x =>
        {
            var piece = new GameObject("Piece");
            piece.Transform.SetParent(broken.Transform, false);
            piece.Transform.LocalPosition = new Vector3(x, 2f, 0f);
            return piece.Transform;
        }).ToArray();
        var floor = floorObject.AddComponent<FloorDestroy>();
        floor._solidObjects = [solid];
        floor._partsObjects = [broken];
        floor._parts = pieces;
        floor.Prepare();
        services.FloorDestroy.RegisterFloor(floor);
        services.FloorDestroy.RegisterBoss(boss);
        // The fall service keeps its own boss registration, separate from the one that breaks
        // floors.
        services.FloorPartFall.RegisterBoss(boss);
        return (services, boss, floor, pieces);
    }

    [Fact]
    public void The_services_step_in_their_fixed_order()
    {
        var services = new DestroyBossModeServices(() => new DestroyBossModeConfig());
        // Compares type names in list order, so adding, removing or moving a service fails here
        // until the list is changed too.
        Assert.Equal(
            ["FloorDestroyService", "FloorPartFallService", "SweepSphereService", "DetectorService", "DestroyBossHpbarService",
             "RigidbodySleepService", "MoverService", "DestroyBossSpeedModifierService", "DestroyBossPathAbilityService",
             "RigidbodyDeactivateService", "FloorDustService", "FloorObjectFallService", "SpeedService", "AcceleratorService",
             "CheckPointService", "DeadEnemyFallService", "RageService", "HostageDistanceService", "ShieldStunService"],
            services.Services.Select(s => s.GetType().Name));
    }

    [Fact]
    public void A_floor_broken_in_a_frame_drops_its_pieces_from_that_frame_on()
    {
        var (services, _, floor, pieces) = Street(Config(), floorX: 4f);
        services.Update();

        Assert.True(floor.Destroyed);
        Assert.False(floor._solidObjects[0].ActiveSelf);
        Assert.True(floor._partsObjects[0].ActiveSelf);
        // Handed over and started in the same frame (a zero random wait), still where they were.
        Assert.All(services.FloorPartFall.Parts.Where(p => p.Transform != null), p => Assert.Equal(PartState.Fall, p.State));
        // The breaking frame only starts the fall; the height changes with the next Step.
        Assert.Equal(2f, pieces[0].Position.Y);
        services.FloorPartFall.Step(1f / 60f);
        Assert.True(pieces[0].Position.Y < 2f);
        Assert.True(pieces[1].Position.Y < 2f);
    }

    [Fact]
    public void A_floor_out_of_reach_stays_whole_until_the_boss_comes_near()
    {
        var (services, boss, floor, _) = Street(Config(), floorX: 20f);
        services.Update();
        Assert.False(floor.Destroyed);
        // The distance drops from 20 to 7, which is inside the floor's reach of 8.
        boss.Position = new Vector3(13f, 0f, 0f);
        services.Update();
        Assert.True(floor.Destroyed);
        Assert.Equal(0, services.FloorDestroy.Remaining);
    }

    [Fact]
    public void Pieces_the_boss_never_reaches_before_their_timeout_stay_put_and_are_let_go()
    {
        // The floor breaks at 8, its pieces only tip within 6: the boss stops at 7.
        var (services, boss, _, pieces) = Street(Config(timeout: 0.05f), floorX: 7.5f);
        boss.Position = new Vector3(-1.5f, 0f, 0f);
        // Ten steps of 1/60 last about 0.167 s, well beyond the 0.05 s timeout.
        for (int i = 0; i < 10; i++) services.FloorPartFall.Step(1f / 60f);
        services.Update();
        for (int i = 0; i < 10; i++) services.FloorPartFall.Step(1f / 60f);
        Assert.All(pieces, p => Assert.Equal(2f, p.Position.Y));
        // A slot that has let its piece go has a null Transform.
        Assert.DoesNotContain(services.FloorPartFall.Parts, p => p.Transform != null);
    }

    [Fact]
    public void Falling_pieces_go_after_their_lifetime_and_their_slots_are_reused()
    {
        var (services, _, _, pieces) = Street(Config(), floorX: 4f);
        services.Update();
        // Seventy steps last about 1.17 s, just past the lifetime of 1 s.
        for (int i = 0; i < 70; i++) services.FloorPartFall.Step(1f / 60f);
        Assert.All(pieces, p => Assert.False(p.GameObject.ActiveSelf));
        int slots = services.FloorPartFall.Parts.Count;
        services.FloorPartFall.AddPart(new GameObject("Another").Transform);
        // An unchanged count shows that the new part took a freed slot instead of growing the
        // list.
        Assert.Equal(slots, services.FloorPartFall.Parts.Count);
    }

    [Fact]
    public void A_loose_object_drops_once_the_boss_comes_near_where_it_lay_one_update_after_it_registered()
    {
        var (services, boss, _, _) = Street(Config(), floorX: 40f);
        // Street registers the boss only with the two floor services, so loose objects need this
        // call. The floor at 40 is out of reach and plays no part.
        services.FloorObjectFall.RegisterBoss(boss);
        var crate = new GameObject("Crate").Transform;
        crate.Position = new Vector3(30f, 1f, 0f);
        var fallen = 0;
        services.FloorObjectFall.AddObject(crate, () => fallen++);
        // Moved before its first update: that is where it counts from.
        crate.Position = new Vector3(3f, 1f, 0f);
        // The first step drops nothing although the crate already lies 3 from the boss; the second
        // step runs the callback.
        services.FloorObjectFall.Step(1f / 60f);
        Assert.Equal(0, fallen);
        services.FloorObjectFall.Step(1f / 60f);
        Assert.Equal(1, fallen);
        services.FloorObjectFall.Step(0.1f);
        Assert.True(crate.Position.Y < 1f);
    }

    [Fact]
    public void Shipped_shop_pieces_sink_into_the_street_and_vanish_before_they_drop_far_enough_to_show_under_its_near_edge()
    {
        // Under a portrait street camera, anything more than a few metres below the street shows beneath its near edge.
        var config = Chunkshot.Engine.Assets.Assets.Load<DestroyBossModeConfig>(DestroyBossModeConfig.Path)!;
        var services = new DestroyBossModeServices(() => config);
        services.Init();
        var boss = new GameObject("Boss").Transform;
        // The boss is registered before the floor here, the reverse of Street's order.
        services.FloorDestroy.RegisterBoss(boss);
        services.FloorPartFall.RegisterBoss(boss);
        var floor = DestroyBossChunkPrefabs.BuildFloorForTests();
        floor.Prepare();
        services.FloorDestroy.RegisterFloor(floor);
        // Starts from the resting heights, so a piece that does not sink keeps its starting height
        // and is caught by the range below.
        var lowest = floor._parts.ToDictionary(p => p, p => p.Position.Y);
        // Six seconds at 60 frames a second, with the boss standing at the origin throughout.
        for (int frame = 0; frame < 60 * 6; frame++)
        {
            services.Update();
            services.FloorPartFall.Step(1f / 60f);
            // Only visible pieces are sampled, so the lowest value is the deepest point at which a
            // piece could still be seen.
            foreach (var piece in floor._parts.Where(p => p.GameObject.ActiveSelf)) lowest[piece] = MathF.Min(lowest[piece], piece.Position.Y);
        }
        Assert.All(floor._parts, p => Assert.False(p.GameObject.ActiveSelf, $"{p.Name} still falls"));
        // The upper bound demands a visible sink of at least 0.5 below zero; the lower bound
        // allows no more than 4.5.
        Assert.All(lowest, l => Assert.InRange(l.Value, -4.5f, -0.5f));
    }
}
