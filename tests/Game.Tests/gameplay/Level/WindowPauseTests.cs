/*
 * Checks how the state of the window drives the pause. Each test sets the focus and minimised
 * flags of the headless window, runs frames so the host sees them, then reads
 * PauseLogic.IsGamePaused. The constructor loads a level scene but starts no game, so a test has
 * to call InitGame itself.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Tests.Gameplay.Level;

public sealed class WindowPauseTests : IDisposable
{
    private readonly LevelScope _scope = new();

    public WindowPauseTests() => _scope.LoadScene();

    public void Dispose()
    {
        // The window belongs to the scope's host, so it is restored before the scope disposes of
        // that host.
        _scope.Host.Backend.HeadlessWindow.IsFocused = true;
        _scope.Host.Backend.HeadlessWindow.IsMinimized = false;
        PauseLogic.ResumeGame();
        Data.LevelState.DeInitGame();
        _scope.Dispose();
    }

    [Theory]
    [InlineData(false, false, true)]  // focus lost during play
    [InlineData(true, true, true)]    // minimised during play
    [InlineData(false, false, false)] // before the start tap
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]   // nothing changed
    public void The_window_losing_focus_or_going_down_pauses_a_running_game(bool focused, bool minimised, bool started)
    {
        if (started) Data.LevelState.InitGame();
        var window = _scope.Host.Backend.HeadlessWindow;
        window.IsFocused = focused;
        window.IsMinimized = minimised;
        _scope.Host.RunFrames(1);
        // Row (true, false, true) changes nothing; (true, true, false) changes the window but has
        // no game to pause.
        bool changed = !focused || minimised;
        Assert.Equal(started && changed, PauseLogic.IsGamePaused);
    }

    [Fact]
    public void Getting_the_focus_back_leaves_the_game_paused_for_the_player_to_resume()
    {
        Data.LevelState.InitGame();
        var window = _scope.Host.Backend.HeadlessWindow;
        window.IsFocused = false;
        _scope.Host.RunFrames(1);
        window.IsFocused = true;
        _scope.Host.RunFrames(3);
        Assert.True(PauseLogic.IsGamePaused);
    }
}
