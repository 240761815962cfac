using Chunkshot.Engine.UI;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The giant's health across the top of the play: its name and a red bar that drains with every hit.</summary>
public sealed class DestroyBossHealthBar : BaseScreen
{
    public Image? _fill;
    public Text? _nameLabel;
    private Killable? _boss;

    public override UIScreens GetScreenType() => UIScreens.DestroyBossHP;

    public float Shown => _fill?.FillAmount ?? 0f;

    public void Init(Killable boss, string bossName)
    {
        _boss = boss;
        if (_nameLabel != null) _nameLabel.Value = bossName;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (_fill == null || _boss == null) return;
        _fill.FillAmount = _boss.MaxHealth > 0 ? Math.Clamp((float)_boss.CurrentHealth / _boss.MaxHealth, 0f, 1f) : 0f;
    }
}
