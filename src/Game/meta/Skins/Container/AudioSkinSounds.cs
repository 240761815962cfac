using Chunkshot.Game.Core.Audio;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The skins' sounds through the game's audio manager.</summary>
public sealed class AudioSkinSounds : ISkinSounds
{
    public void Play(string name) => AudioManager.Play(name);

    public void Stop(string name) => AudioManager.Stop(name);
}
