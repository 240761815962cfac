using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// The description of the part an object shows: shape, size and colour. The colour may change at run time
/// (a damage flash); the part's renderer then draws with the shared material of that colour.
/// </summary>
public sealed class FigurePartView : Component
{
    private Color _color;

    public FigurePart Part { get; private set; } = null!;

    public Color Color
    {
        get => _color;
        set
        {
            if (_color == value) return;
            _color = value;
            Version++;
            if (GetComponent<MeshRenderer>() is { } r) r.SharedMaterial = FigureMeshes.MaterialFor(value);
        }
    }

    public int Version { get; private set; }

    internal void Set(FigurePart part)
    {
        Part = part;
        _color = part.Color;
        Version++;
    }
}
