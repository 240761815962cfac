using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI;

/// <summary>Base of every screen and popup: shown by the screen manager, closed by itself or by the manager.</summary>
public class BaseScreen : Behaviour
{
    /// <summary>Runs with the screen once it has closed.</summary>
    public Action<BaseScreen>? onClose;

    public UIScreens ScreenType { get; internal set; }

    public bool IsClosed { get; private set; }

    public virtual void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        ScreenManager.Forget(this);
        var callback = onClose;
        onClose = null;
        callback?.Invoke(this);
        GameObject.Destroy(GameObject);
    }
}
