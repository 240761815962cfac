/*
 * Checks that static game state does not survive from one test host to the next. Each row changes
 * one piece of state under a first host, and its check must then pass under a second. Another
 * static that needs resetting can be covered by adding a row.
 */
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Feedback;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Tests.Core;

/// <summary>What one game leaves behind never reaches the game of the next host.</summary>
public class FreshHostTests
{
    /// <summary>
    /// Counts calls of the leftover handler. Its check zeroes this and clears the weapons, so 0
    /// means that no handler is attached.
    /// </summary>
    private static int s_cleared;

    public static TheoryData<string, Action, Func<bool>> LeftBehind => new()
    {
        { "haptics switch", () => Haptics.Enabled = false, () => Haptics.Enabled },
        { "event listener", () => GlobalEventDispatcher.Instance.AddListener<ChunkCompletedEvent>(_ => { }), () => GlobalEventDispatcher.Instance.ListenedClassCount == 0 },
        { "event play", () => Var.IsEventPlayActive = true, () => !Var.IsEventPlayActive },
        { "level pool", () => _ = new PoolManager(false), () => PoolManager.instance == null },
        { "skin release", () => ResourcesCleaner.WeaponsCleared += () => s_cleared++, () => { s_cleared = 0; ResourcesCleaner.ClearWeapons(); return s_cleared == 0; } },
        { "analytics of a level", () => LogAnalytics.Init(GameMode.BossMode), () => LogAnalytics.Boss == null },
        { "SDK session", () => VexaKit.Session.InitState = VexaKit.InitState.Platform, () => VexaKit.initState == VexaKit.InitState.None },
    };

    [Theory]
    [MemberData(nameof(LeftBehind))]
    public void ANewHostStartsAFreshGame(string what, Action leave, Func<bool> isFresh)
    {
        using (TestHost.Create())
        {
            leave();
            // Without this a row whose action changes nothing would pass and prove nothing.
            Assert.False(isFresh(), what + " was not changed in the first game");
        }
        using (TestHost.Create()) Assert.True(isFresh(), what + " reached the next game");
    }
}
