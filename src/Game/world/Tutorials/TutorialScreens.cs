using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// How tutorials open their screens: through <see cref="ITutorialMessages"/> when the game context provides it
/// (the screen manager's tutorial screens), else, or when that opens none, the world-space bubble and a bare companion.
/// </summary>
public static class TutorialScreens
{
    public static ITutorialMessage? OpenMessage() =>
        GameContext.Current.Service<ITutorialMessages>() is { } messages ? messages.Open() ?? TutorialBubble.Open() : TutorialBubble.Open();

    public static ITutorialScreen OpenCompanion() =>
        GameContext.Current.Service<ITutorialMessages>()?.OpenCompanion() ?? new TutorialCompanion();
}
