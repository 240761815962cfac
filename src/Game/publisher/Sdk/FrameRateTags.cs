using System.Globalization;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// Frame-rate tags: a named stretch of play ("level", "chunk") whose average frame rate is written to
/// the log when it ends, with the screen that was current. Measured from real frame counts and real time.
/// </summary>
public sealed class FrameRateTags
{
    private readonly Dictionary<string, (string Name, int Frame, double Time)> _open = new(StringComparer.Ordinal);

    public string Screen { get; private set; } = "";

    public bool IsOpen(string tag) => _open.ContainsKey(tag);

    public string? OpenName(string tag) => _open.TryGetValue(tag, out var t) ? t.Name : null;

    public void Start(string tag, string name) => _open[tag] = (name, Frames, Seconds);

    /// <summary>Closes a tag and returns its average frame rate (0 when it never ran a whole frame).</summary>
    public float End(string tag)
    {
        if (!_open.Remove(tag, out var t)) return 0f;
        int frames = Frames - t.Frame;
        double seconds = Seconds - t.Time;
        float fps = seconds > 0 ? (float)(frames / seconds) : 0f;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Frame-rate tag {0} {1}: {2:0.0} fps over {3:0.0} s ({4} frames), screen {5}",
            tag, t.Name, fps, seconds, frames, Screen.Length == 0 ? "-" : Screen));
        return fps;
    }

    public void NoteScreen(string screen) => Screen = screen;

    private static int Frames => EngineHost.Current != null ? Time.FrameCount : 0;

    private static double Seconds => EngineHost.Current != null ? Time.RealtimeSinceStartup : 0.0;
}
