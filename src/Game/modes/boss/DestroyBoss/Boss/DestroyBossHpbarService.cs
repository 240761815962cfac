using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level.LevelSequence;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Shows the boss's health bar once the start cut-scene says the game begins; the body's own bar stays off.</summary>
public sealed class DestroyBossHpbarService : IDestroyBossModeService
{
    private Killable? _boss;

    public Killable? Boss => _boss;
    public bool Shown { get; private set; }

    public void Init() => GlobalEventDispatcher.Instance.AddListener<CoverStartAnimationElement.CoverStartAnimationStartTimelineSignalReceived>(OnStart);

    public void DeInit() => GlobalEventDispatcher.Instance.RemoveListener<CoverStartAnimationElement.CoverStartAnimationStartTimelineSignalReceived>(OnStart);

    public void Update() { }

    public void RegisterBoss(Killable body)
    {
        _boss = body;
        body.SetIsHealthBar(false);
    }

    public void UnregisterBoss() => _boss = null;

    private void OnStart(CoverStartAnimationElement.CoverStartAnimationStartTimelineSignalReceived e) => Show();

    /// <summary>Opens the bar for the registered boss (also for a start without the cut-scene's signal).</summary>
    public void Show()
    {
        if (_boss == null || Shown) return;
        Shown = true;
        GameContext.Current.Service<IDestroyBossHealthBar>()?.Show(_boss, UniversalBossLogic.GetBossId());
    }
}
