using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.World.Shared;

/// <summary>Where chunk props send their one-shot sounds by name: the audio manager's effects.</summary>
public static class WorldSounds
{
    public static void Play(string soundName)
    {
        if (GameContext.Current.Service<IWorldSoundPlayer>() is { } player) player.Play(soundName);
        else AudioManager.Play(soundName);
    }
}
