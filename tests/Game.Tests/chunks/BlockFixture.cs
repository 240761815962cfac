/*
 * Supplies the chunk tests with nine small templates, the table that gives them ids, and helpers
 * that turn a list of ids into built objects. Config registers the factories and returns a table
 * whose paths match them, File makes a chunk in memory from ids, and Build sends that chunk
 * through its byte form before creating objects under the scope's root. The ids, the table and the
 * registered paths have to agree, because a chunk record carries just the number.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.World.Launchers;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>
/// Small templates carrying the components the blocks configure, a table for them, and a way to put a
/// chunk made in memory through bytes and the reader.
/// </summary>
internal static class BlockFixture
{
    /// <summary>
    /// Ids as stored in PrefabId. They start at 1 because 0 marks an object without a template.
    /// </summary>
    public const ushort Enemy = 1, Flyer = 2, Linked = 3, Bomb = 4, Rail = 5, Cart = 6, Body = 7, Sphere = 8, Launcher = 9;

    public static ChunkPrefabConfig Config()
    {
        // Registration comes first so that each path in the table has a factory by the time a
        // template is asked for.
        Register();
        return new ChunkPrefabConfig
        {
            _prefabs =
            [
                new(Enemy, "Tests/Chunks/Enemy"), new(Flyer, "Tests/Chunks/Flyer"), new(Linked, "Tests/Chunks/Linked"),
                new(Bomb, "Tests/Chunks/Bomb"), new(Rail, "Tests/Chunks/Rail"), new(Cart, "Tests/Chunks/Cart"),
                new(Body, "Tests/Chunks/Body"), new(Sphere, "Tests/Chunks/Sphere"), new(Launcher, "Tests/Chunks/Launcher"),
            ],
        };
    }

    /// <summary>A file of the given objects (template ids, 0 for empty), each a direct child of the level root.</summary>
    public static ChunkFile File(params ushort[] prefabs)
    {
        var file = new ChunkFile("blocks");
        // The id equals the list index and no hierarchy record is added. File(Bomb, 0) gives O0
        // with id 0 and template 4, then O1 with id 1 and no template.
        for (int i = 0; i < prefabs.Length; i++) file.Transforms.Add(new ChunkTransformData { Id = (ushort)i, Name = "O" + i, PrefabId = prefabs[i] });
        return file;
    }

    /// <summary>Writes the file, reads it back and builds it, as a level would.</summary>
    public static ChunkObjects Build(ChunkScope scope, ChunkFile file)
    {
        // Going through Write and Parse means the builder sees what the bytes hold, not the values
        // set in memory. The template check runs before Build, so a block that does not suit its
        // template is refused while there are no objects yet.
        var read = ChunkFile.Parse(file.Name, file.Write());
        read.Extensions.CheckTemplates(new ChunkTemplateCheck(read, scope.Config));
        return ChunkEditor.Build(read, scope.Config, scope.Root.Transform);
    }

    /// <summary>
    /// Runs on each Config call, so the same paths are registered repeatedly. Each factory makes a
    /// new object when it is invoked.
    /// </summary>
    public static void Register()
    {
        Templates.Register("Tests/Chunks/Enemy", () =>
        {
            var go = new GameObject("Enemy");
            var e = go.AddComponent<Enemy>();
            e._phases = [new EnemyPhase { _attentionPercent = 0.1f }, new EnemyPhase { _attentionPercent = 0.5f }];
            go.AddComponent<DifficultyEnemyEnabler>();
            return go;
        });
        Templates.Register("Tests/Chunks/Flyer", () =>
        {
            var go = new GameObject("Flyer");
            go.AddComponent<Enemy>();
            go.AddComponent<AirEnemyMovement>()._endPoint = new(1, 2, 3);
            return go;
        });
        Templates.Register("Tests/Chunks/Linked", () =>
        {
            var go = new GameObject("Linked");
            var a = new GameObject("A");
            var b = new GameObject("B");
            a.Transform.SetParent(go.Transform, false);
            b.Transform.SetParent(go.Transform, false);
            b.Transform.LocalPosition = new(0, 1, 0);
            // Two children are linked, so entry 1 is B and key 2 has no link, which the authoring
            // tests use as a refused case.
            go.AddComponent<ChildTransformLink>().Links = [a.Transform, b.Transform];
            return go;
        });
        Templates.Register("Tests/Chunks/Bomb", () =>
        {
            var go = new GameObject("Bomb");
            var e = go.AddComponent<Explosive>();
            e._slowTime = false;
            e._explosionRadius = 9;
            return go;
        });
        Templates.Register("Tests/Chunks/Rail", () =>
        {
            var go = new GameObject("Rail");
            go.AddComponent<SmoothPath>().Waypoints = [new PathWaypoint(new(5, 5, 5))];
            return go;
        });
        Templates.Register("Tests/Chunks/Cart", () =>
        {
            var go = new GameObject("Cart");
            go.AddComponent<DollyCart>();
            return go;
        });
        Templates.Register("Tests/Chunks/Body", () =>
        {
            var go = new GameObject("Body");
            go.AddComponent<BoxCollider>();
            var body = go.AddComponent<Rigidbody>();
            body.Mass = 5;
            body.IsKinematic = true;
            return go;
        });
        Templates.Register("Tests/Chunks/Sphere", () =>
        {
            var go = new GameObject("Sphere");
            go.AddComponent<EnergySphereTutorial>();
            return go;
        });
        Templates.Register("Tests/Chunks/Launcher", () =>
        {
            var go = new GameObject("Launcher");
            go.AddComponent<RigidbodyLauncher>();
            return go;
        });
    }
}
