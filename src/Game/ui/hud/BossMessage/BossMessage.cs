using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The start message of boss, hard, boss-mode and destroy-boss levels, with a ribbon for hard levels only. It
/// closes itself half a second after play starts.
/// </summary>
public sealed class BossMessage : BaseScreen
{
    public const float CloseDelay = 0.5f;

    public UiAnimator? _ribbonAnimator;
    public GameObject? _bossRibbon;
    public GameObject? _hardRibbon;
    private bool _waitForClose = true;
    private bool _listening;

    public override UIScreens GetScreenType() => UIScreens.BossMessage;

    public bool HardRibbonShown => _hardRibbon is { ActiveSelf: true };

    public void Init(LevelType levelType)
    {
        _bossRibbon?.SetActive(false);
        _hardRibbon?.SetActive(levelType == LevelType.Hard);
    }

    public override void Show()
    {
        base.Show();
        GlobalEventDispatcher.Instance.Dispatch(new BossMessageShownEvent());
        if (_ribbonAnimator != null) RegisterScreenAnimator(_ribbonAnimator);
    }

    protected override void Start()
    {
        GlobalEventDispatcher.Instance.AddListener<PauseLogic.GamePauseEvent>(OnPause);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (_listening) GlobalEventDispatcher.Instance.RemoveListener<PauseLogic.GamePauseEvent>(OnPause);
        _listening = false;
        base.OnDestroy();
    }

    // A pause or a resume while the message waits lets it close again once play runs.
    private void OnPause(PauseLogic.GamePauseEvent e) => _waitForClose = true;

    protected override void Update()
    {
        if (!_waitForClose || !Data.LevelState.GameStarted) return;
        _waitForClose = false;
        StartRoutine(CloseSoon());
    }

    private IEnumerator<object?> CloseSoon()
    {
        yield return new WaitForSecondsRealtime(CloseDelay);
        if (!IsClosing) Close();
    }

    protected override void OnCloseAnimationFinished()
    {
        GlobalEventDispatcher.Instance.Dispatch(new BossMessageHiddenEvent());
        base.OnCloseAnimationFinished();
    }
}
