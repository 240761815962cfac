namespace Chunkshot.Engine.Rendering;

/// <summary>Makes and frees the pictures an <see cref="OutlinedLabelCache{TPicture}"/> keeps (the backend's side).</summary>
public interface IOutlinedLabelRasterizer<TPicture> where TPicture : class
{
    /// <summary>The outlined text of the command drawn once into a picture of its own; null when it cannot be kept.</summary>
    TPicture? Create(in DrawCommand2D command);

    void Free(TPicture picture);
}
