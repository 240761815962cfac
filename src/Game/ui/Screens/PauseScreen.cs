namespace Chunkshot.Game.UI.Screens;

/// <summary>The pause popup shown when the application is paused or loses focus during play.</summary>
public class PauseScreen : BaseScreen
{
    public override UIScreens GetScreenType() => UIScreens.PauseScreen;
}
