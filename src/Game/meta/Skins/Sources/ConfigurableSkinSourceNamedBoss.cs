using Chunkshot.Game.Config.Skins;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The boss record of one skin id: each destroy-boss skin wears its own look.</summary>
public sealed class ConfigurableSkinSourceNamedBoss : ConfigurableSkinSourceBase
{
    public string _skinId = "";

    public override SkinPrefabConfig.SkinData? GetData() => Boss(_skinId);
}
