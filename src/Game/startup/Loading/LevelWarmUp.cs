using System.Collections;
using System.Diagnostics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Audio.Recipes;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Boosters;

namespace Chunkshot.Game.Startup.Loading;

/// <summary>
/// Work the first level frame would otherwise do, done behind the loading bar: the physics world is made (with
/// the physics library's first-use compilation, tens of milliseconds), every object template is built once (the
/// level's figures, weapons, effects, screens and chunk pieces are copies of them) and the sounds of the level's
/// music are made. A few milliseconds of it per frame, so the bar keeps filling; what
/// is not done when the bar is full is left to the level, which builds it on first use as before.
/// </summary>
internal sealed class LevelWarmUp
{
    public const double MillisecondsPerFrame = 12;

    public int TemplatesBuilt { get; private set; }
    public int TemplatesTotal { get; private set; }
    public int SoundsPrepared { get; private set; }
    public bool IsDone { get; private set; }

    public IEnumerator Run()
    {
        GameSounds.RenderAllInBackground();
        yield return null;
        // The hand-over syncs the level catalogues with the remote settings; reading their files is done here.
        PatternsConfigSync.Preload();
        yield return null;
        // The level's booster manager reads the booster descriptions when it is made.
        BoosterManager.LoadDescriptions();
        yield return null;
        // The world lives as long as the host, so the level scene finds it made.
        PhysicsWorld.Obtain();
        yield return null;
        var paths = Templates.Paths.Order(StringComparer.Ordinal).ToArray();
        TemplatesTotal = paths.Length;
        var frame = Stopwatch.StartNew();
        yield return InSlices(paths, frame, path =>
        {
            if (Templates.Has(path)) Templates.Get(path);
            TemplatesBuilt++;
        });
        // The worker has had the templates' time; what it has not made yet is made here, one sound at a time.
        yield return InSlices(Sounds.All, frame, id =>
        {
            AudioManager.instance?.Prepare(id);
            SoundsPrepared++;
        });
        // Synthesis leaves tens of megabytes of large buffers behind: collected here rather than in the level's first frame.
        yield return null;
        GC.Collect();
        IsDone = true;
    }

    private static IEnumerator InSlices<T>(IEnumerable<T> items, Stopwatch frame, Action<T> step)
    {
        foreach (var item in items)
        {
            if (frame.Elapsed.TotalMilliseconds >= MillisecondsPerFrame)
            {
                yield return null;
                frame.Restart();
            }
            step(item);
        }
    }
}
