namespace Chunkshot.Engine.Rendering;

/// <summary>Index width of a mesh: 16-bit indices hold up to 65,535 vertices.</summary>
public enum IndexFormat
{
    UInt16,
    UInt32,
}
