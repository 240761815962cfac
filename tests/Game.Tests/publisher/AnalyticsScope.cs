using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Publisher;

/// <summary>A started SDK with the analytics of one level scene in the given mode; the level state put back afterwards.</summary>
internal sealed class AnalyticsScope : IDisposable
{
    public AnalyticsScope(GameMode mode = GameMode.AroundTower)
    {
        Sdk = new PublisherScope(null, "--consent", "accept");
        Sdk.StartSdk();
        Sources = new AnalyticsSourcesStub(GameContext.Current.Require<IAnalyticsSources>());
        GameContext.Current.Provide<IAnalyticsSources>(Sources);
        Data.LevelState.Mode = mode;
        LogAnalytics.Init(mode);
    }

    public PublisherScope Sdk { get; }

    /// <summary>The analytics' answers from the game above, for a test to replace.</summary>
    public AnalyticsSourcesStub Sources { get; }

    public AnalyticsRow LastRow(string name) => Sdk.RowsNamed(name).Last();

    /// <summary>The JSON data of the last row of that name, as key/value pairs in order.</summary>
    public List<KeyValuePair<string, string>> LastData(string name) => DataOf(LastRow(name).extra);

    public static List<KeyValuePair<string, string>> DataOf(string json)
    {
        using var document = System.Text.Json.JsonDocument.Parse(json);
        return document.RootElement.EnumerateObject().Select(p => new KeyValuePair<string, string>(p.Name,
            p.Value.ValueKind == System.Text.Json.JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText())).ToList();
    }

    public static string Value(List<KeyValuePair<string, string>> data, string key) => data.Single(p => p.Key == key).Value;

    public void Dispose()
    {
        LogAnalytics.DeInit();
        Data.LevelState.Mode = GameMode.AroundTower;
        Var.IsEventPlayActive = false;
        Sdk.Dispose();
    }
}

internal sealed record TestPattern(string Name, int Explosives, int Enemies, bool Inactive = false) : ILoggablePattern
{
    public string GetName() => Name;
    public int GetExplosivesCount() => Explosives;
    public int GetEnemiesCount() => Enemies;
    public bool IsInactive() => Inactive;
}
