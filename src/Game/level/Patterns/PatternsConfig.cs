using Chunkshot.Engine.Assets;

namespace Chunkshot.Game.Level.Patterns;

/// <summary>
/// Base of the level pattern catalogues. Each replaces its level lists from its remote JSON setting
/// once at start-up; the lists themselves come with the level assembly, so for now a catalogue has
/// nothing to replace.
/// </summary>
public abstract class PatternsConfig
{
    public virtual void SyncWithRemoteConfig()
    {
    }

    /// <summary>Loads the catalogue at its path and syncs it; a catalogue not shipped yet is skipped.</summary>
    public static T? LoadAndSync<T>(string path) where T : PatternsConfig
    {
        if (!Assets.Exists(path)) return null;
        var config = Assets.Load<T>(path);
        config?.SyncWithRemoteConfig();
        return config;
    }
}
