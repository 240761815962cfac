namespace Chunkshot.Game.World.Tutorials;

/// <summary>
/// How tutorials open their bubble. The stand-in is the world-space bubble; the screen manager's tutorial
/// message screen can take over by replacing <see cref="OpenMessage"/>.
/// </summary>
public static class TutorialScreens
{
    public static Func<ITutorialMessage?> OpenMessage { get; set; } = TutorialBubble.Open;

    /// <summary>The stand-in again (level teardown and tests).</summary>
    public static void Reset() => OpenMessage = TutorialBubble.Open;
}
