using System.Collections;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.UI;

public abstract partial class BaseScreen
{
    public static readonly int TRIGGER_CLOSE_SCREEN = UiAnimator.StringToHash(UiControllers.Disappear);
    public const string FinishedState = UiControllers.Finished;

    /// <summary>
    /// Unscaled seconds a close animation may take to reach its "Finished" state; past that the close
    /// goes on without it, so a broken animation never keeps a flow waiting.
    /// </summary>
    public static float CloseAnimationTimeout
    {
        get => GameContext.Current.State<ScreenSettingsState>().CloseAnimationTimeout;
        set => GameContext.Current.State<ScreenSettingsState>().CloseAnimationTimeout = value;
    }

    private List<DisappearAnimationData> _screenAnimators = new();
    private int _finishedAnimators;
    private bool _closing;
    private bool _closed;

    /// <summary>Closing has begun (the key stays registered until it has finished).</summary>
    public bool IsClosing => _closing;

    public void RegisterScreenAnimator(UiAnimator animator) => RegisterScreenAnimator(animator, TRIGGER_CLOSE_SCREEN);

    public void RegisterScreenAnimator(UiAnimator animator, int animationHash) =>
        _screenAnimators.Add(new DisappearAnimationData(animator, animationHash));

    /// <summary>Starts the close: the disappear animations, or the end of the close at once without any.</summary>
    public virtual void Close()
    {
        Log.Info("BaseScreen Close " + GameObject.Name);
        // A second close (the back key during the animation) would count the animations twice.
        if (_closing) return;
        _closing = true;
        if (_screenAnimators.Count == 0 || !GameObject.ActiveInHierarchy)
        {
            OnCloseAnimationFinished();
            return;
        }
        Log.Info("BaseScreen CloseWithAnimation");
        // The manager runs the waits, so a screen deactivated mid-close still ends by the time-out.
        var host = ScreenManager.Instance is { } manager && manager.GameObject.ActiveInHierarchy ? (Behaviour)manager : this;
        foreach (var data in _screenAnimators.ToArray()) host.StartRoutine(SingleCloseAnimation(data));
    }

    private IEnumerator SingleCloseAnimation(DisappearAnimationData data)
    {
        Log.Info("StartSingleCloseAnimation");
        if (data.animator.IsAlive()) data.animator.SetTrigger(data.animationHash);
        float waited = 0f;
        while (!ReachedFinished(data.animator))
        {
            if (waited >= CloseAnimationTimeout)
            {
                Log.Warning($"BaseScreen {GameObject.Name}: close animation did not finish in {CloseAnimationTimeout} s; closing without it");
                break;
            }
            yield return null;
            waited += Time.UnscaledDeltaTime;
        }
        Log.Info($"BaseScreen {GameObject.Name} close animation finished {_finishedAnimators} {_screenAnimators.Count}");
        _finishedAnimators++;
        if (_finishedAnimators == _screenAnimators.Count) OnCloseAnimationFinished();
    }

    private static bool ReachedFinished(UiAnimator animator) =>
        !animator.IsAlive() || animator.GetCurrentStateInfo(0).IsName(FinishedState);

    /// <summary>Ends the close: the banner rule, <see cref="onClose"/> once, then the object goes.</summary>
    protected virtual void OnCloseAnimationFinished()
    {
        if (_closed) return;
        _closed = true;
        _closing = true;
        Log.Info("BaseScreen OnCloseAnimationFinished");
        if (ShouldHideVexakitBanner() && _controlOverVexakitBanner) ShowVexakitBanner();
        Log.Info("BaseScreen after banner");
        RaiseClosed();
        if (!_isDestroyed) GameObject.Destroy(GameObject);
    }

    private void RaiseClosed()
    {
        var handlers = onClose;
        Log.Info($"Invoke closed event {GameObject.Name} {handlers is not null}");
        if (handlers is not null)
        {
            var list = handlers.GetInvocationList();
            Log.Info("Invocation list length: " + list.Length);
            foreach (var h in list) Log.Info($"{h.Target}---->{h.Method.Name}");
            handlers(this);
        }
        onClose = null;
        var closed = Closed;
        Closed = null;
        closed?.Invoke();
    }
}
