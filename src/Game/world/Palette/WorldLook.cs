using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Config.Worlds;

namespace Chunkshot.Game.World;

/// <summary>
/// Puts a world's palette on the scene in one go: sky gradient, fog, ambient, the sun's colour and the
/// shared chunk materials, so facades, ground and sky always change together.
/// </summary>
public static class WorldLook
{
    /// <summary>The name of the level scene's directional light.</summary>
    public const string SunName = "Sun";

    /// <summary>
    /// How far from the camera the building in play reaches (its far side seen from the classic camera);
    /// fog must not start before it, or the facades being shot at wash out.
    /// </summary>
    public const float ClearDistance = 60f;

    /// <summary>Light strength that keeps the lit face of a pale facade just under white on top of the ambient.</summary>
    public const float SunIntensity = 0.7f;

    private static readonly Color SunWhite = Color.FromHex("#FFEFD6");
    private static readonly Color ShadeGray = new(0.46f, 0.46f, 0.48f);

    public static void Apply(IWorldInfo world, Light? sun)
    {
        var palette = world.Palette;
        RenderSettings.Sky = true;
        RenderSettings.SkyTopColor = palette.skyTop;
        RenderSettings.SkyBottomColor = palette.skyBottom;
        RenderSettings.Fog = true;
        RenderSettings.FogColor = world.FogColor;
        RenderSettings.FogStartDistance = world.FogStart;
        RenderSettings.FogEndDistance = world.FogEnd;
        RenderSettings.FogMode = (Engine.Rendering.FogMode)(int)world.FogMode;
        RenderSettings.FogDensity = world.FogDensity;
        RenderSettings.AmbientLight = AmbientOf(palette);
        if (sun != null)
        {
            sun.Color = SunColourOf(palette);
            sun.Intensity = SunIntensity;
        }
        ChunkMaterials.ApplyPalette(palette);
    }

    /// <summary>The level scene's sun, if the scene has one.</summary>
    public static Light? FindSun() => GameObject.Find(SunName)?.GetComponent<Light>();

    /// <summary>Shadow sides take the sky's tint from above and a little bounce from the ground.</summary>
    public static Color AmbientOf(WorldPalette palette)
    {
        var bounce = Color.Lerp(palette.skyTop, palette.ground, 0.3f);
        return Color.Lerp(ShadeGray, bounce, 0.3f).WithAlpha(1f);
    }

    /// <summary>A warm white tinted by the horizon, so a sunset world gets sunset light.</summary>
    public static Color SunColourOf(WorldPalette palette) => Color.Lerp(SunWhite, palette.skyBottom, 0.15f).WithAlpha(1f);
}
