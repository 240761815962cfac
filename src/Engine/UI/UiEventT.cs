using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.UI;

/// <summary>A widget event with a value (a toggle's new state, a scroll view's position); rules as <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T> : UiListenerList<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Snapshot())
        {
            try { listener(value); }
            catch (Exception e) { Log.Exception(e, "UI event listener"); }
        }
    }
}
