namespace Chunkshot.Engine.Assets;

/// <summary>A binary file from the content folder (.bytes), kept as it is on disk.</summary>
public sealed class BytesAsset
{
    public BytesAsset(string name, byte[] bytes)
    {
        Name = name ?? string.Empty;
        Bytes = bytes ?? [];
    }

    /// <summary>The file name without folder or extension.</summary>
    public string Name { get; }

    public byte[] Bytes { get; }

    public override string ToString() => Name;
}
