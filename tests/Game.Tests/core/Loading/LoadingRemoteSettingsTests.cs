/*
 * Checks that a remote setting can postpone the push permission request. A temporary JSON file
 * sets the popup level to 3 and is passed to the game as a start argument. After the hand-over the
 * session flag must still be false.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Core.Loading;

public sealed class LoadingRemoteSettingsTests
{
    [Fact]
    public void With_the_push_request_set_for_a_later_level_start_up_asks_nothing()
    {
        string file = Path.Combine(Path.GetTempPath(), $"chunkshot-remote-{Guid.NewGuid():N}.json");
        File.WriteAllText(file, """{ "push_notification_popup_level_index": 3 }""");
        try
        {
            // Disposed at the end of the try block, so the game is shut down before the finally
            // block deletes its settings file.
            using var scope = new LevelScope("--consent", "accept", "--remote-config", file);
            Data.Session.IsRequestNotificationSend = false;
            scope.StartGame();
            scope.Host.RunFrames(1);
            var controller = GameObject.Find("LoadingController")!.GetComponent<LoadingController>()!;
            scope.Host.RunUntil(() => controller.HandedOver, 600);
            Assert.False(Data.Session.IsRequestNotificationSend);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
