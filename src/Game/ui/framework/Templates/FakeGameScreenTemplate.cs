using Chunkshot.Engine.Scene;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The in-play screen: nothing of its own to draw, it only marks that play is on.</summary>
public static class FakeGameScreenTemplate
{
    public const string Path = "UI/Screens/GameScreen";

    public static GameObject Build()
    {
        var root = UiKit.Root("GameScreen");
        root.AddComponent<FakeGameScreen>();
        return root;
    }
}
