namespace Chunkshot.Game.UI;

/// <summary>
/// The configuration asset "Configs/UiPrefabMapping": which object template each screen key and each
/// header key opens. Linked templates load when first opened; preloaded ones load with the asset.
/// </summary>
public sealed class UIPrefabMapping
{
    public const string Path = "Configs/UiPrefabMapping";

    public List<SinglePrefabMapping> mapping = new();
    public List<SingleComponentMapping> components = new();
    public List<SinglePreloadedObjectMapping> preloaded = new();

    /// <summary>Builds the preloaded templates now.</summary>
    public void LoadPreloaded()
    {
        foreach (var entry in preloaded) entry.Template ??= entry.prefab.Load();
    }
}
