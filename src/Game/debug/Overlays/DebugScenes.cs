using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.Debug.Overlays;

/// <summary>
/// The two debug scenes: "Scenes/Empty" (nothing but a camera, for memory checks after a level) and "Scenes/NewMode"
/// (a bare stage where a new mode is tried out; the cover overlay restarts into it).
/// </summary>
public static class DebugScenes
{
    public const string Empty = "Scenes/Empty";
    public const string NewMode = "Scenes/NewMode";

    public static void Register()
    {
        SceneManager.Register(Empty, _ => BuildEmpty());
        SceneManager.Register(NewMode, _ => BuildNewMode());
    }

    private static void BuildEmpty()
    {
        var camera = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
        camera.AddComponent<Engine.Rendering.Camera>();
    }

    private static void BuildNewMode()
    {
        BuildEmpty();
        var canvas = UiBuilder.CreateCanvas("NewModeUI", 10);
        var card = UiKit.Panel(canvas.Transform, "Card", new System.Numerics.Vector2(860f, 360f), UiPalette.Panel);
        UiKit.Label(card.Transform, "Title", "NEW MODE", new System.Numerics.Vector2(760f, 120f), 72f, UiPalette.Gold);
        canvas.GameObject.AddComponent<DebugFunctionality>();
    }
}
