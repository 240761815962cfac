using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>Applies an object's destroy-boss source to its laid-out object; the destroy-boss mode provides it from the composition root.</summary>
public interface IDestroyBossSourceBuilder
{
    void Configure(GameObject go, DestroyBossSource source, Func<CurveSource, AnimationCurve> curve);
}
