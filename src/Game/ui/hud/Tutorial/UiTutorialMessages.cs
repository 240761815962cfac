using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The tutorials' screens are the scene's tutorial message and its companion, when the scene has a screen manager that maps them.</summary>
public sealed class UiTutorialMessages : ITutorialMessages
{
    public ITutorialMessage? Open() => Show(UIScreens.TutorialMessage) as ITutorialMessage;

    public ITutorialScreen? OpenCompanion() => Show(UIScreens.FakeTutorialMessage) as ITutorialScreen;

    private static BaseScreen? Show(UIScreens key) =>
        ScreenManager.Instance is { } screens && screens.HasTemplate(key) ? screens.Show(key) : null;
}
