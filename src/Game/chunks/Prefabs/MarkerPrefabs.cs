using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>Chunk roots and hint objects that carry level components rather than scenery.</summary>
internal static class MarkerPrefabs
{
    /// <summary>The root of a block between buildings: the stretch of street the camera covers.</summary>
    public const string StreetBounds = "Chunks/Markers/StreetBounds";

    /// <summary>The energy sphere the energy tutorial points at.</summary>
    public const string EnergySphere = "Chunks/Markers/EnergySphere";

    /// <summary>
    /// The sphere floats this high over the floor it is placed above. Its object's origin is the sphere itself:
    /// the tutorial aims and judges shots at that transform, so the glow on the floor hangs below it.
    /// </summary>
    public const float EnergySphereFloat = 1.2f;

    /// <summary>The armoured tutorial: it waits for the first enemy on screen that a shot hurts without killing.</summary>
    public const string ArmoredTutorial = "Chunks/Markers/ArmoredTutorial";

    public static void Register()
    {
        Chunkshot.Game.World.EnergySpheres.EnergySphereTemplate.Register();
        Templates.Register(StreetBounds, () =>
        {
            var go = PrefabKit.Make("StreetBounds", Layers.Default);
            var bounds = go.AddComponent<StraightPatternBounds>();
            bounds.patternMinBound = -StreetPrefabs.Width / 2;
            bounds.patternMaxBound = StreetPrefabs.Width / 2;
            return go;
        });
        Templates.Register(EnergySphere, () =>
        {
            var go = new PrefabParts()
                .Mesh(PrefabRole.Lamp, MeshFactory.Sphere(0.45f, 12, 6), Vector3.Zero, tint: Color.FromHex("#7FF2FF"))
                .Mesh(PrefabRole.Light, MeshFactory.Cylinder(0.5f, 0.06f, 12), new Vector3(0, 0.03f - EnergySphereFloat, 0))
                .Attach(PrefabKit.Make("EnergySphere", Layers.IgnoreRaycast), "Energy sphere");
            // The tutorial's sphere is a real one: it drifts, and a shot breaks it for its energy.
            var shootable = new GameObject("Shootable") { Layer = Layers.SoftCustomInteraction };
            shootable.Transform.SetParent(go.Transform, false);
            shootable.AddComponent<Engine.Physics.SphereCollider>().Radius = Chunkshot.Game.World.EnergySpheres.EnergySphere.Radius;
            go.AddComponent<Chunkshot.Game.World.EnergySpheres.EnergySphere>();
            go.AddComponent<EnergySphereTutorial>();
            return go;
        });
        Templates.Register(ArmoredTutorial, () =>
        {
            var go = PrefabKit.Make("ArmoredTutorial", Layers.IgnoreRaycast);
            go.AddComponent<ArmoredTutorial>();
            return go;
        });
    }
}
