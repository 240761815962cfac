/*
 * Compares the picker's rows with the level catalogue loaded straight from its asset, so the
 * expected names follow the data. The menu tests start a game through DebugMenuScope, open the
 * "Cover Mode" page and read the dropdown. A choice is then checked in the player preferences,
 * where the index counts catalogue positions and not rows of the list. The closing theory checks
 * the text match alone, without a game.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Menu;
using Chunkshot.Game.Debug.Menu.Content;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The "Cover Level" picker over the cover levels catalogue: its options, its filter and what a choice stores.</summary>
public class CoverLevelPickerTests
{
    private static List<string> Catalogue() =>
        Assets.Load<CoverLevelConfig>(CoverLevelConfig.CoverPath)!.Levels.Select(l => l.GetName()).ToList();

    [Fact]
    public void The_picker_lists_select_then_every_catalogue_level_last_first_and_opens_on_the_stored_level()
    {
        using var s = new DebugMenuScope();
        var names = Catalogue();
        Assert.True(names.Count >= 3);
        s.Open();
        s.Go("Cover Mode");
        var list = s.Dropdown("Cover Level");
        Assert.Equal(["<select>", .. Enumerable.Reverse(names)], list.Options);
        Assert.Equal(0, list.Value);

        // The index is stored first and the page left and opened again, so that the new page reads
        // it. With three levels, names[1] stands at option 2 of the reversed list.
        Data.PlayerPrefs.DebugCoverLevelIndex = 1;
        s.Menu.CurrentPage!._backButton!.Click();
        s.Host.RunFrames(1);
        s.Go("Cover Mode");
        list = s.Dropdown("Cover Level");
        Assert.Equal(names[1], list.Options[list.Value]);
    }

    [Fact]
    public void A_filter_lists_the_matching_levels_in_catalogue_order_and_a_choice_stores_the_catalogue_position()
    {
        using var s = new DebugMenuScope();
        var names = Catalogue();
        // Starting from 3 makes the reset visible when a level is chosen.
        Chunkshot.Game.Core.PlayerData.Var.CurrentCoverCheckpoint = 3;
        s.Open();
        s.Go("Cover Mode");
        s.Type("Cover Level", "street");
        var expected = names.Where(n => n.Contains("street", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.NotEmpty(expected);
        var list = s.Dropdown("Cover Level");
        Assert.Equal(["<select>", .. expected], list.Options);
        Assert.Equal(0, list.Value);

        s.Choose("Cover Level", expected[^1]);
        Assert.Equal(names.IndexOf(expected[^1]), Data.PlayerPrefs.DebugCoverLevelIndex);
        Assert.True(s.Menu.IsNeedRestart);
        Assert.Equal(0, Chunkshot.Game.Core.PlayerData.Var.CurrentCoverCheckpoint);

        // With the filter cleared the last catalogue level is option 1 again, yet Count - 1 must
        // be stored.
        s.Type("Cover Level", "");
        Assert.Equal(["<select>", .. Enumerable.Reverse(names)], s.Dropdown("Cover Level").Options);
        s.Choose("Cover Level", names[^1]);
        Assert.Equal(names.Count - 1, Data.PlayerPrefs.DebugCoverLevelIndex);
        // Option 0 is "<select>", which stores -1 for no level.
        s.Choose("Cover Level", 0);
        Assert.Equal(-1, Data.PlayerPrefs.DebugCoverLevelIndex);
    }

    /// <summary>
    /// "Street.01" must fail because the dot is no wildcard; an empty pattern matches.
    /// </summary>
    [Theory]
    [InlineData("abcDEF", "cde", true)]
    [InlineData("Cover_Street_01", "STREET_0", true)]
    [InlineData("Cover_Street_01", "Street.01", false)]
    [InlineData("abc", "", true)]
    public void Contains_ignores_letter_case_and_takes_the_pattern_literally(string target, string pattern, bool expected) =>
        Assert.Equal(expected, DDMUtils.Contains(target, pattern));
}
