/*
 * Stands in for the screens that level steps open, adding an entry to Opened in call order so that
 * a test can check what was shown and when. An offer comes back as a Screen that stays open until
 * the test calls Close, which raises Closed for its subscribers.
 */
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Level;

/// <summary>Screens that record what the steps open, with offers the test closes.</summary>
internal sealed class FakeScreens : ILevelScreens
{
    public sealed class Screen : ILevelScreen
    {
        public event Action? Closed;
        public void Close() => Closed?.Invoke();
    }

    public readonly List<string> Opened = new();
    public readonly PlaceholderLevelBar Bar = new();
    public Screen? Booster, Bonus;
    public BonusLevel? OfferedBonus;
    private bool _barOpen;

    public IMainMenu? ShowMainMenu() => null;
    public IMainMenu? OpenMainMenu => null;

    public ILevelBar? ShowLevelBar()
    {
        Opened.Add("LevelBar");
        // OpenLevelBar returns null until this is set, then the same Bar each time; nothing here
        // clears it.
        _barOpen = true;
        return Bar;
    }

    public ILevelBar? OpenLevelBar => _barOpen ? Bar : null;
    public void ShowEventPopup(EventPopupState state) => Opened.Add("EventPopup " + state);
    public void ShowBossEventPopup(BossEventPopupState state) => Opened.Add("BossEventPopup " + state);

    public ILevelScreen? ShowBuyBoosterScreen()
    {
        Opened.Add("BuyBooster");
        // A further call replaces Booster, so the field reaches only the newest offer.
        return Booster = new Screen();
    }

    public ILevelScreen? ShowBonusLevelOffer(BonusLevel bonus)
    {
        Opened.Add("BonusLevel");
        OfferedBonus = bonus;
        return Bonus = new Screen();
    }

    public void ShowBossMessage(LevelType levelType) => Opened.Add("BossMessage:" + levelType);
    public void ShowGameScreen() => Opened.Add("GameScreen");
    public void ShowAimCursors() => Opened.Add("AimCursors");
}
