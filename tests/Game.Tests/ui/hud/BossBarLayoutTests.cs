/*
 * Opens the level bar and a boss bar in one UiScope, waits a second, then collects the overlaps
 * between the boss bar's two parts and the level bar's active buttons as text, so a failure names
 * the clashing pairs.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI.Hud;

/// <summary>The boss bars under the level bar in the game's window: neither the bar nor its icon covers a level bar button.</summary>
public class BossBarLayoutTests
{
    [Theory]
    [InlineData(UIScreens.BossModeHP)]
    [InlineData(UIScreens.DestroyBossHP)]
    public void The_boss_bar_and_its_icon_leave_the_level_bars_buttons_free(UIScreens type)
    {
        using var s = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        var levelBar = s.Manager.Show(UIScreens.LevelBar)!;
        var boss = s.Manager.Show(type, true)!;
        s.Seconds(1f);

        var buttons = new List<Button>();
        levelBar.GameObject.GetComponentsInChildren(buttons);
        // With no buttons found, the loops below would compare nothing and the test would pass
        // without checking anything.
        Assert.NotEmpty(buttons);
        var parts = new[] { "Bar", "Icon" }.Select(n => boss.Transform.FindDeep(n)).ToList();
        Assert.All(parts, Assert.NotNull);
        var clashes = new List<string>();
        // Buttons inactive in the hierarchy are skipped, so a hidden one may lie under the bar
        // without failing the test.
        foreach (var part in parts)
            foreach (var button in buttons)
                if (button.GameObject.ActiveInHierarchy && button.GetComponent<UiRect>()!.ScreenRect.Overlaps(part!.GameObject.GetComponent<UiRect>()!.ScreenRect))
                    clashes.Add($"{part.GameObject.Name} over {button.GameObject.Name}");
        Assert.Empty(clashes);
    }
}
