namespace Chunkshot.Game.World.Shared;

/// <summary>Plays the props' one-shot sounds; provided only to put another in the audio manager's place.</summary>
public interface IWorldSoundPlayer
{
    void Play(string soundName);
}
