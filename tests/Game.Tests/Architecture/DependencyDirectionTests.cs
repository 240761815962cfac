using NetArchTest.Rules;

namespace Chunkshot.Game.Tests.Architecture;

/// <summary>A subsystem may use its own layer and the layers below it, never one above.</summary>
public class DependencyDirectionTests
{
    // The few types that may still use a higher layer, and why. The data hub holds the running level's own
    // parts by their types (the scene's player and mode links, the world and boss records): every layer reads
    // the level through it, so it names what the layers above it put there.
    private static readonly Dictionary<string, string> Allowed = new(StringComparer.Ordinal)
    {
        ["Chunkshot.Game.Core.DataHub.SceneLinks"] = "the scene's player and mode links",
        ["Chunkshot.Game.Core.DataHub.SceneLinksAdapter"] = "hands the scene's player to the links",
        ["Chunkshot.Game.Core.DataHub.ModeSceneLinks`2"] = "the cover and boss scenes' links",
        ["Chunkshot.Game.Core.DataHub.Configs"] = "the level's configuration records",
        ["Chunkshot.Game.Core.DataHub.LevelState"] = "the level's world",
        ["Chunkshot.Game.Core.DataHub.ILevelWorldRule"] = "picks the level's world",
        ["Chunkshot.Game.Core.Events.CamerasReadyEvent"] = "the links' event carrying the cover scene's cameras",
    };

    public static TheoryData<string> Layers()
    {
        var data = new TheoryData<string>();
        foreach (var (name, _) in GameLayers.BottomUp) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Layers))]
    public void NoTypeUsesALayerAboveItsOwn(string layer)
    {
        var index = Array.FindIndex(GameLayers.BottomUp, l => l.Name == layer);
        var above = GameLayers.BottomUp.Skip(index + 1).SelectMany(l => l.Namespaces).Where(n => n != GameLayers.Root).ToArray();
        if (above.Length == 0) return;
        var offenders = new List<string>();
        foreach (var ns in GameLayers.BottomUp[index].Namespaces)
        {
            var types = Types.InAssembly(typeof(Chunkshot.Game.Core.Context.GameContext).Assembly).That();
            var result = (ns == GameLayers.Root ? types.ResideInNamespaceMatching("^Chunkshot\\.Game$") : types.ResideInNamespace(ns))
                .ShouldNot().HaveDependencyOnAny(above)
                .GetResult();
            if (result.IsSuccessful) continue;
            foreach (var type in result.FailingTypes)
            {
                var name = type.FullName.Split('/')[0];
                // A type nested in an allowed one shares its reason.
                if (Allowed.ContainsKey(name)) continue;
                offenders.Add($"{type.FullName}: {type.Explanation}");
            }
        }
        Assert.True(offenders.Count == 0, $"{layer} uses layers above it:\n" + string.Join("\n", offenders.Distinct().Take(200)));
    }

    [Fact]
    public void EveryGameNamespaceBelongsToALayer()
    {
        var known = GameLayers.BottomUp.SelectMany(l => l.Namespaces).ToArray();
        var strays = typeof(Chunkshot.Game.Core.Context.GameContext).Assembly.GetTypes()
            .Select(t => t.Namespace ?? "")
            .Where(ns => ns.Length > 0 && !ns.StartsWith('<') && !known.Any(k => ns == k || (k != GameLayers.Root && ns.StartsWith(k + ".", StringComparison.Ordinal))))
            .Distinct().ToList();
        Assert.Empty(strays);
    }
}
