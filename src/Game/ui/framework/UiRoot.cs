using System.Numerics;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI;

/// <summary>The scene's UI canvas: the not-hide parent under the ordinary screens' parent, and the scene's screen manager.</summary>
public static class UiRoot
{
    public static ScreenManager Create(string name = "UI", int sortOrder = 10)
    {
        var canvas = UiBuilder.CreateCanvas(name, sortOrder);
        var notHide = UiBuilder.CreateRect(canvas.Transform, "NotHideScreens", Vector2.Zero);
        notHide.Stretch();
        var screens = UiBuilder.CreateRect(canvas.Transform, "Screens", Vector2.Zero);
        screens.Stretch();
        var manager = canvas.GameObject.AddComponent<ScreenManager>();
        manager.ScreensParent = screens.Transform;
        manager.NotHideScreensParent = notHide.Transform;
        return manager;
    }
}
