using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Assets;

/// <summary>
/// Hands finished async asset loads over at the start of each frame, before any update sees them.
/// Headless frames take no real time, so there the pump first waits for the reads in flight: every load
/// then arrives on the frame after it was asked for, and a headless run repeats frame for frame.
/// </summary>
public sealed class AssetPumpSystem : IEngineSystem
{
    private static readonly TimeSpan HeadlessPatience = TimeSpan.FromSeconds(30);

    public void OnFrameStart()
    {
        if (EngineHost.Current is { Backend.IsHeadless: true } && Assets.PendingCount > 0) Assets.WaitForPendingReads(HeadlessPatience);
        Assets.PumpCompletions();
    }
}
