using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Core.SceneLoading;

// The fade overlay: a canvas above every screen whose full-screen image also swallows taps while it shows.
public sealed partial class SceneLoader
{
    public const int SortOrder = 30000;

    public static void RegisterTemplate()
    {
        if (!Templates.Has(TemplatePath)) Templates.Register(TemplatePath, BuildTemplate);
    }

    private static GameObject BuildTemplate()
    {
        var canvas = UiBuilder.CreateCanvas("SceneLoader", SortOrder);
        var image = UiBuilder.CreateImage(canvas.Transform, "Fade", default, FadeColor);
        image.Rect.Stretch();
        var loader = canvas.GameObject.AddComponent<SceneLoader>();
        loader._fadeImage = image;
        return canvas.GameObject;
    }
}
