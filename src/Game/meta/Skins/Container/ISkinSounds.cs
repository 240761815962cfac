namespace Chunkshot.Game.Meta.Skins;

/// <summary>The sound effects the skins play and stop by name.</summary>
public interface ISkinSounds
{
    void Play(string name);

    void Stop(string name);
}
