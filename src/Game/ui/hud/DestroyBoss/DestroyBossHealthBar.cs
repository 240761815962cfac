using Chunkshot.Engine.UI;
using Chunkshot.Game.Gameplay.Killables;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The giant's health across the top of the play: its icon, its name and a red bar that drains with every hit,
/// with the boss bar's damage trail following it down after a hold.
/// </summary>
public sealed class DestroyBossHealthBar : BaseScreen
{
    public float _damageHoldDuration = DamageTrail.DefaultHold, _damageUpdateDuration = DamageTrail.DefaultSlide;
    public Image? _fill, _damageFill, _icon;
    public Text? _nameLabel;
    private Killable? _boss;
    private TrailedHealthBar? _bar;

    public override UIScreens GetScreenType() => UIScreens.DestroyBossHP;

    public float Shown => _fill?.FillAmount ?? 0f;
    public float ShownTrail => _damageFill?.FillAmount ?? 0f;

    private TrailedHealthBar Bar => _bar ??= new TrailedHealthBar(_fill, _damageFill, _damageHoldDuration, _damageUpdateDuration);

    public void Init(Killable boss, string bossName, UiSprite? icon = null)
    {
        _boss = boss;
        if (_nameLabel != null) _nameLabel.Value = bossName;
        if (icon != null && _icon != null) _icon.Sprite = icon;
        Bar.Bind(Fraction);
    }

    protected override void Update()
    {
        if (_boss != null) Bar.Follow(Fraction, EngineTime.UnscaledDeltaTime); // real time: a tutorial holding the game still must not freeze the trail
    }

    private float Fraction => _boss is { MaxHealth: > 0 } b ? Math.Clamp((float)b.CurrentHealth / b.MaxHealth, 0f, 1f) : 0f;
}
