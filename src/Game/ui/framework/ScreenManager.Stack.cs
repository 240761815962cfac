namespace Chunkshot.Game.UI;

public sealed partial class ScreenManager
{
    /// <summary>Screens open now, by key (closing ones included).</summary>
    public IReadOnlyDictionary<UIScreens, BaseScreen> ShownScreens => _shownScreens;

    /// <summary>Lists on the popup stack.</summary>
    public int StackDepth => _screensStack.Count;

    /// <summary>Deactivates every open screen that is active itself and remembers them as one list (also when empty).</summary>
    public void PushAllScreensToStack()
    {
        var kept = new List<UIScreens>();
        foreach (var (type, screen) in _shownScreens.ToArray())
            if (screen.GameObject.ActiveSelf) kept.Add(type);
        foreach (var type in kept)
            if (_shownScreens.TryGetValue(type, out var screen)) screen.Deactivate();
        _screensStack.Push(kept);
    }

    /// <summary>Reactivates the screens of the most recent list; a screen closed meanwhile is skipped.</summary>
    public void PopScreensStack()
    {
        if (_screensStack.Count == 0) return;
        foreach (var type in _screensStack.Pop())
            if (_shownScreens.TryGetValue(type, out var screen)) screen.Activate();
    }
}
