namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>
/// What a surface of a chunk template is, and so which shared material it draws with. The first six
/// follow the world's palette; the others keep their own colour in every world.
/// </summary>
public enum PrefabRole
{
    Main,
    Accent,
    Trim,
    Floor,
    Roof,
    Ground,
    Glass,
    Wood,
    WoodDark,
    Metal,
    MetalDark,
    Fabric,
    Foliage,
    Danger,
    Hazard,
    Light,
    Lamp,
    Dark,
}
