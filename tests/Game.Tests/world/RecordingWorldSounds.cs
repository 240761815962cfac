using Chunkshot.Game.Core.Context;
using Chunkshot.Game.World.Shared;

namespace Chunkshot.Game.Tests.World;

/// <summary>Keeps the props' sounds by name instead of playing them; on the current game context once made.</summary>
internal sealed class RecordingWorldSounds : IWorldSoundPlayer
{
    public RecordingWorldSounds() => GameContext.Current.Provide<IWorldSoundPlayer>(this);

    public List<string> Played { get; } = new();

    public void Play(string soundName) => Played.Add(soundName);
}
