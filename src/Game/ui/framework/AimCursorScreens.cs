using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.UI;

/// <summary>The scene's aim cursor screens, hidden through its screen manager.</summary>
public sealed class AimCursorScreens : IAimCursorScreens
{
    public void Hide()
    {
        if (ScreenManager.Instance is not { } screens) return;
        screens.Hide(UIScreens.AimCursor);
        screens.Hide(UIScreens.TutorialAimCursor);
    }
}
