/*
 * Passes the screens' events on to the static LogAnalytics and keeps no state between calls.
 */
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI;

/// <summary>The screens' analytics through the publisher's log.</summary>
public sealed class PublisherScreenAnalytics : IScreenAnalytics
{
    public void Screen(string name) => LogAnalytics.Screen(name);

    public void Click(string screen, string element) => LogAnalytics.LogClick(screen, element);

    public void SlotOnScreen(string slot) => LogAnalytics.SlotOnScreen(slot);

    /// <summary>
    /// The reason is reduced to a flag: HostageDown sends true, any other reason false.
    /// </summary>
    public void Restart(GameOverReason reason) => LogAnalytics.LogRestart(reason == GameOverReason.HostageDown);
}
