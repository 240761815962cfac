namespace Chunkshot.Game.Config.Worlds;

/// <summary>Every world record ("Configs/WorldsConfig"); each element keeps its kind.</summary>
public sealed class WorldsConfig
{
    public const string Path = "Configs/WorldsConfig";

    public WorldInfoBase[] _infos = [];

    public IWorldInfo[] Infos => _infos;

    /// <summary>The first world whose id is exactly this one, or none.</summary>
    public IWorldInfo? GetWorldById(string id) => _infos.FirstOrDefault(w => w != null && w.Id == id);

    public static class WorldId
    {
        public const string Cottages = "cottages";
    }
}
