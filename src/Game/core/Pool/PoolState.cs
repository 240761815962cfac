namespace Chunkshot.Game.Core.Pool;

/// <summary>The pool of the running level and the configuration every later level's pool is built from.</summary>
public sealed class PoolState
{
    public PoolConfig? Config;
    public PoolManager? Instance;
}
