/*
 * Builds the whole demo in one call to Build: render settings, camera and sun first, then the
 * street, buildings, props, figures, smoke and interface. Everything solid goes through Static,
 * which creates a renderer with one shared material, while colours live in the mesh vertices. The
 * layout helpers depend on common measures: the road's top is y = 0, its edges are x = ±6, and the
 * sidewalks reach x = ±10 with their tops at 0.3. Changing one of these means moving the objects
 * that stand on or beside it.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Demo;

/// <summary>
/// A small lit street shown until the game's own start-up exists: two rows of buildings down a street
/// running along +Z, a few figures, street props, rooftop smoke and a placeholder play button.
/// </summary>
public static class DemoScene
{
    public static void Build(EngineHost host)
    {
        // The same seed gives the same buildings. Rows share this one sequence, so an extra draw
        // anywhere changes the buildings that follow.
        var random = new Random(host.Options.Seed);
        RenderSettings.ApplyPalette(DemoPalette.SkyTop, DemoPalette.SkyBottom, DemoPalette.Fog, DemoPalette.Ambient);
        RenderSettings.Fog = true;
        RenderSettings.FogStartDistance = 25f;
        // The rows run to about z = 120 and the camera stands near z = -9, so their far ends lie
        // beyond this distance.
        RenderSettings.FogEndDistance = 110f;

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().FieldOfView = 55f;
        // The drift component positions the camera, so no transform is set here.
        camera.AddComponent<DemoCameraDrift>();

        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.9f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = DemoPalette.Sun;
        light.Intensity = 1.05f;

        // White, since the colours come from the vertices. Changing this instance affects every
        // mesh that shares it.
        var lit = new Material(Color.White, name: "Vertex coloured");
        Street(lit);
        Buildings(lit, random);
        Props(lit);
        Figures(lit);
        Smoke();
        DemoUi.Build();
    }

    private static void Street(Material lit)
    {
        // A 0.1 thick box centred at -0.05 puts the surface at y = 0, where the figures stand.
        Static("Road", MeshFactory.Box(new Vector3(12, 0.1f, 200), DemoPalette.Asphalt), new Vector3(0, -0.05f, 80), lit);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            Static("Sidewalk", MeshFactory.Box(new Vector3(4, 0.3f, 200), DemoPalette.Sidewalk), new Vector3(side * 8, 0.15f, 80), lit);
        var b = new MeshBuilder { VertexColor = DemoPalette.Stripe };
        // Stripes start every 5 units and are 2.2 long, leaving gaps of 2.8. Their tops lie 0.02
        // above the asphalt, so the two surfaces do not coincide.
        for (int i = 0; i < 40; i++) b.AddBox(new Vector3(0, 0.01f, -6 + i * 5), new Vector3(0.25f, 0.02f, 2.2f));
        Static("Stripes", b.ToMesh("Stripes"), Vector3.Zero, lit);
        Static("Ground", MeshFactory.Plane(400, 400, 1, DemoPalette.Sidewalk * 0.85f), new Vector3(0, -0.1f, 100), lit);
    }

    private static void Buildings(Material lit, Random random)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float z = -4;
            // Different starting colours keep buildings with the same position in the two rows
            // from matching: the first pair uses facades 0 and 2.
            int colour = side < 0 ? 0 : 2;
            while (z < 120)
            {
                // Next excludes its upper bound, so widths are 7 to 10, depths 6 to 10 and floors
                // 3 to 8. The zero height is a placeholder that DemoBuildings.Build replaces in
                // its own copy.
                var size = new Vector3(7 + random.Next(4), 0, 6 + random.Next(5));
                int floors = 3 + random.Next(6);
                var facade = DemoPalette.Facades[colour++ % DemoPalette.Facades.Length];
                var mesh = DemoBuildings.Build(size, floors, facade, -side, random);
                // Adding half the width keeps the street wall at x = ±10 for any building. A first
                // building 6 deep spans z = -4 to 2, and the next starts at 2.6.
                Static("Building", mesh, new Vector3(side * (10 + size.X / 2), 0, z + size.Z / 2), lit);
                z += size.Z + 0.6f;
            }
        }
    }

    private static void Props(Material lit)
    {
        var lamp = new MeshBuilder();
        lamp.AddMesh(MeshFactory.Cylinder(0.09f, 4.2f, 8), Matrix4x4.CreateTranslation(0, 2.1f, 0), DemoPalette.Trim);
        // The arm reaches only towards +X, which decides how each lamp must be turned.
        lamp.AddMesh(MeshFactory.Box(new Vector3(1.1f, 0.12f, 0.12f)), Matrix4x4.CreateTranslation(0.5f, 4.1f, 0), DemoPalette.Trim);
        lamp.AddMesh(MeshFactory.BevelledBox(new Vector3(0.45f, 0.25f, 0.35f), 0.06f), Matrix4x4.CreateTranslation(1f, 3.95f, 0), DemoPalette.WindowLit);
        var lampMesh = lamp.ToMesh("Lamp");
        var crate = MeshFactory.BevelledBox(new Vector3(1f, 1f, 1f), 0.08f, Color.FromHex("#C8893F"));
        var tree = new MeshBuilder();
        tree.AddMesh(MeshFactory.Cylinder(0.15f, 1.2f, 6), Matrix4x4.CreateTranslation(0, 0.6f, 0), Color.FromHex("#7A5230"));
        tree.AddMesh(MeshFactory.Cone(1f, 2.4f, 7), Matrix4x4.CreateTranslation(0, 2.2f, 0), Color.FromHex("#4F9D69"));
        tree.AddMesh(MeshFactory.Cone(0.75f, 1.8f, 7), Matrix4x4.CreateTranslation(0, 3.1f, 0), Color.FromHex("#5DB47A"));
        var treeMesh = tree.ToMesh("Tree");
        for (int i = 0; i < 8; i++)
        {
            // In each 12-unit step the left lamp comes first, a tree 3 further on and the right
            // lamp at 6, so the lamps alternate across the street.
            float z = 2 + i * 12;
            Static("Lamp", lampMesh, new Vector3(-6.6f, 0.3f, z), lit);
            // Half a turn points the arm back over the road; the left lamps need none.
            Static("Lamp", lampMesh, new Vector3(6.6f, 0.3f, z + 6), lit, Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0));
            Static("Tree", treeMesh, new Vector3(i % 2 == 0 ? 8.5f : -8.5f, 0.3f, z + 3), lit);
        }
        Static("Crate", crate, new Vector3(3.2f, 0.5f, 9f), lit, Quaternion.CreateFromYawPitchRoll(0.3f, 0, 0));
        // Crates are one unit high, so a centre at 1.5 rests this one on the crate before it.
        Static("Crate", crate, new Vector3(3.6f, 1.5f, 9.3f), lit, Quaternion.CreateFromYawPitchRoll(-0.2f, 0, 0));
        Static("Crate", crate, new Vector3(-3.5f, 0.5f, 14f), lit);
    }

    private static void Figures(Material lit)
    {
        var enemy = DemoFigures.Enemy();
        var hostage = DemoFigures.Hostage();
        Figure("Enemy", enemy, new Vector3(-2.2f, 0, 6f), lit, 0.2f);
        Figure("Enemy", enemy, new Vector3(2.4f, 0, 11f), lit, -0.3f);
        Figure("Enemy", enemy, new Vector3(-1f, 0, 17f), lit, 0.1f);
        Figure("Hostage", hostage, new Vector3(0.6f, 0, 8.5f), lit, 0f);
    }

    private static void Figure(string name, Mesh mesh, Vector3 at, Material lit, float yaw)
    {
        var go = Static(name, mesh, at, lit, Quaternion.CreateFromYawPitchRoll(yaw, 0, 0));
        // Static has already set the pose that DemoBob stores in Start. The figures' distinct Z
        // values double as phases, so they do not bob together.
        go.AddComponent<DemoBob>().Phase = at.Z;
    }

    private static void Smoke()
    {
        var go = new GameObject("Steam vent");
        go.Transform.Position = new Vector3(-4.6f, 0.05f, 21f);
        go.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0, -MathF.PI / 2, 0); // +Z turned up
        var ps = go.AddComponent<ParticleSystem>();
        // At 14 a second and at most 3.5 seconds of life, about 49 particles are alive at once,
        // well under the limit of 80.
        ps.RateOverTime = 14;
        ps.StartLifetime = new MinMax(2.5f, 3.5f);
        ps.StartSpeed = new MinMax(0.8f, 1.3f);
        ps.StartSize = new MinMax(0.9f, 1.4f);
        ps.StartColor = new ColorRange(Color.FromHex("#F2EEE8"), Color.FromHex("#CFC8C0"));
        // Grows each puff from 0.6 to 2.2 times its start size as t goes from 0 to 1.
        ps.SizeOverLifetime = t => 0.6f + 1.6f * t;
        // Zero alpha at both ends lets puffs fade in and out instead of popping.
        ps.ColorOverLifetime = new Gradient(new GradientKey(0, Color.White.WithAlpha(0)), new GradientKey(0.15f, Color.White.WithAlpha(0.8f)), new GradientKey(1, Color.White.WithAlpha(0)));
        ps.SimulationSpace = SimulationSpace.World;
        ps.ShapeAngle = 12;
        ps.MaxParticles = 80;
    }

    /// <summary>
    /// The rotation is nullable because a default Quaternion is all zeros, not the identity; null
    /// is turned into the identity here. The returned object can still move, as Figure shows by
    /// adding DemoBob to it.
    /// </summary>
    private static GameObject Static(string name, Mesh mesh, Vector3 at, Material material, Quaternion? rotation = null)
    {
        var go = new GameObject(name);
        go.Transform.SetPositionAndRotation(at, rotation ?? Quaternion.Identity);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return go;
    }
}
