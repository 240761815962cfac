using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Debug.Menu;
using Chunkshot.Game.Debug.Menu.Content;

namespace Chunkshot.Bench;

/// <summary>Opening the dynamic debug menu's largest page (Motion, 30 rows) and the menu itself; target under 20 ms a page.</summary>
public sealed class DebugMenuBench : IBenchmark
{
    public string Name => "debug-menu";
    public string Description => "dynamic debug menu: the Motion page (its largest, 30 rows) built + laid out, and the menu opened on its root page; target < 20 ms";

    public void Run(string[] args)
    {
        using var host = TestHost.Create();
        Chunkshot.Engine.Logging.Log.FilterLogType = Chunkshot.Engine.Logging.LogType.Error;
        var config = DebugItemsConfig.Load();
        var menu = GameObject.Instantiate(config.MainPrefab).GetComponent<DDMMain>()!;
        menu.Init(config);
        host.RunFrames(1);
        // The page's first frame counts: its rows start (subscribe) and it is laid out and collected for drawing.
        Measure.Run("Motion page open + its first frame (then Back)", 5, 100, () =>
        {
            menu.CreatePage(MotionSubmenu.Title, MotionSubmenu.GenerateContent, false);
            Canvas.ForceUpdateCanvases();
            host.RunFrames(1);
            menu.BackMenu();
        });
        menu.CloseMenu();
        host.RunFrames(1);
        Measure.Run("menu open on the root page + layout + close", 5, 100, () =>
        {
            var m = GameObject.Instantiate(config.MainPrefab).GetComponent<DDMMain>()!;
            m.Init(config);
            Canvas.ForceUpdateCanvases();
            m.CloseMenu();
            host.RunFrames(1);
        });
    }
}
