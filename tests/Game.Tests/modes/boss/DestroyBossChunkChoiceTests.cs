using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>Which street a destroy-boss level builds: the debug index, a random one that avoids the last, a restart's replay.</summary>
public class DestroyBossChunkChoiceTests
{
    private const string First = "DestroyBoss_City_01", Second = "DestroyBoss_City_02";

    // A cover record for the level: not a destroy-boss one, so the random rule must run anyway.
    private static readonly string CoverOverride =
        "{\"aim_autoshoot\": 0, " + DestroyBossSceneScope.OverrideEntry("cover_mode", "Cover_Default_01") + "}";

    public static TheoryData<string, int, int, bool, bool, string, int> Starts => new()
    {
        // what, debug index, last random index, restarted, cover override, street built, last index after
        { "after the first street", -1, 0, false, false, Second, 1 },
        { "after the second street", -1, 1, false, false, First, 0 },
        { "a restart replays the last street", -1, 1, true, false, Second, 1 },
        { "a restart replays it even where a fresh pick would differ", -1, 0, true, false, First, 0 },
        { "the debug index wins and leaves the last index alone", 1, 1, false, false, Second, 1 },
        { "an override of another mode is ignored", -1, 0, false, true, Second, 1 },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_level_builds_the_street_its_rule_picks(string what, int debugIndex, int last, bool restarted, bool coverOverride, string street, int lastAfter)
    {
        using var scene = coverOverride
            ? new DestroyBossSceneScope(debugIndex, CoverOverride)
            : new DestroyBossSceneScope(debugIndex);
        var prefs = Data.PlayerPrefs.DestroyBoss;
        prefs.LastRandomLevelIndex = last;
        Var.IsRestarted = restarted;
        try
        {
            scene.Load();
            var built = Data.SceneLinks.Cover?.PatternController?.GetName();
            Assert.True(built == street && prefs.LastRandomLevelIndex == lastAfter,
                $"{what}: built {built}, last index {prefs.LastRandomLevelIndex}");
        }
        finally
        {
            prefs.LastRandomLevelIndex = -1;
            Var.IsRestarted = false;
        }
    }
}
