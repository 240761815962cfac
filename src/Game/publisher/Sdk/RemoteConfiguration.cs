using Chunkshot.Game.Config;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// One remote configuration: the game's settings record, the SDK's runtime part and the localised
/// messages. On a desktop the game settings are the local defaults overlaid by the remote-settings
/// file, and the messages are the shipped string tables.
/// </summary>
public sealed class RemoteConfiguration
{
    public RemoteConfiguration(VexaKitGameConfig gameSettings, RemoteRuntime runtime, LocalMessages messages)
    {
        game_settings = gameSettings;
        this.runtime = runtime;
        this.messages = messages;
    }

    public VexaKitGameConfig game_settings { get; }
    public RemoteRuntime runtime { get; }
    public LocalMessages messages { get; set; }
}
