using Chunkshot.Engine.Core;

namespace Chunkshot.Game.Level;

/// <summary>
/// A frame timer on the current host, used until the level services hand over theirs: listeners run after
/// the frame's updates, on a snapshot taken at the start of the run, so one may remove itself.
/// </summary>
public sealed class HostFrameTimer : ILevelFrameTimer
{
    public static readonly HostFrameTimer Instance = new();

    public void AddUpdateListener(Action action) => System.Listeners.Add(action);

    public void RemoveUpdateListener(Action action) => System.Listeners.Remove(action);

    private static ListenerSystem System
    {
        get
        {
            var host = EngineHost.Current ?? throw new InvalidOperationException("no engine host is running");
            return host.GetSystem<ListenerSystem>() ?? host.AddSystem(new ListenerSystem());
        }
    }

    private sealed class ListenerSystem : IEngineSystem
    {
        public readonly List<Action> Listeners = new();

        public void OnAfterUpdate()
        {
            foreach (var listener in Listeners.ToArray()) listener();
        }
    }
}
