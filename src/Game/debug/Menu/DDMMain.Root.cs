using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Menu.Content;
using Chunkshot.Game.Level;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Debug.Menu;

public sealed partial class DDMMain
{
    /// <summary>The root page: the ten content pages, the console, a progress reset and the build label.</summary>
    public void MainMenuContent(DDMContext context)
    {
        HudSubmenu.Create(context);
        MotionSubmenu.Create(context);
        CustomizeSubmenu.Create(context);
        CoverModeSubmenu.Create(context);
        BossModeSubmenu.Create(context);
        ButtonsSubmenu.Create(context);
        EventSubmenu.Create(context);
        PerformanceSubmenu.Create(context);
        DifficultySubmenu.Create(context);
        DestroyBossSubmenu.Create(context);
        // The game has no in-game debug console to ask for.
        DDMButton.CreateDisabled(context, "Console");
        DDMButton.Create(context, "Reset Progress", ResetProgress);
        DDMLabel.Create(context, GetBuildVersion());
    }

    /// <summary>Every stored key goes, then the level (now level 1) loads; the restart flag is not consulted.</summary>
    public static void ResetProgress()
    {
        KeyValueStore.DeleteAll();
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
    }

    public static string GetBuildVersion() => SettingsScreen.VersionText();
}
