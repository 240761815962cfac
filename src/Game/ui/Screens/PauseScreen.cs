using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The pause popup shown when the application is paused or loses focus during play.</summary>
public class PauseScreen : BaseScreen
{
    /// <summary>Sent when the home button is pressed, before the pause screen closes.</summary>
    public sealed class HomeButtonPressedEvent : GameEvent
    {
    }
}
