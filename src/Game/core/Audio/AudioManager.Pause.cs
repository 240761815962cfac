using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Audio;

// Leaving the game: every sound still playing is stopped, so nothing resumes by itself on return.
public sealed partial class AudioManager : IApplicationPauseHandler
{
    /// <summary>The application went to the background (true) or came back (false).</summary>
    public void OnApplicationPause(bool pauseStatus)
    {
        Log.Info($"AudioManager application pause {pauseStatus}");
        if (!pauseStatus) return;
        int n = _busySoundSources.Count;
        for (int i = 0; i < n; i++)
        {
            var source = _busySoundSources.Dequeue();
            if (source.IsPlaying)
            {
                Log.Info("Stop sound");
                source.Stop();
                source.Clip = null;
            }
            Free(source);
        }
    }
}
