/*
 * Tests the components that set pieces are chained from: launchers, on/off groups, explosion,
 * effect and sound spawners, and show/hide helpers. Most tests attach a component to a new
 * GameObject, fill its fields directly and call its one action. Results are read from the objects
 * themselves or from a recorder, event listener, spawn probe or audio manager. Tests that need the
 * game context, frames or sound open a scope first and dispose it at the end, and the pool test
 * tears its pool down by hand.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Tests.Core.Audio;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.Tests.Meta.Skins;
using Chunkshot.Game.Tests.World;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Launchers;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The small scene components destroy-boss streets chain their set pieces from.</summary>
public class SceneActionTests
{
    /// <summary>
    /// Keeps bodies in the order they were handed over and does not drop repeats, so a test can
    /// check both order and count.
    /// </summary>
    private sealed class LaunchedRecorder : ILaunchedBodies
    {
        public List<Rigidbody> Bodies { get; } = new();
        public void Launched(Rigidbody body) => Bodies.Add(body);
    }

    /// <summary>
    /// Builds a launcher turned by yaw degrees about the vertical axis, with one body for each
    /// position given; with no positions its list stays empty. Every call provides a new recorder
    /// to the current context.
    /// </summary>
    private static (RigidbodyLauncher Launcher, LaunchedRecorder Recorder) Launcher(CombatScope scope, float yaw, Vector3 direction, float bias, params Vector3[] at)
    {
        var recorder = new LaunchedRecorder();
        GameContext.Current.Provide<ILaunchedBodies>(recorder);
        var go = new GameObject("Launcher");
        go.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        var launcher = go.AddComponent<RigidbodyLauncher>();
        launcher.Direction = direction;
        launcher.Impulse = 10f;
        launcher.Bias = bias;
        for (int i = 0; i < at.Length; i++)
        {
            var body = WorldScope.Box($"Crate{i}", at[i], Layers.Default).GetComponent<Rigidbody>()!;
            // With a mass of 1, the impulse of 10 amounts to a speed change of about 10, far above
            // the minimum of 1 the launch test asks for.
            body.Mass = 1f;
            launcher._rigidbodies.Add(body);
        }
        // Runs one frame before the test launches anything.
        scope.Frames(1);
        return (launcher, recorder);
    }

    /// <summary>
    /// Vectors are written as float arrays and turned into Vector3 by V. A quarter turn about Y
    /// carries local +Z to +X, as the second row expects. In the third row the middle of the bodies
    /// at -1 and 1 is 0, so a bias of 1 adds -X to one and +X to the other, giving (-1, 1, 0) and
    /// (1, 1, 0). With a bias of 0 both fly straight up.
    /// </summary>
    public static TheoryData<float, float[], float, float[][], float[][]> Launches => new()
    {
        // yaw, local direction, bias, body positions, expected velocity directions
        { 0f, [0, 0, 1], 1f, [[0, 30, 0]], [[0, 0, 1]] },
        // the launcher's turn applies to its direction
        { 90f, [0, 0, 1], 0f, [[0, 30, 0]], [[1, 0, 0]] },
        // two bodies: each also pushed away from their middle by the bias
        { 0f, [0, 1, 0], 1f, [[-1, 30, 0], [1, 30, 0]], [[-1, 1, 0], [1, 1, 0]] },
        { 0f, [0, 1, 0], 0f, [[-1, 30, 0], [1, 30, 0]], [[0, 1, 0], [0, 1, 0]] },
    };

    [Theory]
    [MemberData(nameof(Launches))]
    public void A_launch_throws_each_body_along_the_turned_direction_plus_its_spread(float yaw, float[] direction, float bias, float[][] at, float[][] expected)
    {
        using var scope = new CombatScope();
        var (launcher, recorder) = Launcher(scope, yaw, V(direction), bias, at.Select(V).ToArray());
        launcher.Launch();

        for (int i = 0; i < at.Length; i++)
        {
            var body = launcher._rigidbodies[i];
            Assert.False(body.IsKinematic);
            Assert.True(body.UseGravity);
            var v = body.Velocity;
            // The length is checked first because normalizing a zero vector gives no usable
            // direction.
            Assert.True(v.Length() > 1f, $"body {i} moves at {v}");
            // Only the direction is compared: a dot product above 0.99 allows about 8 degrees of
            // deviation.
            Assert.True(Vector3.Dot(Vector3.Normalize(v), Vector3.Normalize(V(expected[i]))) > 0.99f, $"body {i} flies along {v}");
        }
        // The recorder must hold the same bodies in the same order as the launcher's list.
        Assert.Equal(launcher._rigidbodies, recorder.Bodies);
    }

    [Fact]
    public void Launching_nothing_does_nothing_and_a_body_launched_twice_is_handed_over_twice()
    {
        using var scope = new CombatScope();
        // This launcher acts before the second call below provides another recorder, so the two
        // launches are recorded apart.
        var (empty, emptyRecorder) = Launcher(scope, 0f, Vector3.UnitY, 1f);
        empty.Launch();
        Assert.Empty(emptyRecorder.Bodies);

        // A lone body sits exactly at the middle, where the bias has no direction to push it.
        var (launcher, recorder) = Launcher(scope, 0f, Vector3.UnitY, 1f, new Vector3(0, 30, 0));
        launcher.Launch();
        launcher.Launch();
        Assert.Equal(2, recorder.Bodies.Count);
    }

    [Fact]
    public void Bodies_launched_in_a_destroy_boss_level_go_once_they_fall_below_the_deactivate_height()
    {
        var services = new DestroyBossModeServices(() => new Chunkshot.Game.Config.Modes.DestroyBossModeConfig());
        services.Init();
        var body = new GameObject("Crate").AddComponent<Rigidbody>();
        body.Transform.Position = new Vector3(0f, 1f, 0f);
        services.RigidbodyDeactivateService.Register(body);
        // The same body is registered twice on purpose: Used must still come back to 0 once it has
        // gone.
        services.RigidbodyDeactivateService.Register(body);
        services.Update();
        Assert.True(body.GameObject.ActiveSelf);
        // At a height of 1 the body survived an update; -100 is far enough down for the next one
        // to switch it off.
        body.Transform.Position = new Vector3(0f, -100f, 0f);
        services.Update();
        Assert.False(body.GameObject.ActiveSelf);
        Assert.Equal(0, services.RigidbodyDeactivateService.Used);
    }

    /// <summary>
    /// Needs at least three elements; a shorter array throws.
    /// </summary>
    private static Vector3 V(float[] v) => new(v[0], v[1], v[2]);

    /// <summary>
    /// Calls make with 0 and 1 for the first list and with 2 and 3 for the second, so the four
    /// items get different names.
    /// </summary>
    private static (List<T> On, List<T> Off) Pair<T>(Func<int, T> make) => ([make(0), make(1)], [make(2), make(3)]);

    [Fact]
    public void Groups_switch_on_only_their_first_list_and_off_only_their_second()
    {
        // Every kind of group, each with four items switched the opposite way first.
        var colliders = Pair(i => new GameObject($"C{i}").AddComponent<BoxCollider>() as Collider);
        // The cast makes Pair infer the base type. The group's field is a list of that type, and a
        // List of a derived type cannot be assigned to it.
        var behaviours = Pair(i => new GameObject($"B{i}").AddComponent<DetectSphere>() as Behaviour);
        var renderers = Pair(i => new GameObject($"R{i}").AddComponent<MeshRenderer>() as Renderer);
        var objects = Pair(i => new GameObject($"O{i}"));
        var host = new GameObject("Groups");
        var cg = host.AddComponent<ColliderGroup>();
        (cg._toEnable, cg._toDisable) = colliders;
        var bg = host.AddComponent<ComponentGroup>();
        (bg._toEnable, bg._toDisable) = behaviours;
        var rg = host.AddComponent<RendererGroup>();
        (rg._toEnable, rg._toDisable) = renderers;
        var og = host.AddComponent<GameObjectGroup>();
        (og._objectsToEnable, og._objectsToDisable) = objects;

        // Puts the four kinds of group into one shape so a single loop can test them. The flags
        // are functions rather than values, so they read the state after each call and not the
        // state at this point.
        var switches = new (Action Enable, Action Disable, Func<bool>[] On, Func<bool>[] Off)[]
        {
            (cg.Enable, cg.Disable, colliders.On.Select(c => (Func<bool>)(() => c.Enabled)).ToArray(), colliders.Off.Select(c => (Func<bool>)(() => c.Enabled)).ToArray()),
            (bg.Enable, bg.Disable, behaviours.On.Select(c => (Func<bool>)(() => c.Enabled)).ToArray(), behaviours.Off.Select(c => (Func<bool>)(() => c.Enabled)).ToArray()),
            (rg.Enable, rg.Disable, renderers.On.Select(c => (Func<bool>)(() => c.Enabled)).ToArray(), renderers.Off.Select(c => (Func<bool>)(() => c.Enabled)).ToArray()),
            (og.Enable, og.Disable, objects.On.Select(o => (Func<bool>)(() => o.ActiveSelf)).ToArray(), objects.Off.Select(o => (Func<bool>)(() => o.ActiveSelf)).ToArray()),
        };
        // Only the first lists are switched off beforehand; the second lists stay on, as they were
        // created. Each call therefore has something to change, and a call that touched the wrong
        // list would show.
        foreach (var c in colliders.On) c.Enabled = false;
        foreach (var b in behaviours.On) b.Enabled = false;
        foreach (var r in renderers.On) r.Enabled = false;
        foreach (var o in objects.On) o.SetActive(false);

        for (int kind = 0; kind < switches.Length; kind++)
        {
            var s = switches[kind];
            s.Enable();
            Assert.All(s.On, on => Assert.True(on(), $"group {kind}: enable left an item off"));
            Assert.All(s.Off, off => Assert.True(off(), $"group {kind}: enable touched the second list"));
            // Runs after Enable, so all four items are on at this point and only the second list
            // may change.
            s.Disable();
            Assert.All(s.Off, off => Assert.False(off(), $"group {kind}: disable left an item on"));
            Assert.All(s.On, on => Assert.True(on(), $"group {kind}: disable touched the first list"));
        }
    }

    [Fact]
    public void A_body_group_hands_its_first_list_to_the_physics_and_takes_its_second_back()
    {
        var bodies = Pair(i => new GameObject($"Body{i}").AddComponent<Rigidbody>());
        // Both flags start opposite to what the group should set, so a group that changed only one
        // of them would fail.
        foreach (var b in bodies.On) { b.IsKinematic = true; b.UseGravity = false; }
        foreach (var b in bodies.Off) { b.IsKinematic = false; b.UseGravity = true; }
        var group = new GameObject("Bodies").AddComponent<RigidbodyGroup>();
        (group._rigidbodiesToEnable, group._rigidbodiesToDisable) = bodies;

        group.EnablePhysics();
        Assert.All(bodies.On, b => Assert.True(!b.IsKinematic && b.UseGravity));
        Assert.All(bodies.Off, b => Assert.True(!b.IsKinematic && b.UseGravity));
        // The first list is dynamic by now, so the last assertion can tell whether disabling
        // reached it too.
        group.DisablePhysics();
        Assert.All(bodies.Off, b => Assert.True(b.IsKinematic && !b.UseGravity));
        Assert.All(bodies.On, b => Assert.True(!b.IsKinematic && b.UseGravity));
    }

    [Fact]
    public void Explosion_actions_ask_for_their_explosives_and_a_spawner_for_a_fresh_copy_at_its_pose()
    {
        using var scope = new CombatScope();
        var asked = new List<Explosive[]>();
        // Keeps the explosives of each request, so asked holds one array per event in the order
        // they were sent.
        GlobalEventDispatcher.Instance.AddListener<ShouldExplodeEvent>(e => asked.Add(e.Explosives));
        var tanks = Enumerable.Range(0, 2).Select(i => new GameObject($"Tank{i}").AddComponent<Explosive>()).ToList();
        var explode = new GameObject("Explode").AddComponent<ExplosionExplode>();
        explode._explosives = tanks;
        explode.Explode();

        var template = new GameObject("TankTemplate").AddComponent<Explosive>();
        var spawner = new GameObject("Spawner").AddComponent<ExplosionSpawner>();
        spawner.Transform.Position = new Vector3(3f, 0f, 7f);
        spawner._explosive = template;
        spawner.Spawn();

        // Two requests are expected: the first names both tanks in list order, the second a single
        // copy that is not the template and stands where the spawner does.
        Assert.Equal(2, asked.Count);
        Assert.Equal(tanks, asked[0]);
        var copy = Assert.Single(asked[1]);
        Assert.NotSame(template, copy);
        Assert.Equal(new Vector3(3f, 0f, 7f), copy.Transform.Position);
    }

    [Fact]
    public void Effect_spawners_play_their_pooled_effects_at_their_own_places_in_order()
    {
        using var scope = new CombatScope();
        // The probe's list is static and shared between tests, so it is emptied before this one
        // counts.
        SpawnProbe.Spawned.Clear();
        // The configuration is set before the pool is created.
        PoolManager.SetPoolConfig(SpawnProbe.Config());
        var pool = new PoolManager(false);
        try
        {
            var group = new GameObject("Effects").AddComponent<EffectSpawnerGroup>();
            // The two spawners differ in both type and side, so a mix-up of place, effect or order
            // changes the compared pairs.
            foreach (var (x, type) in new[] { (5f, PoolItemType.Dust), (-5f, PoolItemType.Papers) })
            {
                var spawner = new GameObject("Effect").AddComponent<EffectSpawner>();
                spawner.Transform.Position = new Vector3(x, 0f, 0f);
                spawner._effectType = type;
                group._spawners.Add(spawner);
            }
            group.Spawn();
            Assert.Equal(new[] { (PoolItemType.Dust, 5f), (PoolItemType.Papers, -5f) }, SpawnProbe.Spawned.Select(sp => (sp.Type, sp.Position.X)));
        }
        finally
        {
            // Runs even when an assertion fails, so neither the pool nor its static configuration
            // carries over into later tests.
            pool.DeInit();
            PoolManager.SetPoolConfig(null);
        }
    }

    [Fact]
    public void A_sound_spawner_plays_its_named_sound()
    {
        using var scope = new AudioScope();
        var spawner = new GameObject("Crash").AddComponent<SoundSpawner>();
        spawner._soundEffect = "DestructBuildingShort";
        // Compared as a difference, so the test does not depend on how many sources were busy
        // beforehand.
        int before = scope.Manager.BusySourceCount;
        spawner.Spawn();
        Assert.Equal(before + 1, scope.Manager.BusySourceCount);
    }

    [Fact]
    public void An_enabled_action_fires_each_time_its_object_shows_and_a_disabler_hides_its_object_at_start()
    {
        using var scope = new CombatScope();
        var go = new GameObject("Shown");
        // The object is hidden before the component is added, so the listener is in place before
        // it first shows. Showing, hiding and showing again must fire twice, since hiding does not
        // count.
        go.SetActive(false);
        var action = go.AddComponent<EnabledAction>();
        int fired = 0;
        action.WasEnabled += () => fired++;
        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(2, fired);

        var hidden = new GameObject("Helper");
        hidden.AddComponent<ObjectDisabler>();
        // Adding the component hides nothing yet; the object goes only when a frame has run.
        Assert.True(hidden.ActiveSelf);
        scope.Frames(1);
        Assert.False(hidden.ActiveSelf);
    }
}
