/*
 * PoolManager maps Type to Prefab from these entries, a later one replacing an earlier.
 */
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Core.Pool;

public sealed partial class PoolConfig
{
    /// <summary>One kind and its template.</summary>
    public sealed class PoolItemInfo
    {
        /// <summary>
        /// AddPrototype skips an entry left at None.
        /// </summary>
        public PoolItemType Type = PoolItemType.None;

        public GameObjectLink Prefab = new();
    }
}
