using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Named shader values (floats, colours and vectors as 4-vectors, textures). Shaders read the names they
/// declare; anything else is kept so game code and tests can read it back.
/// </summary>
public abstract class MaterialProperties : RenderResource
{
    private readonly PropertyTable<float> _floats = new();
    private readonly PropertyTable<Vector4> _vectors = new();
    private readonly PropertyTable<TextureBase?> _textures = new();

    public IReadOnlyDictionary<string, float> Floats => _floats;
    /// <summary>Colours and vectors, both as 4-vectors (colours as R, G, B, A).</summary>
    public IReadOnlyDictionary<string, Vector4> Vectors => _vectors;
    public IReadOnlyDictionary<string, TextureBase?> Textures => _textures;

    public bool IsEmpty => _floats.Count == 0 && _vectors.Count == 0 && _textures.Count == 0;

    public void SetFloat(string name, float value) { _floats.Set(name, value); Touch(); }
    public void SetVector(string name, Vector4 value) { _vectors.Set(name, value); Touch(); }
    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());
    public void SetTexture(string name, TextureBase? value) { _textures.Set(name, value); Touch(); }

    public float GetFloat(string name, float fallback = 0f) => _floats.TryGetValue(name, out var v) ? v : fallback;
    public Vector4 GetVector(string name, Vector4 fallback = default) => _vectors.TryGetValue(name, out var v) ? v : fallback;
    public Color GetColor(string name) => GetColor(name, Color.White);
    public Color GetColor(string name, Color fallback) => _vectors.TryGetValue(name, out var v) ? Color.FromVector4(v) : fallback;
    public TextureBase? GetTexture(string name) => _textures.TryGetValue(name, out var v) ? v : null;

    public bool TryGetFloat(string name, out float value) => _floats.TryGetValue(name, out value);
    public bool TryGetVector(string name, out Vector4 value) => _vectors.TryGetValue(name, out value);
    public bool TryGetTexture(string name, out TextureBase? value) => _textures.TryGetValue(name, out value);

    public bool HasFloat(string name) => _floats.ContainsKey(name);
    public bool HasVector(string name) => _vectors.ContainsKey(name);
    public bool HasColor(string name) => _vectors.ContainsKey(name);
    public bool HasTexture(string name) => _textures.ContainsKey(name);

    /// <summary>True when any kind of value is stored under the name.</summary>
    public bool HasProperty(string name) => HasFloat(name) || HasVector(name) || HasTexture(name);

    /// <summary>Room for this many values of each kind, so setting them later makes no garbage.</summary>
    public void Reserve(int floats, int vectors, int textures)
    {
        _floats.EnsureCapacity(floats);
        _vectors.EnsureCapacity(vectors);
        _textures.EnsureCapacity(textures);
    }

    public void Clear()
    {
        _floats.Clear();
        _vectors.Clear();
        _textures.Clear();
        Touch();
    }

    /// <summary>Makes this set hold exactly another's values, as <see cref="Clear"/> then <see cref="CopyFrom"/> would.</summary>
    public void Assign(MaterialProperties other)
    {
        if (ReferenceEquals(other, this)) return;
        _floats.Become(other._floats);
        _vectors.Become(other._vectors);
        _textures.Become(other._textures);
        Touch();
    }

    /// <summary>Copies every value of another set over this one's.</summary>
    public void CopyFrom(MaterialProperties other)
    {
        _floats.CopyFrom(other._floats);
        _vectors.CopyFrom(other._vectors);
        _textures.CopyFrom(other._textures);
        Touch();
    }
}
