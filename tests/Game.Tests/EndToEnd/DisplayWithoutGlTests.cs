using Chunkshot.Engine.Tests.Window;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>An X server that answers but offers no OpenGL: raylib would crash in its window set-up.</summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public sealed class DisplayWithoutGlTests
{
    [EndToEndFact]
    public void A_display_without_GLX_is_refused_with_one_line_and_exit_1()
    {
        using var screen = VirtualScreen.Start(800, 1000, "-extension", "GLX");
        var (exit, stderr) = StartupRefusalTests.Run(["--frames", "2"], screen.Display);
        Assert.True(exit == 1, $"exit {exit}, not 1\n{stderr}");
        Assert.Contains($"Chunkshot: The display at DISPLAY={screen.Display} offers no OpenGL", stderr);
    }
}
