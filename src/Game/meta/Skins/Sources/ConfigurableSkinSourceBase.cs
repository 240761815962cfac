using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Skins;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Gives the skin-table record a configurable skin takes its mesh, size, effects and sounds from.</summary>
public abstract class ConfigurableSkinSourceBase : Behaviour
{
    public abstract SkinPrefabConfig.SkinData? GetData();

    protected static SkinPrefabConfig.SkinData? Simple(string id) => SkinNeighbours.SkinPrefabConfig()?.GetSimpleSkinById(id);

    protected static SkinPrefabConfig.SkinData? Boss(string id) => SkinNeighbours.SkinPrefabConfig()?.GetBossSkinById(id);

    /// <summary>The secondary-hostage marker on the skin or a parent, if any.</summary>
    protected SecondaryHostage? SecondaryMarker() => GetComponentInParent<SecondaryHostage>();
}
