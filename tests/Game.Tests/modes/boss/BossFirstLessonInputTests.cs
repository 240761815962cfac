using System.Numerics;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.World.Tutorials;
using Time = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>
/// The shipped boss level at level 1 of a fresh profile with the aim cursor on: the first lesson stops time and
/// points at the boss's head, and a mouse click a person makes there (pressed for a few frames, a little off the
/// mark) passes it through the touch input, the aim cursor and the shot, as in the window.
/// </summary>
public class BossFirstLessonInputTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 6)]
    [InlineData(0, -6)]
    [InlineData(6, 0)]
    [InlineData(-6, 0)]
    public void A_held_click_on_the_pointed_head_passes_the_first_lesson_and_hurts_the_boss(int dx, int dy)
    {
        var hud = GlobalSettings.HudEnabled;
        GlobalSettings.HudEnabled = true;
        try
        {
            using var s = new BossSceneScope(tutorialsDone: false, aimCursor: true);
            s.Load();
            Assert.True(RemoteConfigWrapper.AimAutoshoot);
            s.Player().Begin();
            var host = s.Scope.Host;
            host.RunUntil(() => BaseTutorial.Showing != null, 60 * 30, "the first lesson showed");
            var lesson = BaseTutorial.Showing!;
            Assert.IsType<BossModeKillEnemyTutorialLogic>(lesson.Logic);
            host.RunFrames(60);
            Assert.Equal(0f, Time.TimeScale);
            var boss = Data.SceneLinks.BossMode!.PatternController!.Boss!;

            var at = BossTapPlayer.PointedOnScreen()!.Value + new Vector2(dx, dy);
            host.Input.Move(at);
            host.RunFrames(2);
            host.Input.Press(at);
            host.RunFrames(5);
            host.Input.Move(at + new Vector2(1f, 0f));
            host.RunFrames(1);
            host.Input.Release();
            host.RunFrames(30);

            Assert.True(lesson.TutorialCompleteInLevel, "the click passed the lesson");
            Assert.NotEqual(0f, Time.TimeScale);
            Assert.True(boss.CurrentHealth < boss.MaxHealth, "the shot reached the boss");
        }
        finally
        {
            GlobalSettings.HudEnabled = hud;
        }
    }
}
