using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>Applies an object's boss source to its laid-out object; the boss mode provides it from the composition root.</summary>
public interface IBossSourceBuilder
{
    /// <param name="lookup">The chunk's object with a given source id (throws naming the id when there is none).</param>
    void Configure(GameObject go, BossSource source, Func<string, Transform> lookup);
}
