using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Input;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.UI;

// The back key goes to one screen only: the topmost open one that takes it. The publisher's windows
// (an ad, the consent question) lie above every screen and swallow it.
public sealed partial class ScreenManager
{
    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (GameContext.Current.Service<IPublisherWindows>()?.Covering == true) return;
        if (GameContext.Current.Service<IBackKeyOverlay>()?.TakeBackKey() == true) return;
        BackKeyScreen()?.OnBack();
    }

    /// <summary>The screen the back key would reach now: drawn highest among the active, not closing screens that take it.</summary>
    public BaseScreen? BackKeyScreen()
    {
        BaseScreen? top = null;
        (int Layer, int Sibling) topOrder = (-1, -1);
        foreach (var screen in _shownScreens.Values)
        {
            if (!screen.GameObject.ActiveInHierarchy || screen.IsClosing || !screen.TakesBackKey) continue;
            var order = DrawOrder(screen);
            if (order.CompareTo(topOrder) <= 0) continue;
            top = screen;
            topOrder = order;
        }
        return top;
    }

    // The ordinary screens' parent lies above the not-hide one; within a parent a later sibling draws on top.
    private (int Layer, int Sibling) DrawOrder(BaseScreen screen)
    {
        var parent = screen.Transform.Parent;
        int layer = parent == _screensParent ? 2 : parent == _notHideScreensParent ? 1 : 0;
        return (layer, screen.Transform.SiblingIndex);
    }
}
