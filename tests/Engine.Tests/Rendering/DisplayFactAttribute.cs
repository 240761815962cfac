using Chunkshot.Engine.Backend.Raylib;

namespace Chunkshot.Engine.Tests.Rendering;

/// <summary>
/// A test that needs a real display. Skipped on a desktop without one; on CI (CI=true) it runs anyway,
/// so a missing display fails the build instead of passing unnoticed.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!DisplayCheck.HasDisplay() && !IsCi)
            Skip = "No display (set DISPLAY, or run under xvfb-run -a)";
    }

    public static bool IsCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);
}
