using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Core.SceneLoading;

/// <summary>
/// A still picture of the screen as it was when a scene change began, above every screen and under the fade: the
/// next scene is built and runs its first, heaviest frames under it (its cameras not drawn) while the fade darkens
/// the old picture. It swallows taps, survives the change and goes when the fade has covered it.
/// </summary>
public sealed class ScreenCurtain : Behaviour
{
    public const int SortOrder = SceneLoader.SortOrder - 1;

    private ScreenCapture? _capture;
    private RawImage? _picture;

    /// <summary>The picture is the screen this frame presents; it shows from the next frame on.</summary>
    public static ScreenCurtain OfThisFrame()
    {
        var canvas = UiBuilder.CreateCanvas("ScreenCurtain", SortOrder);
        var rect = UiBuilder.CreateRect(canvas.Transform, "Picture", default);
        rect.Stretch();
        var picture = rect.GameObject.AddComponent<RawImage>();
        // Hidden until the picture exists, so it is not in the picture itself.
        picture.Enabled = false;
        var curtain = canvas.GameObject.AddComponent<ScreenCurtain>();
        curtain._picture = picture;
        curtain._capture = ScreenCapture.OfThisFrame();
        GameObject.DontDestroyOnLoad(canvas.GameObject);
        return curtain;
    }

    /// <summary>The picture is taken and on screen.</summary>
    public bool IsShowing => _picture is { Enabled: true };

    /// <summary>Where no picture could be taken (nothing is drawn headless), the curtain is the fade's full cover.</summary>
    public bool HasPicture => _capture?.Texture is not null;

    protected override void LateUpdate()
    {
        if (_picture is null || _picture.Enabled || _capture is not { IsDone: true } capture) return;
        _picture.Texture = capture.Texture;
        _picture.Color = capture.Texture is null ? SceneLoader.FadeColor with { A = 1f } : Color.White;
        _picture.Enabled = true;
        // Nothing of the scenes under the picture would show: their cameras are not drawn until it goes.
        Screen.CamerasHidden = true;
    }

    public void Remove() => GameObject.Destroy(GameObject);

    protected override void OnDestroy()
    {
        if (IsShowing) Screen.CamerasHidden = false;
        _capture?.Texture?.Release();
    }
}
