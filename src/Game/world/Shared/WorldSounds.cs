namespace Chunkshot.Game.World.Shared;

/// <summary>Where chunk props send their one-shot sounds by name; the audio layer plugs itself in.</summary>
public static class WorldSounds
{
    public static Action<string>? Player { get; set; }

    public static void Play(string soundName) => Player?.Invoke(soundName);
}
