namespace Chunkshot.Engine.Rendering;

/// <summary>Everything one frame draws, collected from the scene before the backend draws it.</summary>
public sealed class RenderFrame
{
    public int FrameIndex;
}
