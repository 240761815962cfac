using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The boss mode's slow-motion manager: it runs from the grant of shooting; its resolvers hear the hand
/// attacks' slow-motion steps like every other slow-motion event, and a slow-motion minion near its target plays
/// its time-scale curve.
/// </summary>
public class BossModeTimeManager : BaseTimeManager
{
    private bool _listening;

    public override void Init()
    {
        base.Init();
        if (_listening) return;
        GlobalEventDispatcher.Instance.AddListener<BossShootingGrantedEvent>(OnShootingGranted);
        GlobalEventDispatcher.Instance.AddListener<BossMinionSlowmoActivate>(OnMinionSlowTime);
        _listening = true;
    }

    private void OnShootingGranted(BossShootingGrantedEvent e)
    {
        if (!IsRunning) StartRunning();
    }

    private void OnMinionSlowTime(BossMinionSlowmoActivate e)
    {
        if (IsRunning && e.Sender.TimescaleCurve.Length > 0) Resolvers?.Add(new BossAbilityResolver(e.Sender.TimescaleCurve));
    }

    public override void DeInit()
    {
        base.DeInit();
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<BossShootingGrantedEvent>(OnShootingGranted);
        GlobalEventDispatcher.Instance.RemoveListener<BossMinionSlowmoActivate>(OnMinionSlowTime);
    }
}
