using System.Numerics;
using System.Text.Json.Serialization;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Config.Worlds;

/// <summary>The fields every world kind shares. In JSON each world names its kind first, in "$kind".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$kind")]
[JsonDerivedType(typeof(WorldInfoAroundTower), "AroundTower")]
[JsonDerivedType(typeof(WorldInfoCover), "Cover")]
[JsonDerivedType(typeof(WorldInfoBoss), "Boss")]
[JsonDerivedType(typeof(WorldInfoDestroyBoss), "DestroyBoss")]
public abstract class WorldInfoBase : IWorldInfo
{
    public string _id = "";
    public GameMode _gameMode;
    public AssetLinkPath _background = new();
    public AssetLinkPath _backgroundStart = new();
    public Vector3 _backgroundOffset;
    public AssetLinkPath _skybox = new();
    public Color _fogColor = new(0.3037113f, 0.6483698f, 0.990566f, 1f);
    public FogMode _fogMode = FogMode.Linear;
    public float _fogDencity;
    public float _fogStart = 15f;
    public float _fogEnd = 60f;
    public AssetLinkPath _architectureMaterial = new();
    public AssetLinkPath _glassMaterial = new();
    public AssetLinkPath _waterMaterial = new();
    public AssetLinkPath _facade = new();
    public AssetLinkPath _facadeCorner = new();
    public bool _isSimpleFurniture;
    public WorldPalette _palette = new();

    public string Id => _id;
    public GameMode GameMode => _gameMode;
    public AssetLinkPath BackgroundLink => _background;
    public AssetLinkPath BackgroundStartLink => _backgroundStart;
    public Vector3 BackgroundOffset => _backgroundOffset;
    public AssetLinkPath SkyboxLink => _skybox;
    public Color FogColor => _fogColor;
    public FogMode FogMode => _fogMode;
    public float FogDensity => _fogDencity;
    public float FogStart => _fogStart;
    public float FogEnd => _fogEnd;
    public AssetLinkPath ArchitecturePaletteLink => _architectureMaterial;
    public AssetLinkPath GlassMaterialLink => _glassMaterial;
    public AssetLinkPath WaterMaterialLink => _waterMaterial;
    public AssetLinkPath FacadeLink => _facade;
    public AssetLinkPath FacadeCornerLink => _facadeCorner;
    public bool IsSimpleFurniture => _isSimpleFurniture;
    public WorldPalette Palette => _palette;

    public override string ToString() => $"{_id} ({_gameMode})";
}
