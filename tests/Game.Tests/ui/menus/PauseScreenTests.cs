/*
 * Runs a level on a headless window, triggers a pause by focus, minimising, key or button, and
 * then leaves the pause screen by its close button or Escape. Frames are run after each trigger so
 * the host can react to it. The pause flag and Time.TimeScale are checked separately because they
 * change at different moments, and a finally block puts window and pause state back.
 */
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Tests.Gameplay.Classic;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The pause screen in the real level scene: what opens it during play, and that every way out resumes.</summary>
public class PauseScreenTests
{
    public enum Opener { FocusLost, Minimised, BackKey, PauseButton }

    public enum WayOut { CloseButton, BackKey }

    [Theory]
    [InlineData(Opener.FocusLost, WayOut.CloseButton)]
    [InlineData(Opener.Minimised, WayOut.BackKey)]
    [InlineData(Opener.BackKey, WayOut.BackKey)]
    [InlineData(Opener.PauseButton, WayOut.CloseButton)]
    public void During_play_the_pause_screen_opens_over_a_stopped_game_and_closing_it_resumes(Opener opener, WayOut wayOut)
    {
        using var scene = new ClassicSceneScope(2);
        scene.LoadLevel();
        var host = scene.Scope.Host;
        var game = scene.Player().Begin();
        scene.HoldEnemyFire();
        host.RunSeconds(2f);
        var window = host.Backend.HeadlessWindow;
        try
        {
            switch (opener)
            {
                case Opener.FocusLost: window.IsFocused = false; break;
                case Opener.Minimised: window.IsMinimized = true; break;
                case Opener.BackKey: host.Input.PressKey(Key.Escape); break;
                case Opener.PauseButton: ((LevelBar)ScreenManager.Instance!.TryGetScreen(UIScreens.LevelBar)!)._buttonPause!.Click(); break;
            }
            // The host has to see the changed window for a couple of frames before focus is given
            // back, or the pause would have no trigger.
            host.RunFrames(2);
            window.IsFocused = true;
            window.IsMinimized = false;
            host.RunSeconds(1.5f);

            var pause = Assert.IsType<PauseScreen>(ScreenManager.Instance!.TryGetScreen(UIScreens.PauseScreen));
            Assert.True(PauseLogic.IsGamePaused);
            Assert.Equal(0f, Time.TimeScale, 3);
            Assert.True(pause._homeButton!.GameObject.ActiveInHierarchy);
            // A missing consent button counts as hidden.
            Assert.False(pause._gdprButton?.GameObject.ActiveInHierarchy ?? false);

            if (wayOut == WayOut.CloseButton) pause._closeButton!.Click();
            else host.Input.PressKey(Key.Escape);
            host.RunFrames(2);
            // The game stays paused while the panel plays its way out on real time.
            Assert.True(PauseLogic.IsGamePaused);
            host.RunUntil(() => !ScreenManager.Instance!.IsScreenShown(UIScreens.PauseScreen), 120, "the pause screen to close");
            Assert.False(PauseLogic.IsGamePaused);
            // The pause flag has already dropped when the screen is gone; the time scale gets
            // another 1.5 seconds to return to 1, within two decimals.
            host.RunSeconds(1.5f);
            Assert.Equal(1f, Time.TimeScale, 2);
            Assert.False(game.IsGameOver);
        }
        finally
        {
            // Runs after a failed assertion too, so a paused game is not left to later tests.
            window.IsFocused = true;
            window.IsMinimized = false;
            PauseLogic.ResumeGame();
        }
    }
}
