using AssetStore = Chunkshot.Engine.Assets.Assets;

namespace Chunkshot.Engine.Tests.Assets;

/// <summary>Each test gets an empty content folder of its own and a fresh asset cache.</summary>
public abstract class AssetsFixture : IsolatedTest
{
    protected AssetsFixture()
    {
        AssetStore.Reset();
        AssetStore.Root = Temp.Path;
    }

    public override void Dispose()
    {
        Chunkshot.Engine.Assets.AssetFileReader.BeforeRead = null;
        AssetStore.WaitForPendingReads(TimeSpan.FromSeconds(10));
        AssetStore.Reset();
        base.Dispose();
    }
}
