namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>The ad on screen: what it is, how long it runs and who hears how it ended.</summary>
internal sealed class AdShowing
{
    public AdShowing(AdKind kind, string place, float seconds, Action<bool> finished)
    {
        Kind = kind;
        Place = place;
        Seconds = seconds;
        Remaining = seconds;
        Finished = finished;
    }

    public AdKind Kind { get; }
    public string Place { get; }
    public float Seconds { get; }
    public float Remaining { get; set; }

    /// <summary>Called once with whether the countdown ran out (the video was watched to the end).</summary>
    public Action<bool> Finished { get; }
}
