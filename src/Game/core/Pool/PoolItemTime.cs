using System.Numerics;

namespace Chunkshot.Game.Core.Pool;

/// <summary>A plain pooled effect that goes back after a fixed time.</summary>
public sealed class PoolItemTime : TimedPoolItem
{
    private bool _resetScaleOnDespawn;

    /// <summary>Whether the object's scale is put back to one when it goes back (set on the template).</summary>
    public bool ResetScaleOnDespawn { get => _resetScaleOnDespawn; set => _resetScaleOnDespawn = value; }

    protected override void OnReturning()
    {
        if (_resetScaleOnDespawn) Transform.LocalScale = Vector3.One;
    }
}
