using Chunkshot.Game.Core.Audio;

namespace Chunkshot.Game.Tests.Core.Audio;

public class AudioWindowPauseTests
{
    [Theory]
    [InlineData(true, 0)]  // minimised: every sound stops and its source is free again
    [InlineData(false, 1)] // only the focus lost: sounds go on
    public void Minimising_the_window_stops_the_sounds_playing(bool minimise, int busyAfter)
    {
        using var scope = new AudioScope();
        var window = scope.Host.Backend.HeadlessWindow;
        AudioManager.Play(Sounds.HelicopterLoop);
        scope.Host.RunFrames(1);
        Assert.Equal(1, scope.Manager.BusySourceCount);
        window.IsFocused = false;
        window.IsMinimized = minimise;
        scope.Host.RunFrames(1);
        Assert.Equal(busyAfter, scope.Manager.BusySourceCount);
    }
}
