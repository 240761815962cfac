/*
 * Renders one robot enemy in a real window in three states, untouched, stunned and partly
 * dissolved, and compares the pictures by counting and averaging pixels. Shot advances the host
 * and reads a PNG back. IsBackdrop sorts pixels by colour alone, and both the figure counts and
 * the brightness mean rest on it. The pictures share one host, camera and skin, so each state has
 * to be set and captured in order.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Showcase;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Game.Tests.Meta.Skins;

/// <summary>
/// The skins' looks through the real shaders (the only test of this assembly that opens a window): the
/// dissolve eats the figure from the hit point behind a glowing edge of its final colour, and the stun
/// rim lights the silhouette.
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class SkinShaderWindowTests
{
    private static readonly Color Edge = Color.FromHex("#FF2BD6");

    [DisplayFact]
    public void The_dissolve_eats_the_figure_behind_a_glowing_edge_and_the_stun_rim_lights_it()
    {
        using var window = WindowHost.Open(270, 480, "Chunkshot skins");
        var host = window.Host;
        var dataDir = window.DataDir;
        var skin = SkinLineup.Build([new SkinLineupEntry("Prefabs/Characters/Enemies/Robot")], 1)[0];
        // With the animator off the pose holds still, so differences between the pictures come
        // from the effects and not from movement.
        skin.TryGetSkinAnimator<BaseSkinAnimator>()!.Enable(false);
        var camera = Camera.Main!;
        camera.Transform.Position = new Vector3(0, 1.3f, -3.2f);
        camera.Transform.LookAt(new Vector3(0, 1f, 0));
        var whole = Shot(host, dataDir, "whole");

        var renderer = (DissolvableSkinMeshRenderer)skin.MeshRenderer;
        renderer.StunEnableEffect();
        var stunned = Shot(host, dataDir, "stunned");
        // The rim goes off before the dissolve starts, so the third picture shows the dissolve
        // alone.
        renderer.StunDisableEffect();

        // The hit point is passed in the skin's local space, hence the inverse transform of the
        // head's world position.
        renderer.DeathEffect(null, 1e6f, skin.Transform.InverseTransformPoint(skin.Body.HeadTransform.Position), Edge);
        renderer.DeathProgress = 0.35f;
        var dissolving = Shot(host, dataDir, "dissolving");

        int figure = WindowShots.Count(whole, IsFigure), eaten = WindowShots.Count(dissolving, IsFigure);
        Assert.True(eaten < figure * 0.85, $"the dissolve removes part of the figure ({eaten} of {figure} pixels left)");
        Assert.True(WindowShots.Count(dissolving, IsEdge) > 40, "the dissolving edge glows in the final colour");
        Assert.Equal(0, WindowShots.Count(whole, IsEdge));
        Assert.True(Brightness(stunned) > Brightness(whole) * 1.03, "the stun rim brightens the figure");
    }

    private static PngImage Shot(EngineHost host, string dir, string name)
    {
        // Three frames run before the captured one, so a picture shows the fourth frame after the
        // caller's change.
        for (int i = 0; i < 3; i++) host.RunFrame();
        string path = Path.Combine(dir, name + ".png");
        host.RunFrame(path);
        return PngImage.Read(File.ReadAllBytes(path));
    }

    // Sky, ground and stage: bluish, green or sandy.
    private static bool IsBackdrop(int r, int g, int b) =>
        (b > r + 30 && b > g) || (g > r + 15 && g > b + 15) || (r > b + 25 && g > b + 15 && r - g < 40);

    private static bool IsFigure(int r, int g, int b) => !IsBackdrop(r, g, b);

    /// <summary>
    /// The edge colour (255, 43, 214) passes this test and is no backdrop either, so glowing pixels
    /// still count as figure in the eaten total.
    /// </summary>
    private static bool IsEdge(int r, int g, int b) => r > 170 && b > 130 && g < 110;

    private static double Brightness(PngImage image)
    {
        double sum = 0;
        int n = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                var (r, g, b) = WindowShots.Rgb(image.Pixel(x, y));
                if (IsBackdrop(r, g, b)) continue;
                sum += r + g + b;
                n++;
            }
        // The mean of r + g + b over figure pixels only, from 0 to 765, so the size of the
        // backdrop does not dilute it; a picture without figure pixels gives 0.
        return n == 0 ? 0 : sum / n;
    }
}
