namespace Chunkshot.Game.UI;

/// <summary>The in-play screen the start animation opens and the scene controllers hide at the end of a level.</summary>
public sealed class FakeGameScreen : BaseScreen
{
    public override UIScreens GetScreenType() => UIScreens.GameScreen;
}
