/*
 * Renders the hint texts, a smile and a tutorial bubble in a real window and judges the result
 * from saved pictures. The street is photographed first without texts, then the hints are shown at
 * positions relative to the camera and a second picture is taken. Comparing the two shows that
 * something was added, and a colour count looks for the smile in particular.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Game.Tests.UI.Shots;
using Chunkshot.Game.World.Hints;
using Chunkshot.Game.World.Tutorials;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Game.Tests.World.Shots;

/// <summary>
/// The world's texts in a real window over the lit street: a centre-screen streak hint, the checkpoint text, a
/// floating head shot, a smile and a tutorial bubble, written to screenshots/world/hints.png, and checked to show.
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class WorldShotsTests
{
    [DisplayFact]
    public void Hints_and_the_tutorial_bubble_render_over_the_street()
    {
        var folder = WindowShots.Folder("world");
        using var window = WindowHost.Open(540, 960, "Chunkshot world");
        var host = window.Host;
        ShotScenes.PrepareBackdrop(host);
        window.RunFrames(5);
        var street = Path.Combine(folder, "street.png");
        // Must be taken before any hint is shown, as it is the baseline for the comparison.
        host.RunFrame(street);

        var camera = Camera.Main!.Transform;
        // The templates are registered before the view that is built by CreateForLevel.
        HintTemplates.Register();
        var collector = GameHintView.CreateForLevel();
        var view = (GameHintView)collector.View!;
        view.ShowGlobal(GameHint.HintType.DoubleKill, GameHintTexts.TextOf(GameHint.HintType.DoubleKill));
        // Offsets along the camera's own axes keep the text in view wherever the backdrop puts the
        // camera: 7 ahead, 1.2 right, 1.5 down.
        view.ShowFloating(GameHint.HintType.HeadShot, GameHintTexts.TextOf(GameHint.HintType.HeadShot),
            camera.Position + camera.Forward * 7f + camera.Right * 1.2f - camera.Up * 1.5f);
        view.ShowSmile(collector._smileHintPrefab!, collector._smilePictures[(int)SmileFace.Laugh],
            camera.Position + camera.Forward * 8f - camera.Right * 0.9f - camera.Up * 0.9f);
        view.ShowCheckpoint(GameHintTexts.TextOf(GameHint.HintType.Checkpoint));
        var bubble = TutorialBubble.Open();
        bubble.Init(camera.Position + camera.Forward * 8f - camera.Right * 1.0f - camera.Up * 2.2f,
            "Tap the enemy to shoot!", false, TutorialMessageAlign.Center, true);
        for (int i = 0; i < 20; i++) host.RunFrame();
        var path = Path.Combine(folder, "hints.png");
        host.RunFrame(path);

        var backdrop = PngImage.Read(File.ReadAllBytes(street));
        var image = PngImage.Read(File.ReadAllBytes(path));
        // The street alone could pass this check, so the next two look for the texts and the smile
        // themselves.
        Assert.True(PictureCheck.Of(image).LooksDrawn, PictureCheck.Of(image).ToString());
        Assert.True(WindowShots.ChangedShare(backdrop, image) > 0.01, "the texts do not show over the street");
        Assert.True(SmileYellow(image) > 400, "no bright smile floats over the street");
    }

    // Pixels of the smile's face colour (#FFD23F), which the street does not have.
    private static int SmileYellow(PngImage image)
    {
        int n = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                // The red byte is the highest, followed by green and blue. The face colour splits
                // into 255, 210 and 63, which passes all three limits with some room for shading
                // and blended edges.
                uint p = image.Pixel(x, y);
                int r = (int)(p >> 24), g = (int)(p >> 16) & 0xFF, b = (int)(p >> 8) & 0xFF;
                if (r > 230 && g is > 190 and < 230 && b < 110) n++;
            }
        return n;
    }
}
