/*
 * Takes a bar from the pool and holds it in _healthBar, where null means none is shown. Activate
 * shows it; a kill, a removal, destruction or clearing the flag hides it.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Health;

namespace Chunkshot.Game.Gameplay.Killables;

// The pooled bar over the character while it lives.
public partial class Killable
{
    /// <summary>
    /// Passing true shows nothing by itself; the bar appears at the next ShowHealthBar.
    /// </summary>
    public void SetIsHealthBar(bool value)
    {
        _isHealthBar = value;
        if (!value) HideHealthBar();
    }

    protected void ShowHealthBar()
    {
        if (!_isHealthBar || _healthBar != null) return;
        _healthBar = PoolManager.SpawnObject(PoolItemType.EnemyHealthBar)?.GetComponent<HealthBar>();
        if (_healthBar == null) return;
        _healthBar.Init(Transform, _healthBarHeight, _healthBarScale, HealthConfig.Shared.GetHealthLevel(_healthType));
        // Health of 30 out of 120 starts the bar at 0.25.
        _healthBar.SetValue(_maxHealth > 0 ? (float)_currentHealth / _maxHealth : 0f);
    }

    protected void HideHealthBar()
    {
        if (_healthBar.IsAlive()) _healthBar!.Hide();
        // Dropped even when the bar is already gone, so ShowHealthBar can spawn another.
        _healthBar = null;
    }

    protected override void OnDestroy() => HideHealthBar();
}
