/*
 * Lets callers read a world without knowing its concrete kind; WorldsSettings hands worlds out
 * through it. Most kind-dependent skins need a match on the concrete class, as they are not
 * exposed here.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Config.Worlds;

/// <summary>One world: the environment a level is played in, its mode, looks and default skins.</summary>
public interface IWorldInfo
{
    string Id { get; }
    /// <summary>
    /// WorldsSettings accepts a listed boss world only if this equals the requested boss mode.
    /// </summary>
    GameMode GameMode { get; }
    /// <summary>
    /// Can be null, so callers must cope without one.
    /// </summary>
    GameObject? Background { get; }
    GameObject? BackgroundStart { get; }
    Vector3 BackgroundOffset { get; }
    Material? Skybox { get; }
    Color FogColor { get; }
    FogMode FogMode { get; }
    float FogDensity { get; }
    float FogStart { get; }
    float FogEnd { get; }
    Material? ArchitecturePalette { get; }
    Material? GlassMaterial { get; }
    Material? WaterMaterial { get; }
    GameObject? Facade { get; }
    GameObject? FacadeCorner { get; }
    bool IsSimpleFurniture { get; }
    WorldPalette Palette { get; }
}
