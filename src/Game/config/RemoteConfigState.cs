namespace Chunkshot.Game.Config;

/// <summary>What <see cref="RemoteConfigWrapper"/> holds for one game.</summary>
public sealed class RemoteConfigState
{
    public readonly LocalGameConfigSource LocalSource = new();
    public VexaKitGameConfig? LocalConfig;
    public string? OverrideFilePath;
    public bool RunsInEditor;
}
