/*
 * Runs the overlay component alone in a test host, with a built template as its prefab, and
 * compares the menu instance it holds after two openings, a close and a third opening.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Debug.Legacy;
using Chunkshot.Game.Debug.Overlays;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The cover overlay keeps at most one tabbed menu open, and opens a new one once the last has closed.</summary>
public class CoverOverlayTests
{
    [Fact]
    public void Show_debug_menu_twice_opens_one_menu_and_after_its_close_a_new_one()
    {
        using var host = TestHost.Create();
        var overlay = new GameObject("overlay").AddComponent<CoverModeDebugFunctionality>();
        overlay._debugMenuPrefab = DebugMenuTemplate.Template();
        overlay.ShowDebugMenu();
        var first = overlay._debugMenuInstance;
        overlay.ShowDebugMenu();
        Assert.NotNull(first);
        Assert.Same(first, overlay._debugMenuInstance);
        // Counting the active menus catches a second one that the overlay opened without keeping a
        // reference to it.
        var menus = new List<DebugMenu>();
        GameObject.FindActive(menus);
        Assert.Single(menus);

        host.RunFrames(1);
        first!.GetComponent<DebugMenu>()!.Close();
        host.RunFrames(1);
        overlay.ShowDebugMenu();
        Assert.NotSame(first, overlay._debugMenuInstance);
        // NotSame would also pass for null, so the new instance must be there and alive.
        Assert.False(overlay._debugMenuInstance!.IsDestroyed);
    }
}
