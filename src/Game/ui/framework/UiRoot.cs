using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI;

/// <summary>A scene's UI canvas with its screen manager (which makes the two screen parents itself).</summary>
public static class UiRoot
{
    public static ScreenManager Create(string name = "UI", int sortOrder = 10) =>
        UiBuilder.CreateCanvas(name, sortOrder).GameObject.AddComponent<ScreenManager>();
}
