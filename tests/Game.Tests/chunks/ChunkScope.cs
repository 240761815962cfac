using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>A headless host with a level root, a template table of the test's choosing and captured log.</summary>
internal sealed class ChunkScope : IDisposable
{
    // The table the loading scene had handed over, put back afterwards (none: the shipped one loads).
    private readonly object? _handedOver = GlobalSettings.GetChunkPrefabConfig<object>();

    public ChunkScope(ChunkPrefabConfig? config = null)
    {
        Host = TestHost.Create();
        Log = new LogCapture();
        Config = config ?? new ChunkPrefabConfig();
        GlobalSettings.SetChunkPrefabConfig(Config);
        Root = new GameObject("Level");
        // Enemies in chunks dress in skins at wake-up; give them the stand-ins the game registers at start-up.
        Chunkshot.Game.Debug.Showcase.ShowcaseSkins.Register();
        // Each host keeps its own templates: the block tests' small ones go into this one.
        BlockFixture.Register();
    }

    public TestHost Host { get; }
    public LogCapture Log { get; }
    public ChunkPrefabConfig Config { get; }
    public GameObject Root { get; }

    public GameObject Read(byte[] bytes, string name = "Test") => ChunkEditor.InstantiateChunk(new TextAsset(name, bytes), Root.Transform);

    /// <summary>Every object under the level root, depth first.</summary>
    public List<Transform> AllObjects()
    {
        var all = new List<Transform>();
        void Walk(Transform t)
        {
            for (int i = 0; i < t.ChildCount; i++)
            {
                all.Add(t.GetChild(i));
                Walk(t.GetChild(i));
            }
        }
        Walk(Root.Transform);
        return all;
    }

    public void Dispose()
    {
        GlobalSettings.SetChunkPrefabConfig(_handedOver!);
        Templates.ClearBuilt();
        Log.Dispose();
        Host.Dispose();
    }
}
