using Chunkshot.Engine.Tests.Backend.Raylib;

namespace Chunkshot.Engine.Tests;

/// <summary>
/// Entry point of the test assembly. The test runner never calls it; tests that need a fresh
/// process (native state, environment read at start-up) run this assembly again with a mode.
/// </summary>
public static class TestProgram
{
    public static int Main(string[] args) => args.FirstOrDefault() switch
    {
        RaylibAudioProbe.Mode => RaylibAudioProbe.Run(),
        UI.UiScreenProbe.Mode => UI.UiScreenProbe.Run(),
        UI.OutlinedLabelProbe.Mode => UI.OutlinedLabelProbe.Run(),
        Rendering.UntexturedProgramProbe.Mode => Rendering.UntexturedProgramProbe.Run(),
        _ => 0,
    };
}
