namespace Chunkshot.Game.Core.Audio;

/// <summary>The game's sound services and the audio configuration they loaded.</summary>
public sealed class AudioState
{
    public AudioManager? Manager;
    public HelicopterSoundController? Helicopter;
    public AudioConfig? Config;
}
