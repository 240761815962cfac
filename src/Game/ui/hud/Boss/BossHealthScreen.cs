using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Modes.Boss;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.UI;

/// <summary>
/// The boss HUD: the boss's health as a wide red bar with its percentage, and the time-out countdown of the
/// level's last seconds once it starts (the level's time runs out at 0).
/// </summary>
public sealed class BossHealthScreen : BaseScreen
{
    public Image? _fill;
    public Text? _percent;
    public GameObject? _countdown;
    public Text? _countdownValue;
    private BossEnemy? _boss;
    private float _secondsLeft = -1f;
    private bool _listening;

    public BossEnemy? Boss => _boss;
    public float SecondsLeft => _secondsLeft;
    public float Shown => _fill?.FillAmount ?? 0f;

    public override UIScreens GetScreenType() => UIScreens.BossModeHP;

    public void SetBoss(BossEnemy boss)
    {
        _boss = boss;
        Refresh();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_listening) return;
        GlobalEventDispatcher.Instance.AddListener<BossLevelTimeOutCounterEvent>(OnCountdown);
        _listening = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!_listening) return;
        GlobalEventDispatcher.Instance.RemoveListener<BossLevelTimeOutCounterEvent>(OnCountdown);
        _listening = false;
    }

    private void OnCountdown(BossLevelTimeOutCounterEvent e)
    {
        _secondsLeft = e.Value;
        _countdown?.SetActive(true);
    }

    protected override void Update()
    {
        _boss ??= Data.SceneLinks.BossMode?.PatternController?.Boss;
        if (_secondsLeft > 0f) _secondsLeft = MathF.Max(0f, _secondsLeft - EngineTime.DeltaTime);
        Refresh();
    }

    private void Refresh()
    {
        var fraction = _boss is { MaxHealth: > 0 } b ? Math.Clamp(b.CurrentHealth / (float)b.MaxHealth, 0f, 1f) : 1f;
        if (_fill != null) _fill.FillAmount = fraction;
        if (_percent != null) _percent.Value = $"{MathF.Ceiling(fraction * 100f):0}%";
        if (_countdownValue != null && _secondsLeft >= 0f) _countdownValue.Value = $"{MathF.Ceiling(_secondsLeft):0}";
    }
}
