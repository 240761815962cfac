using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Core;

public sealed partial class EngineHost
{
    /// <summary>The window had the focus at the start of this frame.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>The application was in the background (minimised) at the start of this frame.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Raised with the new state when the focus changes, before the scene's handlers hear it.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised with true on going to the background and false on coming back.</summary>
    public event Action<bool>? PauseChanged;

    // Polled once a frame after the native events: a change is told once, at the start of the frame that sees it,
    // to the host's listeners first and then to every active handler in the loaded scenes.
    internal void PollApplicationState()
    {
        var window = Backend.Window;
        if (window.IsMinimized != IsPaused) TellPause(window.IsMinimized);
        if (window.IsFocused != HasFocus) TellFocus(window.IsFocused);
    }

    // Kept apart from the poll so the closures are only made when something changed: the poll runs every frame.
    private void TellPause(bool paused)
    {
        IsPaused = paused;
        Raise(PauseChanged, paused, nameof(PauseChanged));
        Tell<IApplicationPauseHandler>(h => h.OnApplicationPause(paused), "OnApplicationPause");
    }

    private void TellFocus(bool focused)
    {
        HasFocus = focused;
        Raise(FocusChanged, focused, nameof(FocusChanged));
        Tell<IApplicationFocusHandler>(h => h.OnApplicationFocus(focused), "OnApplicationFocus");
    }

    private static void Raise(Action<bool>? listeners, bool value, string what)
    {
        if (listeners is null) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try { ((Action<bool>)listener)(value); }
            catch (Exception e) { EngineDiagnostics.Exception(e, what); }
        }
    }

    private void Tell<T>(Action<T> call, string what) where T : class
    {
        var handlers = new List<T>();
        Runtime.CollectActive(handlers);
        foreach (var h in handlers)
        {
            try { call(h); }
            catch (Exception e) { EngineDiagnostics.Exception(e, $"{h.GetType().Name}.{what}"); }
        }
    }
}
