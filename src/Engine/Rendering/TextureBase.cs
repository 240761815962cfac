namespace Chunkshot.Engine.Rendering;

/// <summary>Anything that can be sampled as an image: a CPU texture or a render target.</summary>
public abstract class TextureBase : GpuResource
{
    private FilterMode _filter = FilterMode.Bilinear;
    private TextureWrap _wrap = TextureWrap.Clamp;

    public abstract int Width { get; }
    public abstract int Height { get; }

    public FilterMode Filter
    {
        get => _filter;
        set { if (_filter != value) { _filter = value; Touch(); } }
    }

    public TextureWrap Wrap
    {
        get => _wrap;
        set { if (_wrap != value) { _wrap = value; Touch(); } }
    }
}
