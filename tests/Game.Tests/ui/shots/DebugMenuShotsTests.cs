using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Debug.Legacy;
using Chunkshot.Game.Debug.Menu;
using Chunkshot.Game.Debug.Menu.Content;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Game.Tests.UI.Shots;

/// <summary>
/// Every page of the dynamic debug menu and every tab of the tabbed one in a real portrait window, one PNG each in
/// screenshots/debug/, each checked to show a drawn panel that differs from the bare window. (It stands after the
/// skin shader's window test, which crashes when a street was drawn in an earlier window of the same process.)
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class DebugMenuShotsTests
{
    private const float FrameDelta = 1f / 20f;

    private static readonly (string Name, string Title, Action<DDMContext> Content)[] Pages =
    [
        ("hud", HudSubmenu.Title, HudSubmenu.GenerateContent),
        ("motion", MotionSubmenu.Title, MotionSubmenu.GenerateContent),
        ("customize", CustomizeSubmenu.Title, CustomizeSubmenu.GenerateContent),
        ("customize-1", "Customize 1", CustomizeSubmenu.GenerateContent1),
        ("customize-2", "Customize 2", CustomizeSubmenu.GenerateContent2),
        ("cover-mode", CoverModeSubmenu.Title, CoverModeSubmenu.GenerateContent),
        ("boss-mode", BossModeSubmenu.Title, BossModeSubmenu.GenerateContent),
        ("buttons", ButtonsSubmenu.Title, ButtonsSubmenu.GenerateContent),
        ("events", EventSubmenu.Title, EventSubmenu.GenerateContent),
        ("performance", PerformanceSubmenu.Title, PerformanceSubmenu.GenerateContent),
        ("difficulty", DifficultySubmenu.Title, DifficultySubmenu.GenerateContent),
        ("destroy-boss-mode", DestroyBossSubmenu.Title, DestroyBossSubmenu.GenerateContent),
    ];

    [DisplayFact]
    public void Every_debug_page_and_tab_renders_as_a_panel_over_the_level()
    {
        var folder = WindowShots.Folder("debug");
        var failures = new List<string>();
        using (var window = WindowHost.Open(540, 960, "Chunkshot debug", FrameDelta))
        {
            var host = window.Host;
            // A bare window: the panel covers the screen, and a street drawn here is what the next window test trips on.
            var street = Path.Combine(folder, "bare.png");
            Settle(host);
            host.RunFrame(street);
            var backdrop = PngImage.Read(File.ReadAllBytes(street));
            void Shot(string name)
            {
                Settle(host);
                var path = Path.Combine(folder, name + ".png");
                host.RunFrame(path);
                var image = PngImage.Read(File.ReadAllBytes(path));
                var check = PictureCheck.Of(image);
                double changed = WindowShots.ChangedShare(backdrop, image);
                if (!check.LooksDrawn || changed < 0.3) failures.Add($"{name}: {check}, {changed:P1} differs from the bare window");
            }

            var config = DebugItemsConfig.Load();
            var menu = GameObject.Instantiate(config.MainPrefab).GetComponent<DDMMain>()!;
            menu.Init(config);
            Shot("main-menu");
            foreach (var (name, title, content) in Pages)
            {
                menu.CreatePage(title, content, false);
                Shot(name);
                if (name == "motion")
                {
                    UiRect.Of(menu.CurrentPage!.ContentParent.GameObject);
                    menu.CurrentPage.ContentParent.Parent!.GetComponent<ScrollRect>()!.VerticalNormalizedPosition = 0f;
                    Shot("motion-end");
                }
                menu.BackMenu();
            }
            menu.CloseMenu();
            host.RunFrame();

            var legacy = DebugMenuTemplate.Instantiate()!.GetComponent<DebugMenu>()!;
            host.RunFrame();
            for (int tab = 0; tab < legacy.tabs.Length; tab++)
            {
                legacy.SetCurrentTab(tab);
                Shot("legacy-" + DebugMenuTemplate.TabNames[tab].ToLowerInvariant());
            }
            // Its own close, which takes it out of the picture before it goes.
            legacy.Close();
            host.RunFrame();
            // What this test let go of is collected while its window still lives, not in the next test's.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            host.RunFrame();
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static void Settle(EngineHost host)
    {
        for (int i = 0; i < 4; i++) host.RunFrame();
    }
}
