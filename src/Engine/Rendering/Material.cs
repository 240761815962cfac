using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// How a surface is shaded: a shader kind plus named values. <see cref="Color"/>, <see cref="MainTexture"/>
/// and <see cref="EmissionColor"/> are the "_Color", "_MainTex" and "_EmissionColor" values.
/// </summary>
public sealed class Material : MaterialProperties
{
    private ShaderKind _shader;
    private int? _renderQueue;
    private bool _doubleSided;

    public Material(ShaderKind shader = ShaderKind.Lit, string name = "")
    {
        _shader = shader;
        Name = name;
    }

    public Material(Color color, ShaderKind shader = ShaderKind.Lit, string name = "") : this(shader, name)
    {
        Color = color;
    }

    /// <summary>A copy with its own values (an instance the renderer may change alone).</summary>
    public Material(Material source) : this(source._shader, source.Name)
    {
        _renderQueue = source._renderQueue;
        _doubleSided = source._doubleSided;
        CopyFrom(source);
    }

    public ShaderKind Shader
    {
        get => _shader;
        set { _shader = value; Touch(); }
    }

    /// <summary>Draw order; defaults to Transparent for the transparent shader and Geometry otherwise.</summary>
    public int RenderQueue
    {
        get => _renderQueue ?? (_shader == ShaderKind.Transparent ? Rendering.RenderQueue.Transparent : Rendering.RenderQueue.Geometry);
        set { _renderQueue = value; Touch(); }
    }

    /// <summary>True when drawn blended and sorted (by shader or by queue).</summary>
    public bool IsTransparent => _shader == ShaderKind.Transparent || RenderQueue >= Rendering.RenderQueue.Transparent;

    /// <summary>Draws back faces too (leaves, flags, single quads seen from both sides).</summary>
    public bool DoubleSided
    {
        get => _doubleSided;
        set { _doubleSided = value; Touch(); }
    }

    public Color Color
    {
        get => GetColor(ShaderProperties.Color, Color.White);
        set => SetColor(ShaderProperties.Color, value);
    }

    public TextureBase? MainTexture
    {
        get => GetTexture(ShaderProperties.MainTex);
        set => SetTexture(ShaderProperties.MainTex, value);
    }

    public Color EmissionColor
    {
        get => GetColor(ShaderProperties.EmissionColor, Color.Black);
        set => SetColor(ShaderProperties.EmissionColor, value);
    }

    /// <summary>Looks a 4-vector up in an override block first, then here.</summary>
    public Vector4 Resolve(string name, MaterialPropertyBlock? block, Vector4 fallback) =>
        block != null && block.TryGetVector(name, out var v) ? v : GetVector(name, fallback);

    public float Resolve(string name, MaterialPropertyBlock? block, float fallback) =>
        block != null && block.TryGetFloat(name, out var v) ? v : GetFloat(name, fallback);

    public TextureBase? ResolveTexture(string name, MaterialPropertyBlock? block) =>
        block != null && block.TryGetTexture(name, out var t) ? t : GetTexture(name);
}
