using Chunkshot.Engine.Audio;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>
/// The stock recipes' samples, synthesised once per process however many hosts and libraries ask: a stock recipe
/// is a pure function of its name. The first thread to ask renders a clip and any other asking meanwhile waits
/// for it, so a background pass and the main thread can share the work and get the same samples.
/// </summary>
internal sealed class RenderedSounds
{
    private readonly Dictionary<string, Lazy<AudioClip>> _byName;
    private readonly Lazy<AudioClip>[] _inOrder;
    private int _started;
    private volatile bool _complete;

    public RenderedSounds(IReadOnlyList<string> names, Func<string, AudioClip> render)
    {
        _inOrder = names.Select(name => new Lazy<AudioClip>(() => render(name), LazyThreadSafetyMode.ExecutionAndPublication)).ToArray();
        _byName = new Dictionary<string, Lazy<AudioClip>>(StringComparer.Ordinal);
        for (int i = 0; i < names.Count; i++) _byName.Add(names[i], _inOrder[i]);
    }

    /// <summary>True once the background pass has been through every clip.</summary>
    public bool IsComplete => _complete;

    public bool IsRendered(string name) => _byName[name].IsValueCreated;

    /// <summary>A clip of the caller's own (its own device upload) over the shared samples, rendered first if nobody has yet.</summary>
    public AudioClip Get(string name) => _byName[name].Value.ShareSamples();

    /// <summary>Renders every clip on a background thread, once per process; later calls do nothing.</summary>
    public void RenderAllInBackground()
    {
        if (Interlocked.Exchange(ref _started, 1) == 1) return;
        new Thread(RenderAll) { IsBackground = true, Name = "Sound synthesis", Priority = ThreadPriority.BelowNormal }.Start();
    }

    private void RenderAll()
    {
        foreach (var clip in _inOrder)
        {
            // A recipe that throws is reported by the library when its clip is asked for.
            try { _ = clip.Value; }
            catch (Exception) { }
        }
        _complete = true;
    }
}
