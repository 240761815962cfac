using Chunkshot.Engine.Core;

namespace Chunkshot.Game.Core.Utils;

/// <summary>Platform and screen questions. The game runs on a desktop, so it is never a phone.</summary>
public static class PlatformUtils
{
    public static bool IsMobile() => IsAndroid() || IsIos();
    public static bool IsAndroid() => false;
    public static bool IsIos() => false;

    /// <summary>A squarer, tablet-like screen: height / width below 1.6.</summary>
    public static bool IsIpadResolution() => IsTabletShape(Screen.Width, Screen.Height);

    public static bool IsPortraitOrientation() => Screen.Height >= Screen.Width;

    internal static bool IsTabletShape(int width, int height) => width > 0 && (float)height / width < 1.6f;
}
