using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.World.Glass;

/// <summary>One shard of a broken pane: flung by the break, it brightens the faster it flies.</summary>
public class GlassPiece : Behaviour
{
    internal const string OpacityProperty = "_Opacity";

    public float _startOpacity = 0.2f;
    public float _endOpacity = 0.5f;
    public float _opacitySpeed = 1f;

    private Rigidbody? _rigidbody;
    private Renderer? _renderer;
    // One block for every shard of a thread: renderers copy its values in.
    [ThreadStatic] private static MaterialPropertyBlock? t_sharedBlock;
    private static MaterialPropertyBlock SharedBlock => t_sharedBlock ??= new MaterialPropertyBlock();
    private float _currentOpacity;
    private (float Impulse, Vector3 Position, float Radius, ForceMode Mode)? _pending;

    public float CurrentOpacity => _currentOpacity;
    public Rigidbody? Body => _rigidbody ??= GetComponent<Rigidbody>();

    protected override void Awake()
    {
        _rigidbody = GetComponent<Rigidbody>();
        _renderer = GetComponent<Renderer>();
        if (!GlobalSettings.GlassEnabled) GameObject.SetActive(false);
    }

    public void Explode(float impulse, Vector3 position, float radius, ForceMode mode)
    {
        if (Body is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
        }
        // Shards were hidden until the break, so their bodies join the world on the next step: push them then.
        _pending = (impulse, position, radius, mode);
        _currentOpacity = _startOpacity;
    }

    protected override void FixedUpdate()
    {
        if (_pending is not { } p || Body is not { } body) return;
        _pending = null;
        body.AddExplosionForce(p.Impulse, p.Position, p.Radius, 0f, p.Mode);
    }

    public void UpdateBreak(float deltaTime)
    {
        if (_currentOpacity >= _endOpacity) return;
        float speedSqr = Body?.Velocity.LengthSquared() ?? 0f;
        _currentOpacity = MathF.Min(_endOpacity, _currentOpacity + speedSqr * _opacitySpeed * deltaTime);
        if (_renderer == null) return;
        SharedBlock.SetFloat(OpacityProperty, _currentOpacity);
        _renderer.SetPropertyBlock(SharedBlock);
    }
}
