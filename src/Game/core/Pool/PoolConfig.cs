namespace Chunkshot.Game.Core.Pool;

/// <summary>
/// The configuration asset "Configs/PoolConfig": the object template of each pooled kind, and templates
/// that replace some of them on low-effects devices.
/// </summary>
public sealed partial class PoolConfig
{
    public const string AssetPath = "Configs/PoolConfig";

    public PoolItemInfo[] PoolItemInfos = [];

    public PoolItemInfo[] LowPoolItems = [];
}
