/*
 * Stores a world's settings in fields and exposes them through IWorldInfo, turning asset links
 * into loaded objects on request. JSON picks the concrete class from the kind name, so a new
 * subclass also needs its own JsonDerivedType line. WorldsConfig keeps these records in one array
 * and looks them up by id.
 */
using System.Numerics;
using System.Text.Json.Serialization;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Worlds;

/// <summary>The fields every world kind shares. In JSON each world names its kind first, in "$kind".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$kind")]
[JsonDerivedType(typeof(WorldInfoAroundTower), "AroundTower")]
[JsonDerivedType(typeof(WorldInfoCover), "Cover")]
[JsonDerivedType(typeof(WorldInfoBoss), "Boss")]
[JsonDerivedType(typeof(WorldInfoDestroyBoss), "DestroyBoss")]
public abstract class WorldInfoBase : IWorldInfo
{
    /// <summary>
    /// Lookup is case-sensitive and takes the first match, so a later record with the same id is
    /// never returned by it.
    /// </summary>
    public string _id = "";
    /// <summary>
    /// Set separately from the JSON kind. Boss world selection tests this value while skin lookup
    /// tests the class, so the two must agree.
    /// </summary>
    public GameMode _gameMode;
    public GameObjectLink _background = new();
    public GameObjectLink _backgroundStart = new();
    public Vector3 _backgroundOffset;
    public MaterialLink _skybox = new();
    /// <summary>
    /// Same red, green and blue as the default fog in WorldPalette, but stored apart: changing one
    /// does not change the other.
    /// </summary>
    public Color _fogColor = new(0.3037113f, 0.6483698f, 0.990566f, 1f);
    public FogMode _fogMode = FogMode.Linear;
    public float _fogDencity;
    /// <summary>
    /// With linear fog, the defaults begin at 15 and end at 60, so the midpoint is 37.5.
    /// </summary>
    public float _fogStart = 15f;
    public float _fogEnd = 60f;
    public MaterialLink _architectureMaterial = new();
    public MaterialLink _glassMaterial = new();
    public MaterialLink _waterMaterial = new();
    public GameObjectLink _facade = new();
    public GameObjectLink _facadeCorner = new();
    public bool _isSimpleFurniture;
    public WorldPalette _palette = new();

    public string Id => _id;
    public GameMode GameMode => _gameMode;
    /// <summary>
    /// Calls Load on the link at each read; JsonIgnore keeps serialisation from triggering that or
    /// writing the loaded object.
    /// </summary>
    [JsonIgnore] public GameObject? Background => _background.Load();
    [JsonIgnore] public GameObject? BackgroundStart => _backgroundStart.Load();
    public Vector3 BackgroundOffset => _backgroundOffset;
    [JsonIgnore] public Material? Skybox => _skybox.Load();
    public Color FogColor => _fogColor;
    public FogMode FogMode => _fogMode;
    public float FogDensity => _fogDencity;
    public float FogStart => _fogStart;
    public float FogEnd => _fogEnd;
    /// <summary>
    /// A material, unlike Palette below, which holds plain colours.
    /// </summary>
    [JsonIgnore] public Material? ArchitecturePalette => _architectureMaterial.Load();
    [JsonIgnore] public Material? GlassMaterial => _glassMaterial.Load();
    [JsonIgnore] public Material? WaterMaterial => _waterMaterial.Load();
    [JsonIgnore] public GameObject? Facade => _facade.Load();
    [JsonIgnore] public GameObject? FacadeCorner => _facadeCorner.Load();
    public bool IsSimpleFurniture => _isSimpleFurniture;
    public WorldPalette Palette => _palette;

    public override string ToString() => $"{_id} ({_gameMode})";
}
