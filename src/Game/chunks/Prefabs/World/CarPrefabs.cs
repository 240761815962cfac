/*
 * Assembles two vehicles around a shared car body. Fill adds the hit box, the intact and wrecked
 * models, the windows and the blast, and writes them into the car component, so that component
 * must be created before the call. The tanker passes Fill only its cab, moved forward, then adds a
 * chassis and a tank as separate children of the root. Vehicles stand on their pivot and face +Z.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// Street cars that bullets wreck: a hatchback, and a tanker truck whose tank is an explosive of its own. Both lie
/// on the character layer, so shots reach them as they reach enemies; their windows shatter with the wreck.
/// </summary>
internal static class CarPrefabs
{
    public static GameObject Hatchback()
    {
        var root = PrefabKit.Make("DestructibleCar", Layers.Enemy);
        var size = new Vector3(1.8f, 1.2f, 3.8f);
        var car = root.AddComponent<DestructibleCar>();
        Fill(root, car, size, PrefabRole.Danger, 100);
        return root;
    }

    public static GameObject Tanker()
    {
        var root = PrefabKit.Make("TankerTruck", Layers.Enemy);
        var cab = new Vector3(2.2f, 2.2f, 2.2f);
        var truck = root.AddComponent<DestructibleTruckCar>();
        // The truck component is passed as a DestructibleCar, so the cab is wired like any car.
        // The offset puts the cab at z 1.5 to 3.7, clear of the chassis, which ends at 1.3.
        Fill(root, truck, cab, PrefabRole.Accent, 150, new Vector3(0, 0, 2.6f));
        var chassis = new PrefabParts().Box(PrefabRole.MetalDark, new Vector3(0, 0.45f, -1.4f), new Vector3(1.6f, 0.3f, 5.4f));
        foreach (float z in new[] { -3.2f, -2.2f, 0.4f })
            foreach (float x in new[] { -0.85f, 0.85f })
                chassis.Mesh(PrefabRole.Dark, MeshFactory.Cylinder(0.38f, 0.3f, 12), new Vector3(x, 0.38f, z), new Vector3(0, 0, 90));
        // The chassis hangs from the root and not from the intact model, so swapping the cab for
        // its wreck leaves it in place.
        chassis.Attach(PrefabKit.Child(root, "Chassis", Vector3.Zero, Layers.Default), "Tanker chassis");
        // The tank's origin is the top of the chassis (0.45 + 0.15 = 0.6). Its parts are centred
        // 0.95 higher, which is the tank's radius, so it rests on the chassis.
        var tank = PrefabKit.Child(root, "Tank", new Vector3(0, 0.6f, -1.4f), Layers.Explosive);
        new PrefabParts()
            .Mesh(PrefabRole.Light, MeshFactory.Capsule(0.95f, 5.2f, 14, 3), new Vector3(0, 0.95f, 0), new Vector3(90, 0, 0))
            .Box(PrefabRole.Hazard, new Vector3(0.96f, 0.95f, 0), new Vector3(0.02f, 0.5f, 2.4f))
            .Box(PrefabRole.Hazard, new Vector3(-0.96f, 0.95f, 0), new Vector3(0.02f, 0.5f, 2.4f))
            .Blocker(new Vector3(0, 0.95f, 0), new Vector3(1.9f, 1.9f, 5.2f))
            .Attach(tank, "Tanker tank");
        var body = tank.AddComponent<Rigidbody>();
        // Kinematic, so the tank keeps its place on the truck instead of falling or being pushed
        // off.
        body.IsKinematic = true;
        body.Mass = 400f;
        var e = tank.AddComponent<Explosive>();
        e.ExplosionRadius = 6f;
        e.ExplosionForce = 1500f;
        e.Damage = 300;
        e.ExplosionPrefabSerialized = PoolItemType.BarrelExplosion;
        e.ExplosionPrefabNonLetal = PoolItemType.NonLetalExplosionBig;
        e.HapticPower = Gameplay.Explosions.ExplosionHapticPower.High;
        // Gives the truck its link to the tank; the explosive itself sits on a different object
        // and layer.
        truck._truckExplosive = e;
        return root;
    }

    // The intact and wrecked bodies, the windows, the hit box and the stand-by blast of one car body.
    private static void Fill(GameObject root, DestructibleCar car, Vector3 size, PrefabRole paint, int health, Vector3? offset = null)
    {
        var at = offset ?? Vector3.Zero;
        var hit = root.AddComponent<BoxCollider>();
        hit.Center = at + new Vector3(0, size.Y / 2 + 0.25f, 0);
        // The extra 0.5 covers the ground clearance and some space above the roof. For the
        // hatchback the box runs from 0 to 1.7, while the roof ends at 1.48.
        hit.Size = size + new Vector3(0, 0.5f, 0);
        var intact = PrefabKit.Child(root, "Intact", at, Layers.Default);
        var shell = PrefabKit.Child(intact, "Shell", Vector3.Zero, Layers.Default);
        Body(new PrefabParts(), size, paint).Attach(shell, "Car body");
        var wreck = PrefabKit.Child(root, "Wreck", at, Layers.Default);
        // Only the height is squashed, to 70%. Wheels and ground clearance are fixed in Body, so
        // the wreck still stands on the ground.
        Body(new PrefabParts(), size * new Vector3(1f, 0.7f, 1f), PrefabRole.Dark).Attach(wreck, "Car wreck");
        wreck.SetActive(false);
        // Centres the windows on the upper body: 1.15 for the hatchback, with panes 0.48 high.
        float wy = size.Y * 0.75f + 0.25f;
        // The windows are children of the intact model, so panes still whole vanish with it when
        // the wreck takes over.
        car._carGlasses =
        [
            Window(intact, "WindowLeft", new Vector3(-size.X / 2 - 0.01f, wy, 0), new Vector3(0.02f, size.Y * 0.4f, size.Z * 0.5f)),
            Window(intact, "WindowRight", new Vector3(size.X / 2 + 0.01f, wy, 0), new Vector3(0.02f, size.Y * 0.4f, size.Z * 0.5f)),
            Window(intact, "Windscreen", new Vector3(0, wy, size.Z * 0.3f), new Vector3(size.X * 0.85f, size.Y * 0.4f, 0.02f)),
        ];
        car._notDestroyedCar = intact;
        car._destroyedCar = wreck;
        // The renderer is read from the shell, so Body must be attached to it first.
        car._blendshapeRenderer = shell.GetComponent<MeshRenderer>();
        // Only the shell is shaken; the windows are its siblings, and the hit box on the root
        // stays still.
        car._shakeObject = shell.Transform;
        car._carHitFx = PoolItemType.BulletHit;
        car._maxHealth = health;
        // Uses the body's offset, so the tanker's blast sits in the cab at (0, 0.8, 2.6) and not
        // at the middle of the truck.
        car._fakeExplosion = DestructiblePrefabs.StandBy(root, at + new Vector3(0, 0.8f, 0), 4.5f, 1000f);
    }

    /// <summary>
    /// A lower body and a narrower cabin that overlap slightly so no gap shows: at a height of 1.2
    /// the lower part ends at 1.09 and the cabin starts at 1.06. The wheel radius equals the wheel
    /// height, 0.3, so the tyres touch the ground at any body size.
    /// </summary>
    private static PrefabParts Body(PrefabParts p, Vector3 size, PrefabRole paint)
    {
        p.Bevel(paint, new Vector3(0, size.Y * 0.35f + 0.25f, 0), new Vector3(size.X, size.Y * 0.7f, size.Z), 0.12f);
        p.Bevel(paint, new Vector3(0, size.Y * 0.85f + 0.25f, -size.Z * 0.05f), new Vector3(size.X * 0.9f, size.Y * 0.35f, size.Z * 0.55f), 0.1f);
        foreach (float z in new[] { -size.Z * 0.32f, size.Z * 0.32f })
            foreach (float x in new[] { -size.X / 2, size.X / 2 })
                p.Mesh(PrefabRole.Dark, MeshFactory.Cylinder(0.3f, 0.25f, 12), new Vector3(x, 0.3f, z), new Vector3(0, 0, 90));
        return p;
    }

    private static ImmediateParticleDestroyer Window(GameObject parent, string name, Vector3 at, Vector3 size)
    {
        // Each window is an object of its own on a soft layer, so it can break apart from the car.
        var go = PrefabKit.Child(parent, name, at, Layers.SoftCustomInteraction);
        new PrefabParts().Box(PrefabRole.Glass, Vector3.Zero, size, Color.FromHex("#BFE8FF")).Attach(go, "Car window");
        var glass = go.AddComponent<ImmediateParticleDestroyer>();
        glass._breakParticles = PoolItemType.BulletHit;
        return glass;
    }
}
