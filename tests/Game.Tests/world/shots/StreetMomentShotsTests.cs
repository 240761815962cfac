using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Tests.Chunks;
using Chunkshot.Game.World;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;
using Chunkshot.Game.World.Killing;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Game.Tests.World.Shots;

/// <summary>
/// The street chunks' moments in a real window, lit in the cuba world as the street levels are: the statue that
/// topples onto its gunman, the billboard that comes down on the sandbag guard, the transformer that blows beside
/// the kerb gunman, the hydrant that bursts. Pictures go to screenshots/world/moments/.
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class StreetMomentShotsTests
{
    private const float Step = 0.3f;

    [DisplayFact]
    public void The_street_chunks_moments_play_out_on_screen()
    {
        var folder = WindowShots.Folder(Path.Combine("world", "moments"));
        using var window = WindowHost.Open(540, 960, "Chunkshot street moments");
        Stage();
        var statueChunk = Chunk("Street_Middle_01", 0f);
        var billboardChunk = Chunk("Street_Middle_03", 40f);
        var transformerChunk = Chunk("Street_Entrance_01", 80f);
        var classic = new ClassicExplosions(new ExplosionManager(Camera.Main));
        classic.Init();
        window.RunFrames(5);

        // The statue beside the gunman at the dumpster.
        Look(new Vector3(-2.5f, 3.4f, -10f), new Vector3(-4.8f, 1.3f, -2f));
        var figure = statueChunk.Transform.FindDeep("Statue")!.Find("Figure")!.GameObject;
        var gunman = Nearest(statueChunk, figure.Transform.Position);
        var statueShots = Moment(window, folder, "statue", () =>
            figure.GetComponent<IHitTarget>()!.Shoot(8f, figure.Transform.Position + Vector3.UnitY, Vector3.UnitZ), 7);
        Assert.True(gunman.IsKilled, "the toppled statue kills the gunman beside it");
        // Here it comes to rest across the dumpster behind him.
        Assert.True(figure.Transform.Up.Y < 0.7f, $"the figure still stands, up {figure.Transform.Up}");

        // The hydrant at the kerb.
        Look(new Vector3(0.5f, 2.6f, -8f), new Vector3(-1.4f, 1.2f, -2.5f));
        var hydrant = statueChunk.Transform.FindDeep("Hydrant")!.GameObject;
        Moment(window, folder, "hydrant", () =>
            hydrant.GetComponent<IHitTarget>()!.Shoot(8f, hydrant.Transform.Position + new Vector3(0, 0.5f, 0), Vector3.UnitZ), 5);
        Assert.False(hydrant.GetComponent<Rigidbody>()!.IsKinematic);

        // The billboard over the right-hand sandbags.
        Look(new Vector3(41.5f, 3.6f, -10f), new Vector3(43.5f, 2f, -1f));
        var board = billboardChunk.Transform.FindDeep("HangingBillboard")!.Find("Board")!;
        var guard = Nearest(billboardChunk, board.Position + Chunkshot.Game.Chunks.Prefabs.World.BillboardPrefab.Drop);
        Moment(window, folder, "billboard", () => board.GetComponent<IHitTarget>()!.Shoot(8f, board.Position, Vector3.UnitZ), 6);
        Assert.True(board.GetComponent<KillingRigidbodyAnimated>()!.IsFinished);
        Assert.True(guard.IsKilled, "the billboard comes down on the guard below");

        // The transformer beside the kerb gunman: four shots make it spark, the fifth blows it.
        Look(new Vector3(84.5f, 3.2f, -11f), new Vector3(85.2f, 1.2f, -2.6f));
        var transformer = transformerChunk.Transform.FindDeep("Transformer")!.GetComponent<TransformerDestroyer>()!;
        var kerb = Nearest(transformerChunk, transformer.Transform.Position);
        for (int shot = 0; shot < 4; shot++) transformer.Shoot(8f, transformer.Transform.Position, Vector3.UnitZ);
        Moment(window, folder, "transformer", () => transformer.Shoot(8f, transformer.Transform.Position, Vector3.UnitZ), 5);
        classic.DeInit();
        Assert.True(transformer.IsKilled);
        Assert.True(kerb.IsKilled, "the transformer's blast kills the kerb gunman");

        var before = PngImage.Read(File.ReadAllBytes(statueShots[0]));
        var after = PngImage.Read(File.ReadAllBytes(statueShots[^1]));
        Assert.True(PictureCheck.Of(after).LooksDrawn, PictureCheck.Of(after).ToString());
        Assert.True(WindowShots.ChangedShare(before, after) > 0.01, "the statue's fall does not show");
    }

    // The level's look without its flow: the cuba world's palette, a sun, the combat effects and their pool.
    private static void Stage()
    {
        Chunkshot.Game.Meta.Skins.Content.SkinContent.Register();
        ClassicChunkPrefabs.Register();
        CombatTemplates.RegisterAll();
        Chunkshot.Game.Debug.Showcase.ShowcaseSkins.Register();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        _ = new PoolManager(GlobalSettings.PerformanceLowEffects);
        var world = Assets.Load<WorldsConfig>(WorldsConfig.Path)!.GetWorldById("cuba")!;
        Data.LevelState.World = world;
        Data.LevelState.LevelStarted = true;
        var sun = new GameObject(WorldLook.SunName);
        sun.Transform.Rotation = Engine.Mathx.Rotations.Euler(45, 150, 0);
        WorldLook.Apply(world, sun.AddComponent<Light>());
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.FieldOfView = 60f;
    }

    private static GameObject Chunk(string name, float x)
    {
        var root = ChunkEditor.InstantiateChunk(new TextAsset(name, ChunkCorpus.Built(name)), new GameObject("Level " + name).Transform);
        root.Transform.Position = new Vector3(x, 0, 0);
        // Its enemies are up, as when the camera reaches a chunk.
        var enemies = new List<Killable>();
        root.GetComponentsInChildren(enemies);
        foreach (var enemy in enemies) enemy.Activate();
        return root;
    }

    private static void Look(Vector3 from, Vector3 at)
    {
        var camera = Camera.Main!.Transform;
        camera.Position = from;
        camera.LookAt(at);
    }

    private static IKillable Nearest(GameObject chunk, Vector3 to)
    {
        var all = new List<Killable>();
        chunk.GetComponentsInChildren(all);
        return all.OrderBy(k => Vector3.DistanceSquared(k.Transform.Position, to)).First();
    }

    // A picture before, the act, then a picture every step of game time.
    private static List<string> Moment(WindowHost window, string folder, string name, Action act, int pictures)
    {
        var shots = new List<string>();
        string Shot(int i) => Path.Combine(folder, $"{name}_{i}.png");
        window.Host.RunFrame(Shot(0));
        shots.Add(Shot(0));
        act();
        for (int i = 1; i <= pictures; i++)
        {
            window.RunFrames((int)(Step / WindowTests.FrameDelta) - 1);
            window.Host.RunFrame(Shot(i));
            shots.Add(Shot(i));
        }
        return shots;
    }
}
