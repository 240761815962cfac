/*
 * Loads the motion settings in a private constructor that is reached through Instance, which
 * leaves creating and keeping the object to ConfigCaches.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Config.Modes;

/// <summary>The one loaded <see cref="MotionConfig"/>; a missing asset gives the built-in values.</summary>
public sealed class MotionConfigWrapper
{
    public static MotionConfigWrapper Instance => ConfigCaches.Get(static () => new MotionConfigWrapper());

    public MotionConfig Config { get; }

    private MotionConfigWrapper()
    {
        var loaded = Assets.Load<MotionConfig>(MotionConfig.Path);
        if (loaded == null) Log.Error($"MotionConfigWrapper: {MotionConfig.Path} is missing; using built-in values");
        // Config is never null: the fallback object carries its field initialisers, such as 0.25
        // for _terroristColorTimeIn.
        Config = loaded ?? new MotionConfig();
    }
}
