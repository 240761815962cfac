using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.World.Launchers;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// A builder's scaffold stacked with crates on the kerb. When the passing giant brushes it, the scaffold folds, the
/// crates are thrown across the street (the chunk's launcher data sets how hard and where) with dust and a crash, and
/// each crate squashes the runners it lands on until it comes to rest.
/// </summary>
public static class CrateTowerPrefab
{
    public const string Path = "Chunks/DestroyBoss/CrateTower";
    public const float ReachRadius = 3.2f;
    public const string CrashSound = "DestructBuildingShort";

    public static GameObject Build()
    {
        var go = PrefabKit.Make("CrateTower", Layers.Hard);
        var frame = Scaffold(go);
        var fallen = Fallen(go);
        var crates = new List<Rigidbody>();
        var wake = new List<Engine.Scene.Behaviour>();
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector3((i % 3 - 1) * 0.95f, 3.6f + i / 3 * 0.92f, 0f);
            var (body, parts) = Crate(go, $"Crate{i}", at, i);
            crates.Add(body);
            wake.AddRange(parts);
        }
        var launcher = go.AddComponent<RigidbodyLauncher>();
        launcher._rigidbodies = crates;
        launcher.Direction = new Vector3(0.25f, 0.7f, 1f);
        launcher.Impulse = 9f;
        launcher.Bias = 0.35f;

        // The giant's reach: a sphere at the crates' height that feels only the giant.
        var reach = PrefabKit.Child(go, "Reach", new Vector3(0f, 4f, 0f), Layers.IgnoreRaycast);
        var sphere = reach.AddComponent<DetectSphere>();
        sphere._radius = ReachRadius;
        sphere._layerMask = LayerMaskCustom.DestroyBoss;

        var objects = go.AddComponent<GameObjectGroup>();
        objects._objectsToEnable = [fallen];
        objects._objectsToDisable = [reach, frame];
        var colliders = go.AddComponent<ColliderGroup>();
        var decks = new List<BoxCollider>();
        go.GetComponents(decks);
        colliders._toDisable = [.. decks];
        var squash = go.AddComponent<ComponentGroup>();
        squash._toEnable = wake;
        var effects = go.AddComponent<EffectSpawnerGroup>();
        foreach (var x in new[] { -1f, 1f })
        {
            var puff = PrefabKit.Child(go, "DustPuff", new Vector3(x, 1.5f, 0f)).AddComponent<EffectSpawner>();
            puff._effectType = PoolItemType.Dust;
            effects._spawners.Add(puff);
        }
        var sound = go.AddComponent<SoundSpawner>();
        sound._soundEffect = CrashSound;

        // Order: throw first, so the sleep watchers switched on next see the crates already moving.
        reach.AddComponent<SceneEventLink>()._source = sphere;
        reach.GetComponent<SceneEventLink>()!
            .Then(launcher, SceneCall.Launch)
            .Then(squash, SceneCall.Enable)
            .Then(colliders, SceneCall.Disable)
            .Then(effects, SceneCall.Spawn)
            .Then(sound, SceneCall.Spawn)
            .Then(objects, SceneCall.Enable)
            .Then(objects, SceneCall.Disable);
        return go;
    }

    // Four poles, two decks and a red-white warning band.
    private static GameObject Scaffold(GameObject go)
    {
        var parts = new PrefabParts();
        foreach (var x in new[] { -1.45f, 1.45f })
        foreach (var z in new[] { -0.55f, 0.55f })
            parts.Box(PrefabRole.Metal, new Vector3(x, 1.7f, z), new Vector3(0.14f, 3.4f, 0.14f));
        parts.Box(PrefabRole.Wood, new Vector3(0, 1.6f, 0), new Vector3(3.1f, 0.12f, 1.3f))
            .Box(PrefabRole.Wood, new Vector3(0, 3.1f, 0), new Vector3(3.1f, 0.12f, 1.3f))
            .Box(PrefabRole.Hazard, new Vector3(0, 2.4f, -0.62f), new Vector3(3.0f, 0.3f, 0.04f));
        var frame = parts.Attach(PrefabKit.Child(go, "Frame", Vector3.Zero), "Scaffold");
        // Only the decks stop a shot: the giant behind stays in reach through the poles.
        foreach (var y in new[] { 1.6f, 3.1f })
        {
            var deck = go.AddComponent<BoxCollider>();
            deck.Size = new Vector3(3.1f, 0.12f, 1.3f);
            deck.Center = new Vector3(0f, y, 0f);
        }
        return frame;
    }

    // What is left once it folds: poles and planks heaped on the pavement.
    private static GameObject Fallen(GameObject go)
    {
        var heap = new PrefabParts()
            .Mesh(PrefabRole.Metal, MeshFactory.Cylinder(0.07f, 3.2f, 6), new Vector3(-0.3f, 0.12f, 0f), new Vector3(0, 0, 84))
            .Mesh(PrefabRole.Metal, MeshFactory.Cylinder(0.07f, 3.2f, 6), new Vector3(0.4f, 0.2f, 0.3f), new Vector3(0, 35, 80))
            .Box(PrefabRole.Wood, new Vector3(0, 0.1f, -0.2f), new Vector3(3.1f, 0.12f, 1.3f))
            .Box(PrefabRole.Hazard, new Vector3(0.5f, 0.25f, 0.1f), new Vector3(3.0f, 0.3f, 0.04f), null)
            .Attach(PrefabKit.Child(go, "Fallen", Vector3.Zero), "Fallen scaffold");
        heap.SetActive(false);
        return heap;
    }

    // A wooden crate (on a layer shots pass through, so it never shields the giant): kinematic until thrown; once thrown it squashes runners until its sleep watcher sees it rest.
    private static (Rigidbody Body, Engine.Scene.Behaviour[] Wake) Crate(GameObject go, string name, Vector3 at, int index)
    {
        var size = new Vector3(0.88f);
        var crate = new PrefabParts()
            .Bevel(PrefabRole.Wood, Vector3.Zero, size, 0.06f, index % 2 == 0 ? Color.FromHex("#C98B4B") : Color.FromHex("#B5773D"))
            .Box(PrefabRole.WoodDark, new Vector3(0, 0, -0.45f), new Vector3(0.9f, 0.14f, 0.03f))
            .Box(PrefabRole.WoodDark, new Vector3(0, 0, 0.45f), new Vector3(0.9f, 0.14f, 0.03f))
            .Attach(PrefabKit.Child(go, name, at, Layers.Default), "Crate");
        crate.AddComponent<BoxCollider>().Size = size;
        var body = crate.AddComponent<Rigidbody>();
        body.Mass = 1f;
        body.IsKinematic = true;
        body.UseGravity = false;
        var sphere = crate.AddComponent<DetectSphere>();
        sphere._radius = 0.6f;
        sphere._layerMask = LayerMaskCustom.Enemy;
        var damager = crate.AddComponent<CharacterDamager>();
        damager._detector = sphere;
        var sleep = crate.AddComponent<RigidbodySleep>();
        sleep._target = body;
        var rest = crate.AddComponent<ComponentGroup>();
        rest._toDisable = [sphere, sleep];
        var link = crate.AddComponent<SceneEventLink>();
        link._source = sleep;
        link.Then(rest, SceneCall.Disable);
        // Still until thrown: no squashing, no sleep watch.
        sphere.Enabled = false;
        sleep.Enabled = false;
        return (body, [sphere, sleep]);
    }
}
