using Chunkshot.Engine.Core;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// The stand-in frame timer until the level services hand theirs over: one system per engine host, run after
/// the frame's updates and routines.
/// </summary>
public sealed class SkinTimer : ISkinTimer
{
    public void AddUpdateListener(Action action) => System()?.AddUpdate(action);

    public void RemoveUpdateListener(Action action) => System()?.RemoveUpdate(action);

    public void AddDelayListener(Action action, float delay) => System()?.AddDelay(action, delay);

    private static SkinTimerSystem? System()
    {
        var host = EngineHost.Current;
        if (host == null) return null;
        return host.GetSystem<SkinTimerSystem>() ?? host.AddSystem(new SkinTimerSystem());
    }
}
