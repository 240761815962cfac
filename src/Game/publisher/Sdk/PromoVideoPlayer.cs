using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// The cross-promotion "video": the promoted game's colours drifting on an image of the widget. Like a
/// real player it reports itself prepared a moment after it is given a clip.
/// </summary>
public sealed class PromoVideoPlayer : Behaviour
{
    private Color[] _colours = Array.Empty<Color>();
    private float _clock;
    private int _preparing = -1;

    public event Action<PromoVideoPlayer>? prepareCompleted;

    public Image? Screen { get; set; }
    public bool isPlaying { get; private set; }
    public bool isPrepared { get; private set; }

    /// <summary>Loads the promoted game's "clip" and plays it once prepared.</summary>
    public void Play(Color[] colours)
    {
        _colours = colours;
        isPrepared = false;
        isPlaying = true;
        _preparing = 2;
    }

    public void Stop()
    {
        isPlaying = false;
        _preparing = -1;
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        if (_preparing > 0 && --_preparing == 0)
        {
            isPrepared = true;
            prepareCompleted?.Invoke(this);
        }
        if (!isPrepared || _colours.Length == 0 || Screen == null) return;
        _clock += Time.UnscaledDeltaTime;
        float t = _clock * 0.5f % _colours.Length;
        int i = (int)t;
        Screen.Color = Color.Lerp(_colours[i], _colours[(i + 1) % _colours.Length], t - i);
    }
}
