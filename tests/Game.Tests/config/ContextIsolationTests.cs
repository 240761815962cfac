/*
 * Checks that switches, remote settings and parsed records belong to the current host. A second
 * RemoteConfigScope opened inside the first reads defaults, and making the first host current
 * again brings its own values back. The other test covers the caches, which hand out one parsed
 * instance until ConfigCaches.ResetAll drops it.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;

namespace Chunkshot.Game.Tests.Config;

public class ContextIsolationTests
{
    [Fact]
    public void EachHostKeepsItsOwnSwitchesRemoteSettingsAndParsedRecords()
    {
        using var first = new RemoteConfigScope();
        first.Serve("""{ "chunks_per_level": 9 }""");
        GlobalSettings.HudEnabled = false;
        RemoteConfigWrapper.OverrideFilePath = "elsewhere.json";
        var firstBonus = BonusLevelsConfig.Instance;

        using (new RemoteConfigScope())
        {
            Assert.True(GlobalSettings.HudEnabled);
            Assert.Equal(3, RemoteConfigWrapper.ChunksPerLevel);
            Assert.Null(RemoteConfigWrapper.OverrideFilePath);
            Assert.NotSame(firstBonus, BonusLevelsConfig.Instance);
        }

        // The first host is made current explicitly, because the values read below depend on which
        // host is current and the inner scope had its own.
        first.Host.Host.MakeCurrent();
        Assert.False(GlobalSettings.HudEnabled);
        Assert.Equal(9, RemoteConfigWrapper.ChunksPerLevel);
        Assert.Equal("elsewhere.json", RemoteConfigWrapper.OverrideFilePath);
        Assert.Same(firstBonus, BonusLevelsConfig.Instance);
    }

    [Fact]
    public void ResettingTheCachesParsesTheCurrentRemoteValuesAgain()
    {
        using var scope = new RemoteConfigScope();
        var before = BonusLevelsConfig.Instance;
        Assert.Same(before, BonusLevelsConfig.Instance);
        ConfigCaches.ResetAll();
        Assert.NotSame(before, BonusLevelsConfig.Instance);
    }
}
