using Chunkshot.Game.Config;

namespace Chunkshot.Game.Publisher;

/// <summary>Serves remote settings from the SDK's current remote configuration.</summary>
public sealed class VexaKitGameConfigSource : IGameConfigSource
{
    public VexaKitGameConfig GameConfig => VexaKit.gameConfig;
}
