using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Core;

/// <summary>The window's size in pixels, as of the start of this frame.</summary>
public static class Screen
{
    public static int Width => EngineHost.Current?.Backend.Window.Width ?? 540;
    public static int Height => EngineHost.Current?.Backend.Window.Height ?? 960;
    public static float Dpi => EngineHost.Current?.Backend.Window.Dpi ?? 96f;
    /// <summary>A desktop window has no notch: the safe area is the whole window.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
    /// <summary>
    /// Something opaque covers the whole screen (a still picture over a scene change): cameras that draw to the screen
    /// are left out of the frame, since none of their pixels would show. Cameras drawing into textures still draw.
    /// </summary>
    public static bool CamerasHidden
    {
        get => HostLocal<ScreenRequests>.Current.CamerasHidden;
        set => HostLocal<ScreenRequests>.Current.CamerasHidden = value;
    }
    /// <summary>Kept for the game's "never sleep" request; a desktop window ignores it.</summary>
    public static bool NeverSleep
    {
        get => HostLocal<ScreenRequests>.Current.NeverSleep;
        set => HostLocal<ScreenRequests>.Current.NeverSleep = value;
    }
}
