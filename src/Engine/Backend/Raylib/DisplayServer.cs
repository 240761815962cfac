using System.Runtime.InteropServices;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Opens and closes a connection to the X or Wayland server named by the environment, before raylib tries:
/// raylib takes the process down when the server is not there. The screen's size comes along when X answers.
/// </summary>
internal static partial class DisplayServer
{
    /// <summary>
    /// The server's answer: reachable or not, the default screen's size in pixels when known, and whether an X
    /// server offers OpenGL (GLX) at all: raylib also crashes on an X server without it.
    /// </summary>
    public readonly record struct Probe(bool Reachable, int ScreenWidth, int ScreenHeight, string Name, bool HasGl = true);

    private const int ConnectAttempts = 8;
    private const int ConnectPauseMs = 250;

    public static Probe Connect()
    {
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        // raylib's desktop build talks X (XWayland on a Wayland desktop), so X decides when it is named.
        if (!string.IsNullOrEmpty(x)) return ConnectX(x);
        if (!string.IsNullOrEmpty(wayland)) return ConnectWayland(wayland);
        return new Probe(false, 0, 0, "");
    }

    private static Probe ConnectX(string name)
    {
        try
        {
            var display = XOpenDisplay(null);
            // A server just started, or one busy with other clients, can refuse a first connection: ask again
            // for a moment before telling the player there is none.
            for (int attempt = 1; display == IntPtr.Zero && attempt < ConnectAttempts; attempt++)
            {
                Thread.Sleep(ConnectPauseMs);
                display = XOpenDisplay(null);
            }
            if (display == IntPtr.Zero) return new Probe(false, 0, 0, $"DISPLAY={name}");
            try
            {
                int screen = XDefaultScreen(display);
                bool gl = XQueryExtension(display, "GLX", out _, out _, out _) != 0;
                return new Probe(true, XDisplayWidth(display, screen), XDisplayHeight(display, screen), $"DISPLAY={name}", gl);
            }
            finally { XCloseDisplay(display); }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library raylib cannot open a window either.
            return new Probe(false, 0, 0, $"DISPLAY={name} (no libX11)");
        }
    }

    private static Probe ConnectWayland(string name)
    {
        try
        {
            var display = wl_display_connect(null);
            if (display == IntPtr.Zero) return new Probe(false, 0, 0, $"WAYLAND_DISPLAY={name}");
            wl_display_disconnect(display);
            return new Probe(true, 0, 0, $"WAYLAND_DISPLAY={name}");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return new Probe(false, 0, 0, $"WAYLAND_DISPLAY={name} (no libwayland-client)");
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport("libwayland-client.so.0", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr wl_display_connect(string? name);

    [LibraryImport("libwayland-client.so.0")]
    private static partial void wl_display_disconnect(IntPtr display);
}
