namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Scene-wide look of the current host: ambient light, distance fog and the sky gradient behind
/// everything. World palettes set these together so fog matches the sky.
/// </summary>
public static class RenderSettings
{
    private static RenderEnvironment S => RenderWorld.Current.Settings;

    public static Color AmbientLight { get => S.Ambient; set => S.Ambient = value; }
    public static bool Fog { get => S.FogEnabled; set => S.FogEnabled = value; }
    public static Color FogColor { get => S.FogColor; set => S.FogColor = value; }
    public static float FogStartDistance { get => S.FogStart; set => S.FogStart = value; }
    public static float FogEndDistance { get => S.FogEnd; set => S.FogEnd = value; }
    public static FogMode FogMode { get => S.FogMode; set => S.FogMode = value; }
    public static float FogDensity { get => S.FogDensity; set => S.FogDensity = value; }
    /// <summary>Cameras that clear to the sky draw this gradient; off, they use their clear colour.</summary>
    public static bool Sky { get => S.SkyEnabled; set => S.SkyEnabled = value; }
    public static Color SkyTopColor { get => S.SkyTop; set => S.SkyTop = value; }
    public static Color SkyBottomColor { get => S.SkyBottom; set => S.SkyBottom = value; }

    /// <summary>Sets sky, fog and ambient from a palette in one go.</summary>
    public static void ApplyPalette(Color skyTop, Color skyBottom, Color fog, Color ambient)
    {
        SkyTopColor = skyTop;
        SkyBottomColor = skyBottom;
        FogColor = fog;
        AmbientLight = ambient;
    }
}
