using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Engine.Tests.UI;

/// <summary>
/// Outlined labels shown from kept pictures give the pixels that drawing every outline copy gives, where they
/// were first drawn and after they moved by a fraction of a pixel (<see cref="OutlinedLabelProbe"/>, in a child
/// process). The PNGs stay in screenshots/engine/labels for a person to compare.
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class OutlinedLabelShotTests
{
    /// <summary>8-bit rounding of the premultiplied picture; a wrong blend or a pixel's shift costs far more.</summary>
    private const int Tolerance = 3;

    [DisplayFact]
    public void Kept_labels_look_like_labels_drawn_copy_by_copy()
    {
        Assert.True(DisplayCheck.HasDisplay(), "CI=true but no display: run the tests under xvfb-run -a");
        var folder = Path.Combine(WindowShots.Folder("engine"), "labels");
        Directory.CreateDirectory(folder);
        foreach (var old in Directory.GetFiles(folder, "*.png")) File.Delete(old);
        var (exit, output) = ChildProcess.Run(OutlinedLabelProbe.Mode, new Dictionary<string, string> { [OutlinedLabelProbe.OutputVariable] = folder }, TimeSpan.FromSeconds(90));
        Assert.True(exit == 0, output);
        Assert.Contains($"probe: kept {OutlinedLabelProbe.Labels.Length}\n", output);
        Assert.Contains($"probe: kept after the move {OutlinedLabelProbe.Labels.Length}\n", output);
        PngImage Shot(string name) => PngImage.Read(File.ReadAllBytes(Path.Combine(folder, name + ".png")));
        var (direct, kept, directMoved, keptMoved) = (Shot("direct"), Shot("kept"), Shot("direct-moved"), Shot("kept-moved"));

        Assert.True(WindowShots.Count(direct, IsGold) > 300, "the gold title is missing from the picture drawn copy by copy");
        // The move is real: the same labels a fraction of a pixel away change many pixels.
        Assert.True(WindowShots.Differing(direct, directMoved, Tolerance) > 1000, "moving the labels changed no pixel");
        Assert.Equal(0, WindowShots.Differing(direct, kept, Tolerance));
        Assert.Equal(0, WindowShots.Differing(directMoved, keptMoved, Tolerance));
    }

    private static bool IsGold(int r, int g, int b) => r > 200 && g > 170 && b < 60;
}
