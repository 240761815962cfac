using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Tests.Window;

namespace Chunkshot.Engine.Tests.Rendering;

/// <summary>
/// A draw without a texture goes to a program that works its whole colour out per vertex; it must look like
/// the textured program reading a white texture (see <see cref="UntexturedProgramProbe"/> for the pictures).
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class UntexturedProgramTests
{
    [DisplayFact]
    public void A_draw_without_a_texture_looks_like_one_with_a_white_texture()
    {
        Assert.True(DisplayCheck.HasDisplay(), "CI=true but no display: run the tests under xvfb-run -a");
        var (exit, output) = ChildProcess.Run(UntexturedProgramProbe.Mode, new Dictionary<string, string>(), TimeSpan.FromSeconds(90));
        Assert.True(exit == 0, output);
        var cases = output.Split('\n').Where(l => l.StartsWith("probe: case ")).Select(l => l.Split(' '))
            .ToDictionary(p => p[2].Replace('_', ' '), p => (Drawn: int.Parse(p[4]), Differ: int.Parse(p[6])));
        var failures = new List<string>();
        foreach (var name in UntexturedProgramProbe.CaseNames)
        {
            // Three cubes cover about a tenth of the picture; the two programs may round an edge pixel apart.
            if (!cases.TryGetValue(name, out var c)) failures.Add($"{name}: not drawn");
            else if (c.Drawn < UntexturedProgramProbe.Width * UntexturedProgramProbe.Height / 20) failures.Add($"{name}: only {c.Drawn} pixels drawn");
            else if (c.Differ > c.Drawn / 100) failures.Add($"{name}: {c.Differ} of {c.Drawn} pixels differ by more than 3");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures) + "\n" + output);
    }
}
