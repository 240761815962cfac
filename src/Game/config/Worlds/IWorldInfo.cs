using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Config.Worlds;

/// <summary>One world: the environment a level is played in, its mode, looks and default skins.</summary>
public interface IWorldInfo
{
    string Id { get; }
    GameMode GameMode { get; }
    AssetLinkPath BackgroundLink { get; }
    AssetLinkPath BackgroundStartLink { get; }
    Vector3 BackgroundOffset { get; }
    AssetLinkPath SkyboxLink { get; }
    Color FogColor { get; }
    FogMode FogMode { get; }
    float FogDensity { get; }
    float FogStart { get; }
    float FogEnd { get; }
    AssetLinkPath ArchitecturePaletteLink { get; }
    AssetLinkPath GlassMaterialLink { get; }
    AssetLinkPath WaterMaterialLink { get; }
    AssetLinkPath FacadeLink { get; }
    AssetLinkPath FacadeCornerLink { get; }
    bool IsSimpleFurniture { get; }
    WorldPalette Palette { get; }
}
