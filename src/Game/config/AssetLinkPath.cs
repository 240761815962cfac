namespace Chunkshot.Game.Config;

/// <summary>
/// The project path an editor-set asset reference holds ("assets/Content/Prefabs/Weapons/Pistol.prefab").
/// Configuration records keep the path so their JSON keeps one shape; loading goes through the asset links.
/// </summary>
public sealed class AssetLinkPath
{
    public string _path = "";

    public string GetPath() => _path ?? "";

    public bool HasName() => !string.IsNullOrEmpty(_path);

    /// <summary>The file name without folder or extension.</summary>
    public string GetName()
    {
        string path = GetPath();
        int slash = path.LastIndexOf('/') + 1;
        int dot = path.LastIndexOf('.');
        return dot > slash ? path[slash..dot] : path[slash..];
    }
}
