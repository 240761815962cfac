/*
 * Sets one shard's opacity while it flies. Explode stores the push through the base class and
 * resets the opacity, then the pane's destroyer calls UpdateBreak each frame of its break
 * animation.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.World.Glass;

/// <summary>One shard of a broken pane: flung by the break, it brightens the faster it flies.</summary>
public class GlassPiece : ShardPiece
{
    internal const string OpacityProperty = "_Opacity";

    public float _startOpacity = 0.2f;
    public float _endOpacity = 0.5f;
    public float _opacitySpeed = 1f;

    private Renderer? _renderer;
    // One block for every shard of a thread: renderers copy its values in.
    [ThreadStatic] private static MaterialPropertyBlock? t_sharedBlock;
    /// <summary>
    /// Created on first use because an initializer on a thread-static field runs for one thread
    /// only.
    /// </summary>
    private static MaterialPropertyBlock SharedBlock => t_sharedBlock ??= new MaterialPropertyBlock();
    private float _currentOpacity;

    public float CurrentOpacity => _currentOpacity;

    protected override void Awake()
    {
        _ = Body;
        _renderer = GetComponent<Renderer>();
        if (!GlobalSettings.GlassEnabled) GameObject.SetActive(false);
    }

    public override void Explode(float impulse, Vector3 position, float radius, ForceMode mode)
    {
        base.Explode(impulse, position, radius, mode);
        _currentOpacity = _startOpacity;
    }

    public void UpdateBreak(float deltaTime)
    {
        if (_currentOpacity >= _endOpacity) return;
        float speedSqr = Body?.Velocity.LengthSquared() ?? 0f;
        // Grows with the square of the speed: at speed 3 a 0.02 second step adds 0.18, so 0.2
        // becomes 0.38 and the next step stops at 0.5. A shard at rest keeps its opacity.
        _currentOpacity = MathF.Min(_endOpacity, _currentOpacity + speedSqr * _opacitySpeed * deltaTime);
        if (_renderer == null) return;
        SharedBlock.SetFloat(OpacityProperty, _currentOpacity);
        _renderer.SetPropertyBlock(SharedBlock);
    }
}
