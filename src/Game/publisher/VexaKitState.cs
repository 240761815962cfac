using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Publisher;

/// <summary>The SDK of one game context, and its persisted record.</summary>
public sealed class VexaKitState
{
    public SdkSession? Session;
    public Storage? Storage;
}
