/*
 * Ties asset paths to the code that builds their objects, so that screens can be created by path
 * without prefab files. EnsureRegistered hands the whole table to Templates, once for each game
 * context, and ScreenManager.Show later looks a mapped path up there. The table itself is static
 * and shared, while the flag that says it was registered lives in the context's UiTemplatesState.
 * Registration has to come before the first screen is shown, because Show returns null for a path
 * that Templates does not have.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.UI.Builders;

namespace Chunkshot.Game.UI;

/// <summary>
/// Registers the object template of every screen and header the UI mapping names, each built in code,
/// under its asset path ("UI/Screens/MainMenu" for "Assets/Content/UI/Screens/MainMenu.prefab").
/// </summary>
public static class UiTemplates
{

    /// <summary>
    /// Each entry pairs a path with a delegate, so filling the table builds no objects. A new
    /// screen needs an entry here as well as one in the UI mapping. A template opened through
    /// ScreenManager.Show must also carry a BaseScreen component on the object it returns, or Show
    /// gives back null.
    /// </summary>
    private static readonly (string Path, Func<GameObject> Build)[] All =
    [
        (HeaderTemplates.Money, HeaderTemplates.BuildMoney),
        (HeaderTemplates.Gears, HeaderTemplates.BuildGears),
        (HeaderTemplates.Shield, HeaderTemplates.BuildShield),
        (HeaderTemplates.Energy, HeaderTemplates.BuildEnergy),
        (ProgressPointTemplate.Path, ProgressPointTemplate.Build),
        (FlyTextTemplate.Path, FlyTextTemplate.Build),
        (FlyItemTemplates.Coin, FlyItemTemplates.BuildCoin),
        (FlyItemTemplates.Gear, FlyItemTemplates.BuildGear),
        (LevelBarTemplate.Path, LevelBarTemplate.Build),
        (DestroyBossHealthBarTemplate.Path, DestroyBossHealthBarTemplate.Build),
        (FakeGameScreenTemplate.Path, FakeGameScreenTemplate.Build),
        (MainMenuTemplate.Path, MainMenuTemplate.Build),
        (Screens.MapPointWinBurst.Path, Screens.MapPointWinBurst.Build),
        (MapPointTemplate.Path, MapPointTemplate.Build),
        (LevelProgressTemplate.Path, LevelProgressTemplate.Build),
        (LoseScreenTemplate.Path, LoseScreenTemplate.Build),
        (WinScreenTemplate.Path, WinScreenTemplate.Build),
        (SettingsScreenTemplate.SettingsPath, SettingsScreenTemplate.BuildSettings),
        (SettingsScreenTemplate.PausePath, SettingsScreenTemplate.BuildPause),
        (RateScreenTemplate.Path, RateScreenTemplate.Build),
        (AimCursorTemplate.Path, AimCursorTemplate.Build),
        (TutorialAimCursorTemplate.Path, TutorialAimCursorTemplate.Build),
        (TutorialMessageTemplate.Path, TutorialMessageTemplate.Build),
        (FakeTutorialMessageTemplate.Path, FakeTutorialMessageTemplate.Build),
        (Events.EventMainMenuTemplate.Path, Events.EventMainMenuTemplate.Build),
        (Events.EventProgressTemplate.Path, Events.EventProgressTemplate.Build),
        (Events.EventPopupTemplate.Path, Events.EventPopupTemplate.Build),
        (Events.EventRewardScreenTemplate.Path, Events.EventRewardScreenTemplate.Build),
        (Events.NotEnoughEnergyScreenTemplate.Path, Events.NotEnoughEnergyScreenTemplate.Build),
        (Events.EventAnnouncePopupTemplate.Path, Events.EventAnnouncePopupTemplate.Build),
        (Events.BossEventPopupTemplate.Path, Events.BossEventPopupTemplate.Build),
        (BuyBoosterScreenTemplate.Path, BuyBoosterScreenTemplate.Build),
        (BoosterOfferTemplates.ShieldPath, BoosterOfferTemplates.BuildShield),
        (BoosterOfferTemplates.GunPath, BoosterOfferTemplates.BuildGun),
        (BonusLevelOfferTemplate.Path, BonusLevelOfferTemplate.Build),
        (KillCounterTemplate.Path, KillCounterTemplate.Build),
        (GearsScreenTemplates.TutorialPath, GearsScreenTemplates.BuildTutorial),
        (GearsScreenTemplates.NotEnoughPath, GearsScreenTemplates.BuildNotEnough),
        (MapHomeTemplate.Path, MapHomeTemplate.Build),
        (MapMainMenuTemplate.Path, MapMainMenuTemplate.Build),
        (CustomizeTemplates.CellPath, CustomizeTemplates.BuildCell),
        (CustomizeTemplates.GunsPath, CustomizeTemplates.BuildGuns),
        (CustomizeTemplates.CharactersPath, CustomizeTemplates.BuildCharacters),
        (CustomizeTemplates.HelicoptersPath, CustomizeTemplates.BuildHelicopters),
        (BossHealthScreenTemplate.Path, BossHealthScreenTemplate.Build),
        (BossMessageTemplate.Path, BossMessageTemplate.Build),
    ];

    /// <summary>
    /// A lazy view of the table's keys; reading it neither builds nor registers anything.
    /// </summary>
    public static IEnumerable<string> Paths => All.Select(a => a.Path);

    /// <summary>
    /// May be called repeatedly: after the first call in a context the flag turns the rest into
    /// no-ops.
    /// </summary>
    public static void EnsureRegistered()
    {
        // The flag is kept in the current context rather than in a static field, so a fresh
        // context registers the templates again.
        var state = GameContext.Current.State<UiTemplatesState>();
        if (state.Registered) return;
        // Set ahead of the loop, so a call arriving during registration returns at once.
        state.Registered = true;
        foreach (var (path, build) in All) Templates.Register(path, build);
    }
}
