using Chunkshot.Engine.Backend.Raylib;

namespace Chunkshot.Game.Tests.UI.Shots;

/// <summary>
/// The debug pictures' test: it runs when CHUNKSHOT_DEBUG_SHOTS=1 is set (with a display, as a window test).
/// In the shared window run a window test that follows the screens' pictures crashes the test process now and then
/// (a native crash inside the next window, seen without the debug pictures too), and one more such test made it
/// likelier; until that is mended the debug pictures are taken on request.
/// </summary>
public sealed class DebugShotsFactAttribute : FactAttribute
{
    public const string Variable = "CHUNKSHOT_DEBUG_SHOTS";

    public DebugShotsFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(Variable) != "1") Skip = $"Set {Variable}=1 to take the debug menus' pictures";
        else if (!DisplayCheck.HasDisplay()) Skip = "No display (set DISPLAY, or run under xvfb-run -a)";
    }
}
