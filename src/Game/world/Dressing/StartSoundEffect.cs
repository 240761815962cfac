using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Shared;

namespace Chunkshot.Game.World.Dressing;

/// <summary>Plays its sound the first time its object is enabled, then removes itself.</summary>
public class StartSoundEffect : Behaviour
{
    /// <summary>The sound effect's asset name.</summary>
    public string _soundEffect = "";

    protected override void OnEnable()
    {
        if (_soundEffect.Length > 0) WorldSounds.Play(_soundEffect);
        GameObject.Destroy(this);
    }
}
