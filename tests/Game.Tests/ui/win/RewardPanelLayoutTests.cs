/*
 * Opens the win screen with the skin reward bar one step from full, waits until the reward is
 * offered, and compares the screen rectangles of the offer panel and the level label.
 */
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.UI.Elements.WinScreenElements;

namespace Chunkshot.Game.Tests.UI.Win;

/// <summary>The offered reward's panel on the win screen, laid out in the game's window.</summary>
public class RewardPanelLayoutTests
{
    [Fact]
    public void The_panel_leaves_the_won_level_number_above_it_in_view()
    {
        using var s = new WinScope("""{"clothes_customize_start_level": 1}""");
        foreach (var id in RewardResolver.GetOrderCharacters().Take(3)) Var.SetOwnedCharacter(id);
        // Three steps are stored and a bar takes four, so this win completes it and brings up the
        // panel; without that there would be nothing to measure.
        Var.LevelRewardProgress = 3;
        var win = s.Win(4);
        s.Ui.Seconds(3f);
        var progress = Assert.IsType<Progress>(win._progress);
        Assert.True(progress.Offering);

        var label = win._header!.CurrentHeader!.Transform.Find("TextLevel")!.GameObject.GetComponent<Text>()!;
        // An inactive or wrong label could pass the overlap check without proving anything, so its
        // visibility and text are checked first.
        Assert.True(label.GameObject.ActiveInHierarchy);
        Assert.Equal("LEVEL 4", label.Value);
        var labelBox = label.GetComponent<UiRect>()!.ScreenRect;
        var panelBox = progress._rewardGO!.GetComponent<UiRect>()!.ScreenRect;
        Assert.False(panelBox.Overlaps(labelBox), $"the panel {panelBox} covers the level label {labelBox}");
    }
}
