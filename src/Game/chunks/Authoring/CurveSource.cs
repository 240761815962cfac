using Chunkshot.Engine.Curves;

namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>A keyframed curve: keys as [time, value] or [time, value, in tangent, out tangent].</summary>
public sealed class CurveSource
{
    public WrapMode Pre;
    public WrapMode Post;
    public float[][] Keys = [];
}
