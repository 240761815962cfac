using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>Applies an object's cover source to its laid-out object; the cover mode provides it from the composition root.</summary>
public interface ICoverSourceBuilder
{
    /// <param name="lookup">The chunk's object with a given source id (throws naming the id when there is none).</param>
    /// <param name="curve">Turns a source curve into a curve, as the other blocks' curves are read.</param>
    void Configure(GameObject go, CoverSource source, Func<string, Transform> lookup, Func<CurveSource, AnimationCurve> curve);
}
