/*
 * Builds a traffic cone and a patch of litter, each merged onto a single object whose height zero
 * is meant as the ground. Both get a SnapToFloor on that object, so their shapes move together,
 * and litter also gets a TimeDestroyer.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Dressing;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>Street dressing: traffic cones that settle onto the ground, and litter the lowest performance tier clears away.</summary>
internal static class DressingPrefabs
{
    public static GameObject TrafficCone()
    {
        var go = new PrefabParts()
            .Mesh(PrefabRole.Hazard, MeshFactory.Cone(0.22f, 0.7f, 10), new Vector3(0, 0.05f, 0), tint: Color.FromHex("#FF7A1A"))
            .Box(PrefabRole.Light, new Vector3(0, 0.38f, 0), new Vector3(0.26f, 0.08f, 0.26f))
            .Box(PrefabRole.Dark, new Vector3(0, 0.025f, 0), new Vector3(0.5f, 0.05f, 0.5f))
            .Attach(PrefabKit.Make("TrafficCone", Layers.Default), "Traffic cone");
        go.AddComponent<SnapToFloor>();
        return go;
    }

    public static GameObject Litter()
    {
        var p = new PrefabParts();
        // Each entry is x, z and yaw. The sheets share one height, so they must not overlap: the
        // closest centres are about 0.38 apart, just over a sheet's diagonal of 0.37.
        var papers = new[] { (-0.3f, 0.1f, 20f), (0.25f, -0.2f, -35f), (0.05f, 0.3f, 60f), (-0.1f, -0.35f, 5f) };
        foreach (var (x, z, yaw) in papers)
            p.Mesh(PrefabRole.Light, MeshFactory.Box(new Vector3(0.3f, 0.01f, 0.22f)), new Vector3(x, 0.01f, z), new Vector3(0, yaw, 0), tint: Color.FromHex("#F4F1EA"));
        // Laid on its side, with its centre one radius up so it touches the ground.
        p.Mesh(PrefabRole.Accent, MeshFactory.Cylinder(0.05f, 0.14f, 8), new Vector3(0.35f, 0.05f, 0.25f), new Vector3(0, 0, 90));
        var go = p.Attach(PrefabKit.Make("Litter", Layers.Default), "Litter");
        go.AddComponent<SnapToFloor>();
        var destroyer = go.AddComponent<TimeDestroyer>();
        destroyer._onlyOnPerformanceTurnOff = true;
        destroyer._destroyInterval = 1f;
        destroyer._randomInterval = 2f;
        return go;
    }
}
