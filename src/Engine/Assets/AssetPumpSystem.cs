using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Assets;

/// <summary>Hands finished async asset loads over at the start of each frame, before any update sees them.</summary>
public sealed class AssetPumpSystem : IEngineSystem
{
    public void OnFrameStart() => Assets.PumpCompletions();
}
