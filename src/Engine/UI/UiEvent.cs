using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.UI;

/// <summary>
/// A list of listeners a widget calls (a button's click). Listeners added or removed while it is
/// being raised take effect next time; one that throws is logged and the rest still run. A copied
/// widget gets a fresh, empty event.
/// </summary>
public sealed class UiEvent : UiListenerList<Action>
{
    public void Invoke()
    {
        foreach (var listener in Snapshot())
        {
            try { listener(); }
            catch (Exception e) { Log.Exception(e, "UI event listener"); }
        }
    }
}
