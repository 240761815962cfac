using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Modes.Boss;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.UI;

/// <summary>
/// The boss HUD: the boss's icon and health as a wide red bar with its percentage, a pale damage trail that
/// follows each hit down after a hold, and the time-out countdown of the level's last seconds once it starts
/// (the level's time runs out at 0).
/// </summary>
public sealed class BossHealthScreen : BaseScreen
{
    public float _damageHoldDuration = DamageTrail.DefaultHold, _damageUpdateDuration = DamageTrail.DefaultSlide;
    public Image? _fill, _damageFill, _icon;
    public Text? _percent;
    public GameObject? _countdown;
    public Text? _countdownValue;
    private BossEnemy? _boss;
    private float _secondsLeft = -1f;
    private bool _listening;
    private TrailedHealthBar? _bar;

    public BossEnemy? Boss => _boss;
    public float SecondsLeft => _secondsLeft;
    public float Shown => _fill?.FillAmount ?? 0f;
    public float ShownTrail => _damageFill?.FillAmount ?? 0f;

    private TrailedHealthBar Bar => _bar ??= new TrailedHealthBar(_fill, _damageFill, _damageHoldDuration, _damageUpdateDuration);

    public override UIScreens GetScreenType() => UIScreens.BossModeHP;

    /// <summary>Binds the boss; its icon replaces the template's when given.</summary>
    public void SetBoss(BossEnemy boss, UiSprite? icon = null)
    {
        _boss = boss;
        if (icon != null && _icon != null) _icon.Sprite = icon;
        Bar.Bind(Fraction);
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
        Bar.Follow(Fraction, EngineTime.UnscaledDeltaTime); // real time: a tutorial holding the game still must not freeze the trail
        Refresh();
    }

    private float Fraction => _boss is { MaxHealth: > 0 } b ? Math.Clamp(b.CurrentHealth / (float)b.MaxHealth, 0f, 1f) : 1f;

    private void Refresh()
    {
        var fraction = Fraction;
        if (_percent != null) _percent.Value = $"{MathF.Ceiling(fraction * 100f):0}%";
        if (_countdownValue != null && _secondsLeft >= 0f) _countdownValue.Value = $"{MathF.Ceiling(_secondsLeft):0}";
    }
}
