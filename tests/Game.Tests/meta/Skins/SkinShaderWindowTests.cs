using System.Numerics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Showcase;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Game.Tests.Meta.Skins;

/// <summary>
/// The skins' looks through the real shaders (the only test of this assembly that opens a window): the
/// dissolve eats the figure from the hit point behind a glowing edge of its final colour, and the stun
/// rim lights the silhouette.
/// </summary>
public class SkinShaderWindowTests
{
    private static readonly Color Edge = Color.FromHex("#FF2BD6");

    [DisplayFact]
    public void The_dissolve_eats_the_figure_behind_a_glowing_edge_and_the_stun_rim_lights_it()
    {
        Assert.True(DisplayCheck.HasDisplay(), "CI=true but no display: run the tests under xvfb-run -a");
        var dataDir = Path.Combine(Path.GetTempPath(), "chunkshot-skins-" + Guid.NewGuid().ToString("N"));
        try
        {
            var options = new EngineOptions { DataDir = dataDir, Width = 270, Height = 480 };
            using var host = new EngineHost(new RaylibBackend(options.Width, options.Height, "Chunkshot skins"), options);
            var skin = SkinLineup.Build([new SkinLineupEntry("Prefabs/Characters/Enemies/Robot")], 1)[0];
            skin.TryGetSkinAnimator<BaseSkinAnimator>()!.Enable(false);
            var camera = Camera.Main!;
            camera.Transform.Position = new Vector3(0, 1.3f, -3.2f);
            camera.Transform.LookAt(new Vector3(0, 1f, 0));
            var whole = Shot(host, dataDir, "whole");

            var renderer = (DissolvableSkinMeshRenderer)skin.MeshRenderer;
            renderer.StunEnableEffect();
            var stunned = Shot(host, dataDir, "stunned");
            renderer.StunDisableEffect();

            renderer.DeathEffect(null, 1e6f, skin.Transform.InverseTransformPoint(skin.Body.HeadTransform.Position), Edge);
            renderer.DeathProgress = 0.35f;
            var dissolving = Shot(host, dataDir, "dissolving");

            int figure = Count(whole, p => !IsBackdrop(p)), eaten = Count(dissolving, p => !IsBackdrop(p));
            Assert.True(eaten < figure * 0.85, $"the dissolve removes part of the figure ({eaten} of {figure} pixels left)");
            Assert.True(Count(dissolving, IsEdge) > 40, "the dissolving edge glows in the final colour");
            Assert.Equal(0, Count(whole, IsEdge));
            Assert.True(Brightness(stunned) > Brightness(whole) * 1.03, "the stun rim brightens the figure");
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private static PngImage Shot(EngineHost host, string dir, string name)
    {
        for (int i = 0; i < 3; i++) host.RunFrame();
        string path = Path.Combine(dir, name + ".png");
        host.RunFrame(path);
        return PngImage.Read(File.ReadAllBytes(path));
    }

    private static (int R, int G, int B) Rgb(uint p) => ((int)(p >> 24), (int)(p >> 16) & 255, (int)(p >> 8) & 255);

    // Sky, ground and stage: bluish, green or sandy.
    private static bool IsBackdrop(uint p)
    {
        var (r, g, b) = Rgb(p);
        return (b > r + 30 && b > g) || (g > r + 15 && g > b + 15) || (r > b + 25 && g > b + 15 && r - g < 40);
    }

    private static bool IsEdge(uint p)
    {
        var (r, g, b) = Rgb(p);
        return r > 170 && b > 130 && g < 110;
    }

    private static int Count(PngImage image, Func<uint, bool> test)
    {
        int n = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (test(image.Pixel(x, y))) n++;
        return n;
    }

    private static double Brightness(PngImage image)
    {
        double sum = 0;
        int n = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                uint p = image.Pixel(x, y);
                if (IsBackdrop(p)) continue;
                var (r, g, b) = Rgb(p);
                sum += r + g + b;
                n++;
            }
        return n == 0 ? 0 : sum / n;
    }
}
