using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.UI;

/// <summary>
/// The screens the level start sequence opens, served by the scene's screen manager. A screen this build
/// has no template for is not opened: the steps that would wait for it are handed none and go on.
/// </summary>
public sealed class UiLevelScreens : ILevelScreens
{
    private static ScreenManager? Manager => ScreenManager.Instance;

    public IMainMenu? ShowMainMenu() => Open(UIScreens.MainMenu) as IMainMenu;

    public IMainMenu? OpenMainMenu => Manager?.TryGetScreen(UIScreens.MainMenu) as IMainMenu;

    public ILevelBar? ShowLevelBar() => Open(UIScreens.LevelBar) as ILevelBar;

    public ILevelBar? OpenLevelBar => Manager?.TryGetScreen(UIScreens.LevelBar) as ILevelBar;

    public void ShowEventPopup(EventPopupState state)
    {
        if (Open(UIScreens.EventPopup) is IEventPopup popup) popup.Init(state);
    }

    public void ShowBossEventPopup(BossEventPopupState state)
    {
        if (Open(UIScreens.BossEventPopup) is IBossEventPopup popup) popup.Init(state);
    }

    public ILevelScreen? ShowBuyBoosterScreen() => Open(UIScreens.BuyBoosterScreen);

    /// <summary>Opens the offer (when the build has its screen), tells it the bonus level and lets the progress screen make way.</summary>
    public ILevelScreen? ShowBonusLevelOffer(BonusLevel bonus)
    {
        var screen = Open(UIScreens.BonusLevelScreen);
        if (screen == null) return null;
        if (screen is IBonusLevelOfferScreen offer) offer.Offer(bonus);
        GlobalEventDispatcher.Instance.Dispatch(new BonusLevelOfferShownEvent());
        return screen;
    }

    public void ShowBossMessage(LevelType levelType)
    {
        if (Open(UIScreens.BossMessage) is Screens.BossMessage message) message.Init(levelType);
    }

    public void ShowGameScreen() => Open(UIScreens.GameScreen);

    public void ShowAimCursors()
    {
        Open(UIScreens.AimCursor, showInNotHide: true);
        // The aim hint teaches a person; a run with the HUD off (the bot's) has nobody to teach.
        if (GlobalSettings.HudEnabled) Open(UIScreens.TutorialAimCursor);
    }

    public void ShowKillCounter() => Open(UIScreens.CoverModeKillCounter, showInNotHide: true);

    private static BaseScreen? Open(UIScreens key, bool showInNotHide = false) =>
        Manager is { } m && m.HasTemplate(key) ? m.Show(key, showInNotHide) : null;
}
