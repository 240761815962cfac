using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>
/// A short glow: its mesh grows from a start to an end scale while its light fades out, in scaled time.
/// Muzzle flashes, the light of a blast, the flash of a hit.
/// </summary>
public sealed class FlashPulse : Behaviour
{
    public MeshRenderer? _renderer;
    public float _duration = 0.08f;
    public float _startScale = 0.4f, _endScale = 1.2f;
    public Color _color = new(1f, 0.85f, 0.45f);
    public float _intensity = 1.6f;
    private float _time;
    private MaterialPropertyBlock _block = new();

    public float Progress => _duration > 0f ? Math.Clamp(_time / _duration, 0f, 1f) : 1f;

    // A pooled flash's first pulse comes in combat: its overrides are made with it.
    protected override void Awake()
    {
        _block.Reserve(1, 2, 0);
        _renderer?.ReservePropertyBlock(1, 2, 0);
    }

    public void Restart()
    {
        _time = 0f;
        if (_renderer != null) _renderer.Enabled = true;
        Apply();
    }

    protected override void Update()
    {
        if (_renderer == null || !_renderer.Enabled) return;
        _time += Time.DeltaTime;
        if (_time >= _duration)
        {
            _renderer.Enabled = false;
            return;
        }
        Apply();
    }

    private void Apply()
    {
        if (_renderer == null) return;
        var t = Progress;
        var ease = 1f - (1f - t) * (1f - t);
        Transform.LocalScale = new Vector3(_startScale + (_endScale - _startScale) * ease);
        var fade = 1f - t;
        _block.SetColor(ShaderProperties.Color, _color);
        _block.SetColor(ShaderProperties.EmissionColor, _color * (_intensity * fade));
        _block.SetFloat(ShaderProperties.Opacity, fade);
        _renderer.SetPropertyBlock(_block);
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _block = new MaterialPropertyBlock();
    }
}
