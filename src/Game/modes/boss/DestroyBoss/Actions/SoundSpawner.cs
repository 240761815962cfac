using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Audio;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Plays a named sound effect when a scene event asks.</summary>
public sealed class SoundSpawner : Behaviour
{
    public string _soundEffect = "";

    public void Spawn() => AudioManager.Play(_soundEffect);
}
