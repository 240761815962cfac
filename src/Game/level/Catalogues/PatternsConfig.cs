using Chunkshot.Engine.Assets;
using Chunkshot.Game.Level.Picking;

namespace Chunkshot.Game.Level;

/// <summary>
/// A pattern catalogue: which chunk files a kind of level is built from. The chunk picker visits it and the
/// catalogue calls back the picker's operation for its own kind.
/// </summary>
public abstract class PatternsConfig
{
    /// <summary>The project path of the catalogue's JSON file.</summary>
    public virtual string Path => "";

    /// <summary>The chunk assets of one level, in floor order.</summary>
    public abstract List<TextAsset?> Accept(GetPrefabsListVisitor visitor);

    /// <summary>Replaces the shipped content with the remote record, where the catalogue has one.</summary>
    public virtual void SyncWithRemoteConfig() { }
}
