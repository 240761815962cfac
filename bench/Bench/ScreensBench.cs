using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Bench;

/// <summary>Cost of the main road's screens: opening one from its template and closing it, and a laid-out frame with it up.</summary>
public sealed class ScreensBench : IBenchmark
{
    public string Name => "screens";
    public string Description => "win, lose and main menu: Show + set-up + Close with the animation cut + 2 headless frames, and one layout pass with the win screen up";

    public void Run(string[] args)
    {
        using var host = TestHost.Create();
        // The screens log every step of a close; keep the figures readable.
        Chunkshot.Engine.Logging.Log.FilterLogType = Chunkshot.Engine.Logging.LogType.Error;
        ScreenManager.SetMapping(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        var manager = UiRoot.Create();
        BaseScreen.CloseAnimationTimeout = 0f;
        var kills = new CommonWinLogic.WinResultData(12, 2, 0, 1, 0, 0, 0, false);
        Measure.Run("win screen open + Init + close", 10, 200, () =>
        {
            var win = (WinScreen)manager.Show(UIScreens.LevelCompleteScreen)!;
            win.Init(7, LevelType.Simple, kills, null, false);
            Drop(host, manager, win);
        });
        Measure.Run("lose screen open + info + close", 10, 200, () =>
        {
            var lose = (LoseScreen)manager.Show(UIScreens.GameOverScreen)!;
            lose.SetGameOverInfo(new LoseScreen.GameOverInfo(7, 2, 5, GameOverReason.PlayerKilled, LoseScreen.GameOverLevelType.Simple));
            Drop(host, manager, lose);
        });
        Measure.Run("main menu open + close", 10, 200, () => Drop(host, manager, manager.Show(UIScreens.MainMenu)!));
        manager.Show(UIScreens.LevelCompleteScreen);
        Measure.Run("layout pass, win screen up", 20, 500, Canvas.ForceUpdateCanvases, "us");
    }

    // The close with its animation cut at once (time-out 0), and the two frames that end and destroy it.
    private static void Drop(TestHost host, ScreenManager manager, BaseScreen screen)
    {
        screen.Close();
        host.RunFrames(2);
    }
}
