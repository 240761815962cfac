using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.UI;

/// <summary>The analytics events the screens report.</summary>
public interface IScreenAnalytics
{
    /// <summary>A screen opened, by its key's name.</summary>
    void Screen(string name);

    /// <summary>A click on (screen, element).</summary>
    void Click(string screen, string element);

    /// <summary>A rewarded placement shown on screen.</summary>
    void SlotOnScreen(string slot);

    /// <summary>A level restarted from the lose screen, with the reason it was lost.</summary>
    void Restart(GameOverReason reason);
}
