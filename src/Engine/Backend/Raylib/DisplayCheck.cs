namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Raylib segfaults when it opens a window on a Linux machine without a display, taking the process down
/// with no message, so we look before we leap.
/// </summary>
public static class DisplayCheck
{
    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    /// <exception cref="InvalidOperationException">When no display is set.</exception>
    public static void EnsureDisplay()
    {
        if (!HasDisplay())
            throw new InvalidOperationException(
                "No display: neither DISPLAY nor WAYLAND_DISPLAY is set, so no window can open. " +
                "Run with --headless, or under xvfb-run -a.");
    }
}
