/*
 * Lets a test check when and how often a chunk element is called, and steer its answers through
 * public fields.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Tests.Level;

/// <summary>A chunk element that records when it is called, by frame.</summary>
internal sealed class TestElement : Behaviour, IActivatedElement
{
    /// <summary>
    /// -1 means not called yet; a repeated call overwrites the frame.
    /// </summary>
    public int InitFrame = -1, EnableFrame = -1, DisableCount, UpdateDisableCount;
    public bool WantsUpdates;
    public bool Throws;

    public void Init() => InitFrame = Chunkshot.Engine.Core.Time.FrameCount;

    public void Enable() => EnableFrame = Chunkshot.Engine.Core.Time.FrameCount;

    public void Disable()
    {
        // Thrown before counting, so a failed disable leaves DisableCount unchanged.
        if (Throws) throw new InvalidOperationException("broken element");
        DisableCount++;
    }

    public bool PrepareForUpdateDisable() => WantsUpdates;

    public void UpdateDisable(float deltaTime) => UpdateDisableCount++;
}
