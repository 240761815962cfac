using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// The live-event manager. So far the remote override check each level scene makes: a newer override
/// id from remote settings is stored and marks the running event for replacement.
/// </summary>
public static class EventManager
{
    private static LiveEventState S => GameContext.Current.State<LiveEventState>();

    /// <summary>Set when a newer remote override arrived; the event schedule acts on it.</summary>
    public static bool MustOverrideRunningEvent { get => S.MustOverrideRunningEvent; private set => S.MustOverrideRunningEvent = value; }

    public static void InitOverride()
    {
        int remote = RemoteConfigWrapper.EventOverrideId;
        var prefs = Data.PlayerPrefs.Events;
        if (remote <= prefs.ServerOverrideId) return;
        prefs.ServerOverrideId = remote;
        MustOverrideRunningEvent = true;
    }
}
