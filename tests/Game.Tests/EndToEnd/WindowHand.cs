using System.Globalization;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>
/// What a person does to a desktop window, as real X events through xdotool: a click is a press, 80 ms held,
/// and a release; focus goes to the desktop and back; a screenshot is taken of the window's part of the screen.
/// </summary>
internal sealed class WindowHand(string display, string window)
{
    public const int HoldMilliseconds = 80;

    public (int X, int Y, int Width, int Height) Geometry()
    {
        var values = XTools.Run(display, "xdotool", "getwindowgeometry", "--shell", window)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l.Split('='))
            .Where(p => p.Length == 2)
            .ToDictionary(p => p[0], p => int.Parse(p[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Press, hold and release at a window pixel (origin top-left).</summary>
    public void Click(int x, int y)
    {
        var (left, top, _, _) = Geometry();
        XTools.Run(display, "xdotool", "mousemove", Text(left + x), Text(top + y), "mousedown", "1");
        Thread.Sleep(HoldMilliseconds);
        XTools.Run(display, "xdotool", "mouseup", "1");
    }

    /// <summary>The desktop takes the keyboard focus, as when a person clicks beside the window.</summary>
    public void FocusDesktop()
    {
        var root = XTools.Run(display, "xdotool", "search", "--maxdepth", "0", "--name", "").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        XTools.Run(display, "xdotool", "windowfocus", root);
    }

    public void FocusWindow() => XTools.Run(display, "xdotool", "windowfocus", window);

    public void Key(string name) => XTools.Run(display, "xdotool", "key", "--window", window, name);

    /// <summary>A PNG (8-bit RGB) of what the screen shows inside the window.</summary>
    public void Shot(string path)
    {
        var (left, top, width, height) = Geometry();
        XTools.Run(display, "import", "-window", "root", "-crop", $"{width}x{height}+{left}+{top}", "+repage", "PNG24:" + path);
    }

    /// <summary>The game's window: the first of the process's windows that xdotool finds.</summary>
    public static string? WindowOf(string display, int pid)
    {
        try
        {
            return XTools.Run(display, "xdotool", "search", "--pid", Text(pid)).Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        }
        catch (InvalidOperationException)
        {
            // xdotool fails while nothing matches.
            return null;
        }
    }

    private static string Text(int v) => v.ToString(CultureInfo.InvariantCulture);
}
