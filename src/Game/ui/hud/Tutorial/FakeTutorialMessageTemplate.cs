using Chunkshot.Engine.Scene;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Builders;

/// <summary>The template of the screen the shoot tutorials open beside their message: nothing to draw.</summary>
public static class FakeTutorialMessageTemplate
{
    public const string Path = "UI/Screens/FakeTutorialMessage";

    public static GameObject Build()
    {
        var root = UiKit.Root("FakeTutorialMessage");
        root.AddComponent<FakeTutorialMessage>();
        return root;
    }
}
