using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// How tutorials open their bubble: the world-space bubble unless the game context provides
/// <see cref="ITutorialMessages"/> (the screen manager's tutorial message screen can take over so).
/// </summary>
public static class TutorialScreens
{
    public static ITutorialMessage? OpenMessage() =>
        GameContext.Current.Service<ITutorialMessages>() is { } messages ? messages.Open() : TutorialBubble.Open();
}
