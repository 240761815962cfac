using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Tests.Gameplay.Killables;

/// <summary>The characters' skin and health tables are the data hub's: its per-level reset decides which are read again.</summary>
public sealed class CharacterTableCacheTests : IDisposable
{
    private readonly TestHost _host = TestHost.Create();
    private string? _registered;

    public void Dispose()
    {
        if (_registered != null) Assets.UnregisterMemory(_registered);
        _host.Dispose();
    }

    public static TheoryData<string, HealthType, bool> Tables() => new()
    {
        // The hostage table is dropped at every level's end; the enemy table is kept for the run.
        { CharacterSkinConfig.HostagePath, HealthType.Hostage, true },
        { CharacterSkinConfig.EnemyPath, HealthType.Simple, false },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_skin_table_is_read_again_after_the_level_reset_only_when_the_hub_drops_it(string path, HealthType type, bool dropped)
    {
        Data.PlayerPrefs.EnemyCustomSkin = "Men";
        Table(path, "first");
        Assert.Equal("first", InfoOfSkinFor(type));

        Table(path, "second");
        Assert.Equal("first", InfoOfSkinFor(type));
        Data.Configs.DeInit();

        Assert.Equal(dropped ? "second" : "first", InfoOfSkinFor(type));
    }

    [Fact]
    public void The_health_table_is_the_hubs_and_outlives_the_level_reset()
    {
        var table = HealthConfig.Shared;
        Assert.Same(Data.Configs.HealthConfig, table);
        Data.Configs.DeInit();
        Assert.Same(table, HealthConfig.Shared);
    }

    private void Table(string path, string info)
    {
        var table = new CharacterSkinConfig
        {
            _skins = [new CharacterSkinConfig.CharacterSkinInfo { _name = "Men", _additionalInfo = info }],
        };
        Assets.RegisterMemory(path, table);
        _registered = path;
    }

    // Which table entry was chosen shows in the preference the generator leaves for the skin components.
    private static string InfoOfSkinFor(HealthType type)
    {
        KillableSkinGenerator.GetSkin(type);
        return type == HealthType.Simple ? Data.PlayerPrefs.EnemyCustomSkinAdditionalInfo : Data.PlayerPrefs.HostageCustomSkinAdditionalInfo;
    }
}
