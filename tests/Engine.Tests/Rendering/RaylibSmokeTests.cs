using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Engine.Tests.Rendering;

/// <summary>
/// The only test that opens a window: GL state belongs to the thread that opened it, so every raylib call
/// of this process happens inside this one test.
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class RaylibSmokeTests
{
    private static readonly Color Red = new(0.9f, 0.1f, 0.1f);
    private static readonly Color Blue = new(0.1f, 0.2f, 0.95f);
    private static readonly Color UiGreen = new(0f, 1f, 0f);

    [DisplayFact]
    public void A_lit_scene_renders_with_the_engine_handedness_and_the_ui_on_top()
    {
        using var window = WindowHost.Open(270, 480, "Chunkshot smoke");
        var shot = Path.Combine(window.DataDir, "shots", "smoke.png");
        window.Host.AddSystem(new UiCorner());
        BuildScene();
        window.RunFrames(4);
        window.Host.RunFrame(shot);
        // The window-test clock: every frame lasts the fixed step, however long it took to draw.
        Assert.Equal(5 * WindowTests.FrameDelta, Time.UnscaledTime, 4);
        var image = PngImage.Read(File.ReadAllBytes(shot));
        var check = PictureCheck.Of(image);
        Assert.True(check.LooksDrawn, check.ToString());
        Assert.Equal((270, 480), (image.Width, image.Height));
        // +X is to the right: the red box right of centre, the blue one left of it.
        Assert.True(MeanX(image, IsReddish) > image.Width * 0.55f, "red box should be on the right");
        Assert.True(MeanX(image, IsBluish) < image.Width * 0.45f, "blue box should be on the left");
        // UI origin is bottom-left: the green square sits in the last rows of the PNG (row 0 is the top).
        Assert.True(IsGreen(image.Pixel(10, image.Height - 10)), "UI square should be at the bottom-left");
        Assert.False(IsGreen(image.Pixel(10, 10)));

        // A capture of the screen holds the same picture, the same way up.
        var capture = ScreenCapture.OfThisFrame();
        window.Host.RunFrame();
        var picture = Assert.IsType<Texture>(capture.Texture);
        Assert.Equal((image.Width, image.Height), (picture.Width, picture.Height));
        Assert.True(picture.GetPixel(10, picture.Height - 10) is { G: > 0.8f, R: < 0.15f, B: < 0.15f }, "the UI square should be at the capture's bottom-left");
        Assert.True(picture.GetPixel(10, 10).G < 0.8f || picture.GetPixel(10, 10).R > 0.15f);
        var centre = picture.GetPixel(picture.Width / 2, picture.Height / 3).ToBytes();
        uint shotCentre = image.Pixel(image.Width / 2, image.Height / 3);
        Assert.InRange(Math.Abs(centre.r - (int)(shotCentre >> 24)), 0, 12);
    }

    private static void BuildScene()
    {
        RenderSettings.Fog = true;
        RenderSettings.FogStartDistance = 20;
        RenderSettings.FogEndDistance = 60;
        var cam = new GameObject("cam") { Tag = Camera.MainCameraTag };
        cam.Transform.Position = new Vector3(0, 2, -8);
        cam.Transform.LookAt(new Vector3(0, 0.5f, 0));
        cam.AddComponent<Camera>();
        var sun = new GameObject("sun");
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.8f, 0);
        sun.AddComponent<Light>();
        Add(Meshes.Plane, new Vector3(0, 0, 0), new Vector3(30, 1, 30), new Color(0.55f, 0.6f, 0.5f));
        Add(Meshes.BevelledCube, new Vector3(2.5f, 0.75f, 0), new Vector3(1.5f), Red);
        Add(Meshes.Sphere, new Vector3(-2.5f, 0.75f, 0), new Vector3(1.5f), Blue);
        var smoke = new GameObject("puffs").AddComponent<ParticleSystem>();
        smoke.RateOverTime = 60;
        smoke.Transform.Position = new Vector3(0, 1, 2);
    }

    private static void Add(Mesh mesh, Vector3 at, Vector3 scale, Color color)
    {
        var go = new GameObject(mesh.Name);
        go.Transform.Position = at;
        go.Transform.LocalScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = new Material(color);
    }

    private static float MeanX(PngImage image, Func<uint, bool> match)
    {
        double sum = 0;
        int n = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (match(image.Pixel(x, y))) { sum += x; n++; }
        Assert.True(n > 50, "colour not found in the picture");
        return (float)(sum / n);
    }

    private static (int r, int g, int b) Rgb(uint p) => ((int)(p >> 24), (int)(p >> 16) & 255, (int)(p >> 8) & 255);
    private static bool IsReddish(uint p) { var (r, g, b) = Rgb(p); return r > 60 && r > 2 * g && r > 2 * b; }
    private static bool IsBluish(uint p) { var (r, g, b) = Rgb(p); return b > 60 && b > 2 * r && b > 1.5 * g; }
    private static bool IsGreen(uint p) { var (r, g, b) = Rgb(p); return g > 200 && r < 40 && b < 40; }

    private sealed class UiCorner : IEngineSystem
    {
        public void OnRender(RenderFrame frame) => frame.Ui.FillRect(new Rect(0, 0, 30, 30), UiGreen);
    }
}
