using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The tutorials' bubble is the scene's tutorial message screen, when the scene has a screen manager that maps it.</summary>
public sealed class UiTutorialMessages : ITutorialMessages
{
    public ITutorialMessage? Open() =>
        ScreenManager.Instance is { } screens && screens.HasTemplate(UIScreens.TutorialMessage)
            ? screens.Show(UIScreens.TutorialMessage) as ITutorialMessage
            : null;
}
