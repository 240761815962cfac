using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// A picture of the screen as this frame presents it, to cover a change with what was last shown. Ends without a
/// picture where nothing is drawn (headless) or the screen cannot be read.
/// </summary>
public sealed class ScreenCapture
{
    /// <summary>The picture, row 0 at the top; null until done, and after a capture that could not be made.</summary>
    public Texture? Texture { get; internal set; }
    public bool IsDone { get; private set; }

    /// <summary>Asks for the screen of the frame now running, read once it is drawn.</summary>
    public static ScreenCapture OfThisFrame()
    {
        var capture = new ScreenCapture();
        HostLocal<PendingCaptures>.Current.List.Add(capture);
        return capture;
    }

    internal void Finish() => IsDone = true;

    /// <summary>Hands the captures asked for so far to the frame being presented.</summary>
    internal static void MoveInto(List<ScreenCapture> frame)
    {
        var pending = HostLocal<PendingCaptures>.Current.List;
        frame.AddRange(pending);
        pending.Clear();
    }

    /// <summary>Ends the captures of a frame; any the device did not fill end without a picture.</summary>
    internal static void FinishAll(List<ScreenCapture> captures)
    {
        foreach (var c in captures) c.Finish();
        captures.Clear();
    }

    internal sealed class PendingCaptures
    {
        public readonly List<ScreenCapture> List = new();
    }
}
