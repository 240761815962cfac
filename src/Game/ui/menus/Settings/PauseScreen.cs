using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The settings popup with a home button, over a paused game. Every way out (close, back key, home) resumes
/// the game once the panel has gone.
/// </summary>
public sealed class PauseScreen : SettingsScreen
{
    public Button? _homeButton;

    public override UIScreens GetScreenType() => UIScreens.PauseScreen;

    protected override bool GdprActiveOnScreen() => false;

    protected override void Awake()
    {
        base.Awake();
        // The game stands at time scale 0 underneath, so the panel and its buttons animate on real time.
        foreach (var animated in new Component?[] { _centerAnimator, _closeButton, _gdprButton, _homeButton })
            if (animated?.GetComponent<UiAnimator>() is { } animator) animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _homeButton?.OnClick.AddListener(OnHome);
    }

    protected override void OnDisable()
    {
        _homeButton?.OnClick.RemoveAllListeners();
        base.OnDisable();
    }

    public void OnHome()
    {
        GlobalEventDispatcher.Instance.Dispatch(new HomeButtonPressedEvent());
        Close();
    }

    protected override void OnCloseAnimationFinished()
    {
        PauseLogic.ResumeGame();
        base.OnCloseAnimationFinished();
    }
}
