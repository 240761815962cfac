using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Legacy;
using Chunkshot.Game.Debug.Menu;
using Chunkshot.Game.Debug.Overlays;

namespace Chunkshot.Game.Debug.Opening;

/// <summary>
/// Opens the two debug menus, only while the debug switch is on ("--debug", or the stored debug flag): the dynamic
/// menu on its root page, the tabbed menu through the cover overlay in cover levels and directly elsewhere.
/// </summary>
public static class DebugMenus
{
    private static DebugMenusState S => GameContext.Current.State<DebugMenusState>();

    public static bool IsEnabled => S.Switch || Data.PlayerPrefs.Debug.MenusEnabled;

    public static void SetSwitch(bool on) => S.Switch = on;

    public static DDMMain? Dynamic => S.Dynamic is { IsDestroyed: false, IsClosed: false } open ? open : null;

    public static DebugMenu? Legacy => S.Legacy is { IsDestroyed: false } go ? go.GetComponent<DebugMenu>() : null;

    public static bool AnyOpen => Dynamic != null || Legacy != null;

    /// <summary>The dynamic menu on its root page (the open one when it is up); none while the switch is off.</summary>
    public static DDMMain? OpenDynamic()
    {
        if (!IsEnabled) return null;
        if (Dynamic is { } open) return open;
        var config = DebugItemsConfig.Load();
        var main = GameObject.Instantiate(config.MainPrefab).GetComponent<DDMMain>()!;
        main.Init(config);
        S.Dynamic = main;
        return main;
    }

    public static DebugMenu? OpenLegacy()
    {
        if (!IsEnabled) return null;
        if (Legacy is { } open) return open;
        var cover = new List<CoverModeDebugFunctionality>();
        GameObject.FindActive(cover);
        if (cover.Count > 0)
        {
            cover[0].ShowDebugMenu();
            S.Legacy = cover[0]._debugMenuInstance;
        }
        else S.Legacy = DebugMenuTemplate.Instantiate();
        return Legacy;
    }
}
