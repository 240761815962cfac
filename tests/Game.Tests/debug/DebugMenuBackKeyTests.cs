/*
 * Stacks a debug menu over the settings screen and presses Escape twice, checking after the first
 * press that the menu alone has closed; the flag picks the legacy or the dynamic menu.
 */
using Chunkshot.Engine.Backend;
using Chunkshot.Game.Debug.Opening;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The back key over an open debug menu closes the menu and leaves the screen beneath it open.</summary>
public class DebugMenuBackKeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_closes_the_debug_menu_first_then_the_screen_beneath(bool legacy)
    {
        using var s = new DebugMenuScope();
        var screens = ScreenManager.Instance!;
        Assert.NotNull(screens.Show(UIScreens.SettingsScreen, false));
        s.Host.RunFrames(2);
        // One of the two variables stays null in each run, so the later checks read the one the
        // flag selects.
        var legacyMenu = legacy ? DebugMenus.OpenLegacy() : null;
        var dynamicMenu = legacy ? null : s.Open();
        Assert.True(legacy ? legacyMenu != null : dynamicMenu != null);
        s.Host.RunFrames(1);

        s.Host.Input.PressKey(Key.Escape);
        s.Host.RunFrames(2);
        Assert.True(legacy ? legacyMenu!.IsClosed : dynamicMenu!.IsClosed);
        Assert.True(screens.IsScreenShown(UIScreens.SettingsScreen));

        // Closing the screen may take several frames, so the test waits up to 120.
        s.Host.Input.PressKey(Key.Escape);
        s.Host.RunUntil(() => !screens.IsScreenShown(UIScreens.SettingsScreen), 120, "the settings to close");
    }
}
